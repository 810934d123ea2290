/*
 * Writes a player file with values beyond the rules, loads it through the matching model and saves
 * it again. Loading does the work under test: it moves values into range, sets the original text
 * aside and logs the affected keys, and the save then shows the corrected values. OutOfRange
 * supplies the cases, and Load turns a file name into its model.
 */
using Murrowen.Model;
using Murrowen.Model.Master.Training;
using Murrowen.Model.User.Training;

namespace Murrowen.Game.Tests.Model;

/// <summary>Player files whose values parse but lie outside what the rules take: moved into range at load, the original kept aside and logged.</summary>
[Collection(EngineCollection.Name)]
public sealed class OutOfRangeFileTests : IDisposable
{
    private readonly TestGame _game = new();

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// Columns are file, content, keys named in the log and text expected after the save. Numbers
    /// go to the nearer end of their range, but a choice outside its list goes to a fixed one:
    /// voice 4 becomes 1, and method 0 becomes 2 for the front bridge. The unreadable set count 3x
    /// becomes 1. Keys are logged in the order of the file, Agility before HP, though the save
    /// writes HP first. History entries that are null or dated 0 are dropped and logged as plain
    /// Datas, whereas corrected ones are named singly, as in Datas[0].Set.
    /// </summary>
    public static TheoryData<string, string, string, string> OutOfRange => new()
    {
        { "UserData", "{\"Name\":\"Mira\",\"HP\":\"-5\"}", "HP", "\"HP\":\"1\"" },
        { "UserData", "{\"Name\":\"Mira\",\"Attack\":\"2147483647\"}", "Attack", "\"Attack\":\"9999\"" },
        { "UserData", "{\"Name\":\"Mira\",\"Attack\":\"100000\",\"Defence\":\"-1\"}", "Attack, Defence", "\"Attack\":\"9999\",\"HP\":\"1\",\"Defence\":\"0\"" },
        { "UserData", "{\"Name\":\"Mira\",\"Agility\":\"100000\",\"HP\":\"100000\"}", "Agility, HP", "\"HP\":\"99999\",\"Defence\":\"0\",\"Agility\":\"99999\"" },
        { "UserData", "{\"Name\":\"Mira\",\"CharacterType\":\"0\",\"VoiceType\":\"4\",\"GenderIdentity\":\"-2\"}", "CharacterType, VoiceType, GenderIdentity", "\"CharacterType\":\"1\",\"VoiceType\":\"1\",\"GenderIdentity\":\"1\"" },
        { "PushUpSetting", "{\"Interval\":\"30\",\"Set\":\"0\",\"Rep\":\"100000\",\"DetectionMethod\":\"0\"}", "Set, Rep", "{\"Interval\":\"30\",\"Set\":\"1\",\"Rep\":\"40\",\"DetectionMethod\":\"0\"}" },
        { "PushUpSetting", "{\"Interval\":\"0\",\"Set\":\"3x\",\"Rep\":\"20\",\"DetectionMethod\":\"7\"}", "Interval, Set, DetectionMethod", "{\"Interval\":\"5\",\"Set\":\"1\",\"Rep\":\"20\",\"DetectionMethod\":\"0\"}" },
        { "PushUpSetting", "{\"Interval\":\"86400\",\"Set\":\"3\",\"Rep\":\"20\",\"DetectionMethod\":\"1\"}", "Interval, DetectionMethod", "{\"Interval\":\"180\",\"Set\":\"3\",\"Rep\":\"20\",\"DetectionMethod\":\"0\"}" },
        { "FrontBridgeSetting", "{\"Interval\":\"30\",\"Set\":\"3\",\"Rep\":\"301\",\"DetectionMethod\":\"0\"}", "Rep, DetectionMethod", "{\"Interval\":\"30\",\"Set\":\"3\",\"Rep\":\"300\",\"DetectionMethod\":\"2\"}" },
        { "SquatHistory", "{\"Datas\":[null,null]}", "Datas", "{\"Datas\":[]}" },
        { "SquatHistory", "{\"Datas\":[{\"Date\":\"1700000000\",\"Set\":\"9\",\"Rep\":\"100000\"},{\"Date\":\"0\",\"Set\":\"3\",\"Rep\":\"20\"}]}", "Datas", "{\"Datas\":[{\"Date\":\"1700000000\",\"Set\":\"5\",\"Rep\":\"40\"}]}" },
        { "SquatHistory", "{\"Datas\":[{\"Date\":\"1700000000\",\"Set\":\"0\",\"Rep\":\"-3\"}]}", "Datas[0].Set, Datas[0].Rep", "{\"Datas\":[{\"Date\":\"1700000000\",\"Set\":\"1\",\"Rep\":\"1\"}]}" },
    };

    [Theory]
    [MemberData(nameof(OutOfRange))]
    public void A_value_out_of_its_range_is_moved_into_it_at_load_and_the_original_is_kept_aside_and_logged(string name, string text, string keys, string written)
    {
        _game.WriteFile(name, text);

        // The save follows the load at once, so whatever differs from the original text was
        // changed by loading.
        Load(name).SaveForFile(name);

        Assert.Contains(written, _game.ReadFile(name), StringComparison.Ordinal);
        // Single demands exactly one copy, and it must hold the original text unaltered.
        Assert.Equal(text, File.ReadAllText(Assert.Single(Directory.GetFiles(_game.DataPath, name + ".damaged-*"))));
        // The start and the end of the line are checked apart, which leaves whatever stands
        // between them free to change.
        Assert.Contains(_game.LogLines, line => line.StartsWith($"File repaired. filename = {name}", StringComparison.Ordinal) && line.EndsWith("repaired keys = " + keys, StringComparison.Ordinal));
    }

    /// <summary>
    /// Growth caps Attack at 9999 too and then saves, which would wipe out the 100000 without a
    /// trace. The copy must therefore be made while loading. The other stats are in range, so
    /// Attack alone is the cause of it.
    /// </summary>
    [Fact]
    public void A_stat_above_its_cap_is_kept_aside_before_the_next_training_clamps_it()
    {
        const string text = "{\"Name\":\"Mira\",\"Attack\":\"100000\",\"HP\":\"2000\",\"Defence\":\"128\",\"Agility\":\"100\",\"CharacterType\":\"1\",\"VoiceType\":\"1\",\"GenderIdentity\":\"1\"}";
        _game.WriteFile("UserData", text);

        var profile = new UserData();
        profile.Grow(new Growth(AtkGrowth: 5));

        // A second profile is built to read the value back from the file and not from memory.
        Assert.Equal(UserData.MaxAttackOrDefence, new UserData().Attack);
        Assert.Equal(text, File.ReadAllText(Assert.Single(Directory.GetFiles(_game.DataPath, "UserData.damaged-*"))));
    }

    /// <summary>
    /// The exercise is the file name without its ending, so SquatHistory gives Squat; any name not
    /// listed is taken for a history.
    /// </summary>
    private static AbstractModel Load(string name) => name switch
    {
        "UserData" => new UserData(),
        "PushUpSetting" => new PushUpSetting(),
        "FrontBridgeSetting" => new FrontBridgeSetting(),
        _ => new TrainingHistory(name[..^"History".Length]),
    };

    /// <summary>
    /// Defaults of zero let a test name just the stat it raises. Reset does nothing, as the growth
    /// is not looked at again after the call.
    /// </summary>
    private sealed record Growth(int AtkGrowth = 0, int DefenceGrowth = 0, int HPGrowth = 0, int AgilityGrowth = 0) : IStatGrowth
    {
        public void Reset()
        {
        }
    }
}
