/*
 * Takes the Exercises table as the reference and compares values as well as keys: repetitions,
 * time scale, growth, camera pivot, motion and display name. The theory runs once for each
 * exercise and looks from the table outwards; the fact looks back from the other tables for
 * surplus, repeated or reordered keys.
 */
using Murrowen.App;
using Murrowen.Backup;
using Murrowen.Content;
using Murrowen.Content.Figure;
using Murrowen.Content.Training;
using Murrowen.Figure;
using Murrowen.Model;
using Murrowen.ViewModel;

namespace Murrowen.Game.Tests.App;

/// <summary>Every table keyed by exercise is the exercise table's: each exercise is in each, and none names an exercise the table does not hold.</summary>
public sealed class ExerciseTableTests : IDisposable
{
    private readonly TestGame _game = new();

    public void Dispose() => _game.Dispose();

    public static TheoryData<string> Keys => [.. Exercises.All.Select(e => e.Key)];

    [Theory]
    [MemberData(nameof(Keys))]
    public void Every_table_of_the_game_covers_the_exercise(string key)
    {
        var exercise = Exercises.Find(key)!;
        var setting = ModelManager.Instance.GetTrainingSetting(key);

        // Has to come before the next check, which reads the setting's members without a null
        // test.
        Assert.Equal(key, setting?.TrainingName);
        Assert.Equal((exercise.Rep, exercise.MaxRep, exercise.TimeScale, exercise.LectureSpriteNum), (setting!.Rep, setting.MaxRep, setting.TimeScale, setting.LectureSpriteNum));
        Assert.Equal(exercise.ValidDetectionMethod, setting.ValidDetectionMethod);
        Assert.True(File.Exists(Path.Combine(ContentFolders.MasterData, exercise.SettingName)), $"no master data file for {key}");
        // The file must also be named in the comma-separated list; spaces or a line end around a
        // name are trimmed before the comparison.
        Assert.Contains(exercise.SettingName, File.ReadAllText(Path.Combine(ContentFolders.Text, "MasterDataList.txt")).Split(',', StringSplitOptions.TrimEntries));
        // Same asks for the very object of the exercise, so a copy with equal values fails.
        Assert.Same(exercise.Growth, GrowthBases.ByExercise[key]);
        Assert.Equal(exercise.Pivot, ModelPivotSetter.FIGURE_PIVOT[exercise.Motion]);
        // An exercise without an entry in FIGURE_OFFSET must have a null StageOffset, and one with
        // an entry must have the same value.
        Assert.Equal(exercise.StageOffset, ModelPivotSetter.FIGURE_OFFSET.TryGetValue(exercise.Motion, out var offset) ? offset : null);
        Assert.Equal(exercise.Motion, TavrikamonMotions.All.Single(m => m.Trigger == exercise.Motion).Build().Name);
        Assert.Contains((key, exercise.DisplayName), TrainingSelectScene.Exercises);
        Assert.NotEmpty(exercise.LecturePages);
    }

    [Fact]
    public void The_tables_name_no_exercise_beyond_the_exercise_table()
    {
        var keys = Exercises.All.Select(e => e.Key).ToList();

        Assert.Equal(keys.Count, keys.Distinct(StringComparer.Ordinal).Count());
        Assert.Equal(keys.Order(StringComparer.Ordinal), GrowthBases.ByExercise.Keys.Order(StringComparer.Ordinal));
        // Compared in order: the idle motions, then the exercises as the table lists them.
        Assert.Equal([.. TavrikamonMotions.Idles.Select(m => m.Trigger), .. keys], TavrikamonMotions.All.Select(m => m.Trigger));
        Assert.Equal(keys, TrainingSelectScene.Exercises.Select(e => e.Key));
        Assert.Equal([string.Empty, "Stay1"], ModelPivotSetter.FIGURE_PIVOT.Keys.Except(keys).Order(StringComparer.Ordinal));
        Assert.All(ModelPivotSetter.FIGURE_OFFSET.Keys, key => Assert.Contains(key, keys));
        Assert.Equal(keys, PlayerFiles.ExerciseNames);
    }
}
