namespace Murrowen.Model;

public static partial class ClassCatalog
{
    /// <summary>The view classes, in catalogue order (listed for completeness; nothing creates them by name).</summary>
    public enum VIEW
    {
        /// <summary>Murrowen.View.BackHomeButton</summary>
        BackHomeButton,

        /// <summary>Murrowen.Battle.BattleCharacter</summary>
        BattleCharacter,

        /// <summary>Murrowen.Battle.BattleCharacterHolder</summary>
        BattleCharacterHolder,

        /// <summary>Murrowen.Battle.BattleCharacterRender</summary>
        BattleCharacterRender,

        /// <summary>Murrowen.Battle.BattleManager</summary>
        BattleManager,

        /// <summary>Murrowen.Battle.BattleMenuWindow</summary>
        BattleMenuWindow,

        /// <summary>Murrowen.Battle.BattleResourceManager</summary>
        BattleResourceManager,

        /// <summary>Murrowen.Battle.ResultCloseButton</summary>
        ResultCloseButton,

        /// <summary>Murrowen.Battle.Turn</summary>
        Turn,

        /// <summary>Murrowen.Battle.TurnCharacter</summary>
        TurnCharacter,

        /// <summary>Murrowen.Battle.TurnCharacterList</summary>
        TurnCharacterList,

        /// <summary>Murrowen.Battle.TurnCutin</summary>
        TurnCutin,

        /// <summary>Murrowen.Battle.TurnGenerator</summary>
        TurnGenerator,

        /// <summary>Murrowen.Battle.WaitTurnCharacterList</summary>
        WaitTurnCharacterList,

        /// <summary>Murrowen.Battle.Event.AttackEvent</summary>
        AttackEvent,

        /// <summary>Murrowen.Battle.Event.ChargeSkillEvent</summary>
        ChargeSkillEvent,

        /// <summary>Murrowen.Battle.Event.DamagedEvent</summary>
        DamagedEvent,

        /// <summary>Murrowen.Battle.Event.EventExecuter</summary>
        EventExecuter,

        /// <summary>Murrowen.Battle.Event.GuardEvent</summary>
        GuardEvent,

        /// <summary>Murrowen.View.CharacterMake.CharacterMakeView</summary>
        CharacterMakeView,

        /// <summary>Murrowen.View.CharacterMake.SelectCharacterVoicePlayer</summary>
        SelectCharacterVoicePlayer,

        /// <summary>Murrowen.View.ConfigView</summary>
        ConfigView,

        /// <summary>Murrowen.View.SoundConfigWindow</summary>
        SoundConfigWindow,

        /// <summary>Murrowen.View.Title.TitleView</summary>
        TitleView,

        /// <summary>Murrowen.View.Training.MenuButtonList</summary>
        MenuButtonList,

        /// <summary>Murrowen.View.Top.MenuView</summary>
        MenuView,

        /// <summary>Murrowen.View.Top.StatusSetter</summary>
        StatusSetter,

        /// <summary>Murrowen.View.Top.TopView</summary>
        TopView,

        /// <summary>Murrowen.View.Training.HistoryLineSetter</summary>
        HistoryLineSetter,

        /// <summary>Murrowen.View.Training.HistoryManager</summary>
        HistoryManager,

        /// <summary>Murrowen.View.Training.HistoryWindow</summary>
        HistoryWindow,

        /// <summary>Murrowen.Figure.ModelPivotSetter</summary>
        ModelPivotSetter,

        /// <summary>Murrowen.View.Training.ResultWindowSetter</summary>
        ResultWindowSetter,

        /// <summary>Murrowen.View.Training.TouchDetectionSettingSetter</summary>
        TouchDetectionSettingSetter,

        /// <summary>Murrowen.View.TrainingConfigurator</summary>
        TrainingConfigurator,

        /// <summary>Murrowen.View.Training.TrainingController</summary>
        TrainingController,

        /// <summary>Murrowen.View.Training.TrainingGrowthSetter</summary>
        TrainingGrowthSetter,

        /// <summary>Murrowen.View.Training.TrainingSelectButtonList</summary>
        TrainingSelectButtonList,

        /// <summary>Murrowen.View.Training.TrainingSelectView</summary>
        TrainingSelectView,

        /// <summary>Murrowen.View.Training.TrainingSetManager</summary>
        TrainingSetManager,

        /// <summary>Murrowen.View.Training.TrainingView</summary>
        TrainingView,
    }

    /// <summary>Full names of the view classes.</summary>
    public static readonly IReadOnlyDictionary<VIEW, string> VIEW_CATALOG = new Dictionary<VIEW, string>
    {
        [VIEW.BackHomeButton] = "Murrowen.View.BackHomeButton",
        [VIEW.BattleCharacter] = "Murrowen.Battle.BattleCharacter",
        [VIEW.BattleCharacterHolder] = "Murrowen.Battle.BattleCharacterHolder",
        [VIEW.BattleCharacterRender] = "Murrowen.Battle.BattleCharacterRender",
        [VIEW.BattleManager] = "Murrowen.Battle.BattleManager",
        [VIEW.BattleMenuWindow] = "Murrowen.Battle.BattleMenuWindow",
        [VIEW.BattleResourceManager] = "Murrowen.Battle.BattleResourceManager",
        [VIEW.ResultCloseButton] = "Murrowen.Battle.ResultCloseButton",
        [VIEW.Turn] = "Murrowen.Battle.Turn",
        [VIEW.TurnCharacter] = "Murrowen.Battle.TurnCharacter",
        [VIEW.TurnCharacterList] = "Murrowen.Battle.TurnCharacterList",
        [VIEW.TurnCutin] = "Murrowen.Battle.TurnCutin",
        [VIEW.TurnGenerator] = "Murrowen.Battle.TurnGenerator",
        [VIEW.WaitTurnCharacterList] = "Murrowen.Battle.WaitTurnCharacterList",
        [VIEW.AttackEvent] = "Murrowen.Battle.Event.AttackEvent",
        [VIEW.ChargeSkillEvent] = "Murrowen.Battle.Event.ChargeSkillEvent",
        [VIEW.DamagedEvent] = "Murrowen.Battle.Event.DamagedEvent",
        [VIEW.EventExecuter] = "Murrowen.Battle.Event.EventExecuter",
        [VIEW.GuardEvent] = "Murrowen.Battle.Event.GuardEvent",
        [VIEW.CharacterMakeView] = "Murrowen.View.CharacterMake.CharacterMakeView",
        [VIEW.SelectCharacterVoicePlayer] = "Murrowen.View.CharacterMake.SelectCharacterVoicePlayer",
        [VIEW.ConfigView] = "Murrowen.View.ConfigView",
        [VIEW.SoundConfigWindow] = "Murrowen.View.SoundConfigWindow",
        [VIEW.TitleView] = "Murrowen.View.Title.TitleView",
        [VIEW.MenuButtonList] = "Murrowen.View.Training.MenuButtonList",
        [VIEW.MenuView] = "Murrowen.View.Top.MenuView",
        [VIEW.StatusSetter] = "Murrowen.View.Top.StatusSetter",
        [VIEW.TopView] = "Murrowen.View.Top.TopView",
        [VIEW.HistoryLineSetter] = "Murrowen.View.Training.HistoryLineSetter",
        [VIEW.HistoryManager] = "Murrowen.View.Training.HistoryManager",
        [VIEW.HistoryWindow] = "Murrowen.View.Training.HistoryWindow",
        [VIEW.ModelPivotSetter] = "Murrowen.Figure.ModelPivotSetter",
        [VIEW.ResultWindowSetter] = "Murrowen.View.Training.ResultWindowSetter",
        [VIEW.TouchDetectionSettingSetter] = "Murrowen.View.Training.TouchDetectionSettingSetter",
        [VIEW.TrainingConfigurator] = "Murrowen.View.TrainingConfigurator",
        [VIEW.TrainingController] = "Murrowen.View.Training.TrainingController",
        [VIEW.TrainingGrowthSetter] = "Murrowen.View.Training.TrainingGrowthSetter",
        [VIEW.TrainingSelectButtonList] = "Murrowen.View.Training.TrainingSelectButtonList",
        [VIEW.TrainingSelectView] = "Murrowen.View.Training.TrainingSelectView",
        [VIEW.TrainingSetManager] = "Murrowen.View.Training.TrainingSetManager",
        [VIEW.TrainingView] = "Murrowen.View.Training.TrainingView",
    };
}
