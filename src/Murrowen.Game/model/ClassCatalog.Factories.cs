using System.Globalization;
using Murrowen.Model.Master.Enemy;
using Murrowen.Model.Master.Setting;
using Murrowen.Model.Master.Training;
using Murrowen.Model.User.Player;
using Murrowen.Model.User.Training;
using Murrowen.ViewModel;
using Murrowen.ViewModel.Title;
using Murrowen.ViewModel.Top;
using Murrowen.ViewModel.Training;

namespace Murrowen.Model;

public static partial class ClassCatalog
{
    /// <summary>
    /// The registry of factories. A class of its own, so that its tables are built only after
    /// the catalogue's names, whatever order the partial files are compiled in.
    /// </summary>
    public static class Factories
    {
        /// <summary>
        /// The factory of every model class that can be requested, by catalogue name. The factory
        /// takes the request's constructor arguments (an empty list when there are none).
        /// </summary>
        public static readonly IReadOnlyDictionary<string, Func<object?[], object>> Models = new Dictionary<string, Func<object?[], object>>
        {
            [MODEL_CATALOG[MODEL.EnemyCharacter]] = args => new EnemyCharacter(TextArgument(args)),
            [MODEL_CATALOG[MODEL.TitleModel]] = _ => new TitleModel(),
            [MODEL_CATALOG[MODEL.TopModel]] = _ => new TopModel(),
            [MODEL_CATALOG[MODEL.TrainingModel]] = _ => new TrainingModel(),
            [MODEL_CATALOG[MODEL.TrainingSelectModel]] = _ => new TrainingSelectModel(),
            [MODEL_CATALOG[MODEL.UserData]] = _ => new UserData(),
            [MODEL_CATALOG[MODEL.CharacterStatus]] = _ => new CharacterStatus(),
            [MODEL_CATALOG[MODEL.BackExtensionSetting]] = _ => new BackExtensionSetting(),
            [MODEL_CATALOG[MODEL.FrontBridgeSetting]] = _ => new FrontBridgeSetting(),
            [MODEL_CATALOG[MODEL.PushUpSetting]] = _ => new PushUpSetting(),
            [MODEL_CATALOG[MODEL.RangSetting]] = _ => new RangSetting(),
            [MODEL_CATALOG[MODEL.ReversePlanckSetting]] = _ => new ReversePlanckSetting(),
            [MODEL_CATALOG[MODEL.SideElbowBridgeSetting]] = _ => new SideElbowBridgeSetting(),
            [MODEL_CATALOG[MODEL.SitUpSetting]] = _ => new SitUpSetting(),
            [MODEL_CATALOG[MODEL.SquatSetting]] = _ => new SquatSetting(),
            [MODEL_CATALOG[MODEL.TrainingHistory]] = args => new TrainingHistory(TextArgument(args)),
            [MODEL_CATALOG[MODEL.TrainingSetting]] = args => new TrainingSetting(TextArgument(args)),
        };

        /// <summary>
        /// The factory of every view-model class that can be requested, by catalogue name; each
        /// view-model class adds its one line here, for example
        /// <c>[VIEWMODEL_CATALOG[VIEWMODEL.TitleViewModel]] = _ =&gt; new TitleViewModel(),</c>.
        /// </summary>
        public static readonly IReadOnlyDictionary<string, Func<object?[], object>> ViewModels = new Dictionary<string, Func<object?[], object>>
        {
            [VIEWMODEL_CATALOG[VIEWMODEL.TitleViewModel]] = _ => new TitleViewModel(),
            [VIEWMODEL_CATALOG[VIEWMODEL.TopViewModel]] = _ => new TopViewModel(),
            [VIEWMODEL_CATALOG[VIEWMODEL.TrainingCharacterGrowth]] = _ => TrainingCharacterGrowth.Instance,
            [VIEWMODEL_CATALOG[VIEWMODEL.TrainingViewModel]] = _ => new TrainingViewModel(),
            [VIEWMODEL_CATALOG[VIEWMODEL.TrainingSelectViewModel]] = _ => new TrainingSelectViewModel(),
        };

        /// <summary>The single text argument of a constructor that takes one.</summary>
        /// <exception cref="ArgumentException">The request did not carry exactly one argument.</exception>
        private static string TextArgument(object?[] args) => args.Length == 1
            ? Convert.ToString(args[0], CultureInfo.InvariantCulture) ?? string.Empty
            : throw new ArgumentException($"Expected one constructor argument, got {args.Length}.", nameof(args));
    }
}
