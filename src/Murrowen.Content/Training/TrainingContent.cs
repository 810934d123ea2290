using Murrowen.Runtime;

namespace Murrowen.Content.Training;

/// <summary>Registers the training's scenes and templates: selection, training, set counter, rest interval, pre-start, result and history windows.</summary>
public static class TrainingContent
{
    /// <summary>Enters the scenes and templates into the catalogue under their addresses.</summary>
    public static void Register(AssetCatalog catalog, params string[] labels)
    {
        catalog.RegisterTemplate(TrainingPrefabTemplate.Address, TrainingPrefabTemplate.Build, labels);
        catalog.RegisterTemplate(IntervalTimerTemplate.Address, IntervalTimerTemplate.Build, labels);
        catalog.RegisterTemplate(PrestartWindowTemplate.Address, PrestartWindowTemplate.Build, labels);
        catalog.RegisterTemplate(ResultWindowTemplate.Address, ResultWindowTemplate.Build, labels);
        catalog.RegisterTemplate(HistoryWindowTemplate.Address, HistoryWindowTemplate.Build, labels);
        catalog.RegisterTemplate(HistoryLineTemplate.Address, HistoryLineTemplate.Build, labels);
        catalog.RegisterScene(TrainingSelectScene.Address, TrainingSelectScene.Build, labels);
        catalog.RegisterScene(TrainingScene.Address, TrainingScene.Build, labels);
    }
}
