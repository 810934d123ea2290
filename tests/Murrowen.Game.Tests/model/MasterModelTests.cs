/*
 * Checks the models that describe exercises, screens and the enemy: their start values, what a
 * file may change in them, and the master data delivered with the game. Most tests write or copy a
 * file into the test game's data folder first and then construct the model, because the file is
 * read during construction. Training settings are mostly reached through ModelManager by exercise
 * name, the rest are built directly.
 */
using Murrowen.Model;
using Murrowen.Model.Master.Enemy;
using Murrowen.Model.Master.Setting;
using Murrowen.Model.Master.Training;

namespace Murrowen.Game.Tests.Model;

public sealed class MasterModelTests : IDisposable
{
    private readonly TestGame _game = new();

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// Columns are exercise, repetitions, detection methods offered, time scale, number of lecture
    /// sprites and highest repetition count. The holds offer method 2 alone and run to 300, the
    /// others offer 0 as well and stop at 40.
    /// </summary>
    public static TheoryData<string, int, int[], float, int, int> Settings => new()
    {
        { "BackExtension", 20, [0, 2], 0.4f, 2, 40 },
        { "FrontBridge", 60, [2], 1.0f, 2, 300 },
        { "PushUp", 20, [0, 2], 0.4f, 5, 40 },
        { "Rang", 20, [0, 2], 0.4f, 4, 40 },
        { "ReversePlanck", 60, [2], 1.0f, 2, 300 },
        { "SideElbowBridge", 60, [2], 1.0f, 2, 300 },
        { "SitUp", 20, [0, 1, 2], 0.4f, 3, 40 },
        { "Squat", 20, [0, 1, 2], 0.4f, 5, 40 },
    };

    [Theory]
    [MemberData(nameof(Settings))]
    public void Each_setting_starts_with_its_own_values(string training, int rep, int[] methods, float timeScale, int lectures, int maxRep)
    {
        // The other exercises' files say otherwise, and its own holds only what a file cannot set.
        foreach (var other in Settings.Select(row => (string)row[0]).Where(other => other != training))
        {
            // These values differ from the expected ones, so a setting that read a neighbour's
            // file would show 99, 1 or 7.
            _game.WriteFile(other + "Setting", "{\"Interval\":\"99\",\"Set\":\"1\",\"Rep\":\"7\",\"DetectionMethod\":\"2\"}");
        }

        // None of these keys may be taken from a file: if one were, a 9 or the name Plank would
        // turn up in the checks below.
        _game.WriteFile(training + "Setting", "{\"TrainingName\":\"Plank\",\"ValidDetectionMethod\":\"9\",\"TimeScale\":\"9\",\"LectureSpriteNum\":\"9\",\"MaxSet\":\"9\",\"MaxRep\":\"9\"}");

        var setting = ModelManager.Instance.GetTrainingSetting(training)!;
        // counted by touches, or by the first method offered where a hold offers no touches
        var method = methods.Contains(0) ? 0 : methods[0];
        Assert.Equal(training, setting.TrainingName);
        // Interval 30, three sets and a limit of five sets are common to all rows, which is why
        // the table has no columns for them.
        Assert.Equal((30, 3, rep, method, 5), (setting.Interval, setting.Set, setting.Rep, setting.DetectionMethod, setting.MaxSet));
        Assert.Equal(methods, setting.ValidDetectionMethod);
        Assert.Equal((timeScale, lectures, maxRep), (setting.TimeScale, setting.LectureSpriteNum, setting.MaxRep));
    }

    /// <summary>
    /// The whole text is compared, so the order of the keys and the numbers written as strings are
    /// part of the format. Method 1 survives the reload because sit-ups offer it.
    /// </summary>
    [Fact]
    public void A_changed_setting_writes_its_four_values_to_its_own_file()
    {
        var setting = new SitUpSetting { Interval = 45, Set = 5, Rep = 40, DetectionMethod = 1 };

        setting.Save();

        Assert.Equal("{\"Interval\":\"45\",\"Set\":\"5\",\"Rep\":\"40\",\"DetectionMethod\":\"1\"}", _game.ReadFile("SitUpSetting"));
        Assert.Equal(1, new SitUpSetting().DetectionMethod);
    }

    /// <summary>
    /// The first row gives X as a string and leaves the scales out. In the second the figure is a
    /// string that merely contains JSON; it is not unpacked, so X stays 0 and does not become 9.
    /// </summary>
    [Theory]
    [InlineData("{\"Figure\":{\"X\":\"1.5\",\"Y\":-2,\"FigureFilename\":\"hero\"},\"FigureModelName\":\"Tavrikamon\"}", 1.5f, "hero")]
    [InlineData("{\"Figure\":\"{\\\"X\\\":\\\"9\\\"}\",\"FigureModelName\":\"Tavrikamon\"}", 0f, "")]
    public void A_figure_without_scales_has_scale_one_and_one_not_given_as_an_object_keeps_every_start_value(string file, float x, string figureFile)
    {
        _game.WriteFile("TopModel", file);

        var figure = new TopModel().Figure!;

        Assert.Equal((1f, 1f, 1f), (figure.FigureXScale, figure.FigureYScale, figure.FigureZScale));
        Assert.Equal((x, figureFile), (figure.X, figure.FigureFilename));
    }

    /// <summary>
    /// The start values are not uniform: figure and model name are null, the logo name is an empty
    /// string.
    /// </summary>
    [Fact]
    public void Without_their_files_the_screen_models_keep_their_start_values()
    {
        Assert.Null(new TopModel().Figure);
        Assert.Null(new TrainingSelectModel().FigureModelName);
        Assert.Equal(string.Empty, new TitleModel().LogoFilename);
    }

    /// <summary>
    /// The same title instance is asked twice, so the answer must be worked out anew and not
    /// remembered from its construction.
    /// </summary>
    [Fact]
    public void The_title_knows_of_the_profile_as_soon_as_it_is_saved()
    {
        var title = new TitleModel();
        Assert.False(title.IsExistUserData);

        new UserData { Name = "Mira" }.Save();

        Assert.True(title.IsExistUserData);
    }

    /// <summary>
    /// Strength comes as a string and HP as a bare number, and both are read. The gender stays 0
    /// although the file says 2, and the body and voice types, which the file lacks, are 1.
    /// </summary>
    [Fact]
    public void The_enemy_reads_its_file_except_the_gender()
    {
        _game.WriteFile("Boss", "{\"Strength\":\"120\",\"HP\":900,\"Name\":\"Boss\",\"GenderIdentity\":\"2\"}");

        var enemy = new EnemyCharacter("Boss");

        Assert.Equal((120, 900, "Boss", 0, 1, 1), (enemy.Strength, enemy.HP, enemy.Name, enemy.GenderIdentity, enemy.BodyTypeId, enemy.VoiceTypeId));
    }

    /// <summary>
    /// The cases are listed from the build output, so a newly delivered file is tested without a
    /// change here, and one of an unknown kind is tried as an enemy.
    /// </summary>
    public static TheoryData<string> ShippedFiles => [.. Directory.GetFiles(MasterDataFolder).Select(path => Path.GetFileName(path))];

    private static string MasterDataFolder => Path.Combine(AppContext.BaseDirectory, "Assets", "MasterData");

    [Theory]
    [MemberData(nameof(ShippedFiles))]
    public void Every_shipped_master_data_file_loads_without_damage(string name)
    {
        File.Copy(Path.Combine(MasterDataFolder, name), _game.FilePath(name));

        // SquatSetting becomes Squat and is found by name. A name that is no exercise gives null
        // and goes on to the switch; the cast to object is there because the two sides have no
        // common type otherwise.
        var model = ModelManager.Instance.GetTrainingSetting(name.Replace("Setting", string.Empty, StringComparison.Ordinal)) as object
            ?? name switch
            {
                "TitleModel" => new TitleModel(),
                "TopModel" => new TopModel(),
                "TrainingSelectModel" => new TrainingSelectModel(),
                _ => new EnemyCharacter(name),
            };

        Assert.NotNull(model);
        // A file judged damaged is moved away, so its absence shows a failed load even though no
        // exception was thrown.
        Assert.True(File.Exists(_game.FilePath(name)), "the file was set aside as damaged");
        Assert.DoesNotContain(_game.LogLines, line => line.StartsWith("File", StringComparison.Ordinal));
    }

    [Fact]
    public void The_shipped_hold_exercises_count_by_time_and_the_shipped_enemy_is_a_real_opponent()
    {
        // The files are copied before any model is built, so the checks see the delivered values
        // and not the built-in start values.
        foreach (var name in new[] { "FrontBridgeSetting", "ReversePlanckSetting", "SideElbowBridgeSetting", "TavrikamonStatus", "TopModel" })
        {
            File.Copy(Path.Combine(MasterDataFolder, name), _game.FilePath(name));
        }

        Assert.All(["FrontBridge", "ReversePlanck", "SideElbowBridge"], hold => Assert.Equal(2, ModelManager.Instance.GetTrainingSetting(hold)!.DetectionMethod));
        var enemy = new EnemyCharacter("TavrikamonStatus");
        Assert.True(enemy is { HP: > 0, Strength: > 0, Name: not null and not "", CharacterFilename: not null and not "" });
        Assert.Equal("Tavrikamon", new TopModel().FigureModelName);
    }
}
