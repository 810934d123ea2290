namespace Murrowen.Model;

/// <summary>
/// The fixed tables of the game's class names: the models and view-models that the instance
/// managers create, and the views. Each name is the class's real full name.
/// </summary>
public static partial class ClassCatalog
{
    /// <summary>The model classes, in catalogue order.</summary>
    public enum MODEL
    {
        /// <summary>The model manager itself.</summary>
        ModelManager,

        /// <summary>The battle's enemy.</summary>
        EnemyCharacter,

        /// <summary>A figure placement.</summary>
        FigureInfo,

        /// <summary>The title screen's settings.</summary>
        TitleModel,

        /// <summary>The home screen's settings.</summary>
        TopModel,

        /// <summary>The training screen's model.</summary>
        TrainingModel,

        /// <summary>The exercise selection screen's settings.</summary>
        TrainingSelectModel,

        /// <summary>The player's profile.</summary>
        UserData,

        /// <summary>The player's battle status.</summary>
        CharacterStatus,

        /// <summary>Back extension setting.</summary>
        BackExtensionSetting,

        /// <summary>Front bridge setting.</summary>
        FrontBridgeSetting,

        /// <summary>Push-up setting.</summary>
        PushUpSetting,

        /// <summary>Lunge setting.</summary>
        RangSetting,

        /// <summary>Reverse plank setting.</summary>
        ReversePlanckSetting,

        /// <summary>Side elbow bridge setting.</summary>
        SideElbowBridgeSetting,

        /// <summary>Sit-up setting.</summary>
        SitUpSetting,

        /// <summary>Squat setting.</summary>
        SquatSetting,

        /// <summary>A per-exercise training history.</summary>
        TrainingHistory,

        /// <summary>The setting of an exercise that has no setting class of its own, made with its key.</summary>
        TrainingSetting,
    }

    /// <summary>The view-model classes, in catalogue order.</summary>
    public enum VIEWMODEL
    {
        /// <summary>The view-model manager itself.</summary>
        ViewModelManager,

        /// <summary>The title screen.</summary>
        TitleViewModel,

        /// <summary>The home screen.</summary>
        TopViewModel,

        /// <summary>The stat growth of a training.</summary>
        TrainingCharacterGrowth,

        /// <summary>The exercise selection screen.</summary>
        TrainingSelectViewModel,

        /// <summary>The training screen.</summary>
        TrainingViewModel,
    }

    /// <summary>Full names of the model classes.</summary>
    public static readonly IReadOnlyDictionary<MODEL, string> MODEL_CATALOG = new Dictionary<MODEL, string>
    {
        [MODEL.ModelManager] = "Murrowen.Model.ModelManager",
        [MODEL.EnemyCharacter] = "Murrowen.Model.Master.Enemy.EnemyCharacter",
        [MODEL.FigureInfo] = "Murrowen.Model.Master.Setting.FigureInfo",
        [MODEL.TitleModel] = "Murrowen.Model.Master.Setting.TitleModel",
        [MODEL.TopModel] = "Murrowen.Model.Master.Setting.TopModel",
        [MODEL.TrainingModel] = "Murrowen.Model.Master.Setting.TrainingModel",
        [MODEL.TrainingSelectModel] = "Murrowen.Model.Master.Setting.TrainingSelectModel",
        [MODEL.UserData] = "Murrowen.Model.UserData",
        [MODEL.CharacterStatus] = "Murrowen.Model.User.Player.CharacterStatus",
        [MODEL.BackExtensionSetting] = "Murrowen.Model.Master.Training.BackExtensionSetting",
        [MODEL.FrontBridgeSetting] = "Murrowen.Model.Master.Training.FrontBridgeSetting",
        [MODEL.PushUpSetting] = "Murrowen.Model.Master.Training.PushUpSetting",
        [MODEL.RangSetting] = "Murrowen.Model.Master.Training.RangSetting",
        [MODEL.ReversePlanckSetting] = "Murrowen.Model.Master.Training.ReversePlanckSetting",
        [MODEL.SideElbowBridgeSetting] = "Murrowen.Model.Master.Training.SideElbowBridgeSetting",
        [MODEL.SitUpSetting] = "Murrowen.Model.Master.Training.SitUpSetting",
        [MODEL.SquatSetting] = "Murrowen.Model.Master.Training.SquatSetting",
        [MODEL.TrainingHistory] = "Murrowen.Model.User.Training.TrainingHistory",
        [MODEL.TrainingSetting] = "Murrowen.Model.Master.Training.TrainingSetting",
    };

    /// <summary>Full names of the view-model classes.</summary>
    public static readonly IReadOnlyDictionary<VIEWMODEL, string> VIEWMODEL_CATALOG = new Dictionary<VIEWMODEL, string>
    {
        [VIEWMODEL.ViewModelManager] = "Murrowen.ViewModel.ViewModelManager",
        [VIEWMODEL.TitleViewModel] = "Murrowen.ViewModel.Title.TitleViewModel",
        [VIEWMODEL.TopViewModel] = "Murrowen.ViewModel.Top.TopViewModel",
        [VIEWMODEL.TrainingCharacterGrowth] = "Murrowen.ViewModel.TrainingCharacterGrowth",
        [VIEWMODEL.TrainingSelectViewModel] = "Murrowen.ViewModel.Training.TrainingSelectViewModel",
        [VIEWMODEL.TrainingViewModel] = "Murrowen.ViewModel.Training.TrainingViewModel",
    };
}
