/*
 * Compares the game's tables with ExerciseKeys.All in both directions. The theory runs once for
 * each key and looks it up table by table, so a gap is reported with its key. The fact then
 * compares whole key lists, which catches an entry that belongs to no exercise.
 */
using Murrowen.App;
using Murrowen.Content;
using Murrowen.Content.Figure;
using Murrowen.Content.Training;
using Murrowen.Figure;
using Murrowen.Model;
using Murrowen.ViewModel;

namespace Murrowen.Game.Tests.App;

public sealed class ExerciseKeysTests : IDisposable
{
    private static readonly string[] Idles = ["Idle", "Stay1", "Stay2", "Stay3"];
    private readonly TestGame _game = new();

    public void Dispose() => _game.Dispose();

    public static TheoryData<string> Keys => [.. ExerciseKeys.All];

    [Theory]
    [MemberData(nameof(Keys))]
    public void Every_table_of_the_game_covers_the_exercise(string key)
    {
        // An unknown key ends as a failed comparison with null here, not as an exception.
        Assert.Equal(key, ModelManager.Instance.GetTrainingSetting(key)?.TrainingName);
        Assert.True(File.Exists(Path.Combine(ContentFolders.MasterData, key + "Setting")), $"no master data file for {key}");
        Assert.True(GrowthBases.ByExercise.ContainsKey(key), $"no growth for {key}");
        Assert.True(ModelPivotSetter.FIGURE_PIVOT.ContainsKey(key), $"no camera framing for {key}");
        Assert.Contains(key, TavrikamonMotions.All.Select(m => m.Trigger));
        Assert.Contains(key, TrainingSelectScene.Exercises.Select(e => e.Key));
        Assert.Equal(key, TavrikamonMotions.All.Single(m => m.Trigger == key).Build().Name);
    }

    [Fact]
    public void The_tables_name_no_exercise_beyond_the_eight_keys()
    {
        Assert.Equal(8, ExerciseKeys.All.Distinct(StringComparer.Ordinal).Count());
        Assert.Equal(ExerciseKeys.All.Order(StringComparer.Ordinal), GrowthBases.ByExercise.Keys.Order(StringComparer.Ordinal));
        // Order counts too: the four idle motions come first, then the exercises in key order.
        Assert.Equal([.. Idles, .. ExerciseKeys.All], TavrikamonMotions.All.Select(m => m.Trigger));
        Assert.Equal(ExerciseKeys.All, TrainingSelectScene.Exercises.Select(e => e.Key));
        // Except takes the exercises away, so a third extra key fails as surely as a missing one.
        Assert.Equal([string.Empty, "Stay1"], ModelPivotSetter.FIGURE_PIVOT.Keys.Except(ExerciseKeys.All).Order(StringComparer.Ordinal));
        // Offsets are optional: an exercise may lack one, but an offset needs an exercise.
        Assert.All(ModelPivotSetter.FIGURE_OFFSET.Keys, key => Assert.Contains(key, ExerciseKeys.All));
    }
}
