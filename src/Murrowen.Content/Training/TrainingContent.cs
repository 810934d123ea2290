using Murrowen.Runtime;

namespace Murrowen.Content.Training;

/// <summary>Registers the training's scenes and templates: selection, training, set counter, rest interval, pre-start, result and history windows.</summary>
public static class TrainingContent
{
    /// <summary>Enters the scenes and templates into the catalogue under their addresses.</summary>
    public static void Register(AssetCatalog catalog, params string[] labels)
    {
        catalog.Register(TrainingPrefabTemplate.Address, new Template(TrainingPrefabTemplate.Address, TrainingPrefabTemplate.Build), labels);
        catalog.Register(IntervalTimerTemplate.Address, new Template(IntervalTimerTemplate.Address, IntervalTimerTemplate.Build), labels);
        catalog.Register(PrestartWindowTemplate.Address, new Template(PrestartWindowTemplate.Address, PrestartWindowTemplate.Build), labels);
        catalog.Register(ResultWindowTemplate.Address, new Template(ResultWindowTemplate.Address, ResultWindowTemplate.Build), labels);
        catalog.Register(HistoryWindowTemplate.Address, new Template(HistoryWindowTemplate.Address, HistoryWindowTemplate.Build), labels);
        catalog.Register(HistoryLineTemplate.Address, new Template(HistoryLineTemplate.Address, HistoryLineTemplate.Build), labels);
        catalog.Register(TrainingSelectScene.Address, new SceneDefinition(TrainingSelectScene.Address, TrainingSelectScene.Build), labels);
        catalog.Register(TrainingScene.Address, new SceneDefinition(TrainingScene.Address, TrainingScene.Build), labels);
    }
}
