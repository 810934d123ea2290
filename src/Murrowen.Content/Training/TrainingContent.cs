using Murrowen.Runtime;

namespace Murrowen.Content.Training;

/// <summary>Registers the training's templates: the set counter, the rest interval and the pre-start window.</summary>
public static class TrainingContent
{
    /// <summary>Enters the three templates into the catalogue under their addresses.</summary>
    public static void Register(AssetCatalog catalog, params string[] labels)
    {
        catalog.RegisterTemplate(TrainingPrefabTemplate.Address, TrainingPrefabTemplate.Build, labels);
        catalog.RegisterTemplate(IntervalTimerTemplate.Address, IntervalTimerTemplate.Build, labels);
        catalog.RegisterTemplate(PrestartWindowTemplate.Address, PrestartWindowTemplate.Build, labels);
    }
}
