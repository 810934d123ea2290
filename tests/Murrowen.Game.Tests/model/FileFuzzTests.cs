/*
 * Takes a well-formed player file, damages its bytes with a few generated operations and puts the
 * result through a load and a save in a headless host. Files draws the cases, Mutate builds the
 * bytes, LoadAndSave runs one case, and Save picks the model that belongs to the file name. Where
 * no byte-for-byte copy was set aside, Lost compares the values before and after by way of Flatten
 * and Same. The temp folder, the collected log lines and the data directory are shared between
 * cases, so they run one after another and each starts by emptying the folder.
 */
using System.Text;
using CsCheck;
using Murrowen.Model;
using Murrowen.Model.Json;
using Murrowen.Model.Master.Training;
using Murrowen.Model.User.Training;
using Murrowen.Runtime;

namespace Murrowen.Game.Tests.Model;

/// <summary>
/// Damaged and odd player files made by mutating good ones (CsCheck, fixed seed): whatever a file
/// holds, loading throws nothing and ends, its original bytes are kept whenever anything of it
/// would be lost, every value loaded lies in the range the rules take, and a save after the load
/// succeeds.
/// </summary>
[Collection(EngineCollection.Name)]
public sealed class FileFuzzTests : IDisposable
{
    private const int Cases = 3000;
    /// <summary>
    /// The seed repeats the same cases only while the generators and tables below stay as they are;
    /// adding a token or a file can change what is drawn.
    /// </summary>
    private const string Seed = "0000000000A1";

    /// <summary>
    /// Paired by index with GoodFiles: entry 2 here is the name under which text 2 there is
    /// written, so both arrays must keep the same order and length.
    /// </summary>
    private static readonly string[] Targets = ["UserData", "PushUpSetting", "SquatHistory", PreferenceStore.FileName];

    /// <summary>
    /// The starting texts parse, yet the profile's GenderIdentity of 0 lies outside the 1 to 3 that
    /// AssertInRange accepts, so that value has to be moved at load even when no mutation touches
    /// it.
    /// </summary>
    private static readonly string[] GoodFiles =
    [
        "{\"Name\":\"Mira\",\"Attack\":\"482\",\"HP\":\"1200\",\"Defence\":\"35\",\"Agility\":\"80\",\"CharacterType\":\"1\",\"VoiceType\":\"2\",\"GenderIdentity\":\"0\"}",
        "{\"Interval\":\"30\",\"Set\":\"3\",\"Rep\":\"20\",\"DetectionMethod\":\"0\"}",
        "{\"Datas\":[{\"Date\":\"1700000000\",\"Set\":\"3\",\"Rep\":\"20\"},{\"Date\":\"1690000000\",\"Set\":\"2\",\"Rep\":\"15\"}]}",
        "{\"Team_of_service_accept\":{\"int\":1},\"BGM_VOLUME_KEY\":{\"float\":0.6},\"Name\":{\"string\":\"Mira\"}}",
    ];

    /// <summary>
    /// Mixes number forms, broken escapes and stray punctuation with whole members that end in a
    /// comma. A member such as "Rep":"-5", that lands right before another key leaves the JSON well
    /// formed, so the case gets past the parser and reaches the range rules.
    /// </summary>
    private static readonly string[] Tokens =
    [
        "12O", "1e39", "1e999", "-Infinity", "Infinity", "NaN", "\"\\uD800\"", "\\uDC00", "null", "true", "FALSE", "{}", "[]",
        "{\"a\":[1,{\"b\":2}]}", "\"\\u0000\"", "9999999999999999999", "-0", "0x10", ",", ":", "\"", "\\", "\uFEFF", "attack",
        "\"Name\":null,", "\"Datas\":\"x\",", "[{\"Rep\":\"7\"}]", "{\"int\":\"one\"}", "{\"float\":1e39}", "{\"string\":5}", "勇者", "🏋",
        "\"Rep\":\"-5\",", "\"Set\":12.5,", "\"Extra\":\"1\",", "   ", "\n",
        "\"HP\":\"-5\",", "\"Attack\":\"100000\",", "2147483647", "-2147483648", "\"Set\":\"0\",", "\"Rep\":\"100000\",",
        "\"DetectionMethod\":\"1\",", "\"Interval\":\"86400\",", "\"VoiceType\":\"0\",", "null,null", "{\"Date\":\"0\"}", "0",
    ];

    /// <summary>
    /// Both bounds of a range are inclusive, hence the Length - 1. Token indexes and positions are
    /// drawn separately and folded into one number per operation by Mix, which stops at the shorter
    /// array, so a case has one to four operations.
    /// </summary>
    private static readonly Gen<(int Target, string Text, byte[] Noise, int[] Ops)> Files =
        Gen.Select(Gen.Int[0, Targets.Length - 1], Gen.Int[0, Tokens.Length - 1].Array[1, 4], Gen.Byte.Array[1, 4], Gen.Int[0, 1000].Array[1, 8])
            .Select(t => (t.Item1, GoodFiles[t.Item1], t.Item3, Mix(t.Item2, t.Item4)));

    private readonly string _folder = Path.Combine(Path.GetTempPath(), "murrowen-fuzz-" + Guid.NewGuid().ToString("N"));
    private readonly List<string> _lines = [];

    public FileFuzzTests() => Directory.CreateDirectory(_folder);

    /// <summary>
    /// The data directory was pointed at the folder by a static call, so it is turned away from it
    /// before the folder is deleted.
    /// </summary>
    public void Dispose()
    {
        DataDirectory.Use(null);
        Directory.Delete(_folder, recursive: true);
    }

    [Fact]
    public void Whatever_a_player_file_holds_loading_ends_without_throwing_keeps_what_it_would_lose_and_the_next_save_succeeds()
    {
        Files.Sample(
            file =>
            {
                var bytes = Mutate(file.Text, file.Noise, file.Ops);
                // Runs on another thread so that a parser caught in an endless loop fails the case
                // after ten seconds instead of hanging the run; Wait returns false on the timeout
                // and throws when the load threw.
                var load = Task.Run(() => LoadAndSave(Targets[file.Target], bytes));
                Assert.True(load.Wait(TimeSpan.FromSeconds(10)), "the load did not end");
                load.GetAwaiter().GetResult();
            },
            seed: Seed,
            iter: Cases,
            threads: 1);
    }

    private void LoadAndSave(string name, byte[] original)
    {
        // A damaged copy left by the previous case would otherwise count as kept, or alter the
        // count taken below.
        foreach (var entry in Directory.EnumerateFileSystemEntries(_folder))
        {
            File.Delete(entry);
        }

        var path = Path.Combine(_folder, name);
        File.WriteAllBytes(path, original);
        // The directory is set before the host is made, and the sink is added before the load, so
        // that messages logged while reading are caught too.
        DataDirectory.Use(_folder);
        _lines.Clear();
        using var host = new HeadlessHost();
        using var sink = Log.AddTraceSink(entry => _lines.Add(entry.Message));

        AssertInRange(Save(name));

        // A failed save is looked for in the log by the start of its message, so rewording either
        // message in the game would make this check pass without testing anything.
        Assert.DoesNotContain(_lines, line => line.StartsWith("File save error", StringComparison.Ordinal) || line.StartsWith("Preferences could not be saved", StringComparison.Ordinal));
        Assert.True(File.Exists(path), "the save wrote no file");
        var kept = Directory.GetFiles(_folder, name + ".damaged-*").Select(File.ReadAllBytes).ToList();
        // An exact copy of the original settles the matter, whatever the load dropped. Without
        // one, each value of the original must be found again in the written file.
        if (!kept.Any(copy => copy.AsSpan().SequenceEqual(original)))
        {
            var lost = Lost(original, File.ReadAllBytes(path));
            Assert.True(lost is null, $"{name} lost {lost} and no copy was kept of: {Encoding.UTF8.GetString(original)}");
        }

        // The written file is one the next start reads without damage.
        var before = Directory.GetFiles(_folder, "*.damaged-*").Length;
        Save(name);
        Assert.Equal(before, Directory.GetFiles(_folder, "*.damaged-*").Length);
    }

    // Loads the file as the game does and saves it again; the loaded model (none for the preferences).
    private static AbstractModel? Save(string name)
    {
        switch (name)
        {
            case "UserData":
                var profile = new UserData();
                // Values are filled in when no name was read, and they lie inside the ranges
                // AssertInRange checks, so such a case passes on these numbers and not on loaded
                // ones.
                if (profile.Name is null)
                {
                    // Nothing of the profile was read: the character form creates one.
                    (profile.Name, profile.Attack, profile.HP, profile.Defence, profile.Agility) = ("Mira", 482, 2000, 128, 100);
                    (profile.CharacterType, profile.VoiceType, profile.GenderIdentity) = (1, 1, 1);
                }

                profile.Save();
                return profile;
            case "PushUpSetting":
                var setting = new PushUpSetting();
                setting.Save();
                return setting;
            case "SquatHistory":
                var history = new TrainingHistory("Squat");
                history.Save();
                return history;
            default:
                // The key is one the good preferences text holds; the value is discarded, since
                // the case is about reading and then saving without an error.
                _ = Preferences.GetInt("Team_of_service_accept");
                Assert.True(Engine.Current.Preferences.Save(), "the preferences were not saved");
                return null;
        }
    }

    // The ranges the rules take, written out here rather than taken from the code under test.
    private static void AssertInRange(AbstractModel? model)
    {
        // Null, which Save returns for the preferences, matches no case and so is not checked.
        switch (model)
        {
            case UserData p:
                Assert.True(p.Attack is >= 0 and <= 9999 && p.Defence is >= 0 and <= 9999 && p.HP is >= 1 and <= 99999 && p.Agility is >= 1 and <= 99999, $"a stat out of range: {p.Serialize()}");
                Assert.True(p.CharacterType is >= 1 and <= 3 && p.VoiceType is >= 1 and <= 3 && p.GenderIdentity is >= 1 and <= 3, $"a choice out of range: {p.Serialize()}");
                break;
            case PushUpSetting s:
                // Method 1 is refused here although other exercises offer it: push-ups take 0 or
                // 2.
                Assert.True(s.Set is >= 1 and <= 5 && s.Rep is >= 1 and <= 40 && s.Interval is >= 5 and <= 180 && s.DetectionMethod is 0 or 2, $"a setting out of range: {s.Serialize()}");
                break;
            case TrainingHistory h:
                Assert.True(h.Datas.All(d => d.Date > 0 && d.Set is >= 1 and <= 5 && d.Rep is >= 1 and <= 40), $"an entry out of range: {h.Serialize()}");
                break;
        }
    }

    // What of the original's values the written file does not hold alike; none when nothing.
    private static string? Lost(byte[] original, byte[] written)
    {
        JSONNode read;
        try
        {
            // The strict decoder throws on bytes that are not UTF-8 instead of replacing them, so
            // a flipped byte is reported as unreadable and not compared as altered text. GetString
            // leaves a byte order mark in the text, so it is trimmed by hand.
            var text = new UTF8Encoding(false, true).GetString(original).TrimStart('\uFEFF');
            if (string.IsNullOrWhiteSpace(text))
            {
                // An empty file holds nothing to lose: the game reads it as no file.
                return null;
            }

            read = JSONParser.Parse(text);
        }
        catch (Exception exception) when (exception is JSONParseException or DecoderFallbackException)
        {
            // Any text returned here means loss, so a file that does not parse must have been kept
            // aside.
            return "a file the reader could not parse";
        }

        var now = JSONParser.Parse(Encoding.UTF8.GetString(written));
        // FirstOrDefault gives a tuple with a null Path when every value was found, and the
        // pattern on Path tells that from a real miss. An added "Extra":"1" becomes /Extra = 1; if
        // the written file has no /Extra, a copy must exist.
        return Flatten(read, string.Empty).FirstOrDefault(value => !Flatten(now, string.Empty).Any(w => w.Path == value.Path && Same(value.Text, w.Text))) is { Path: not null } missing
            ? $"'{missing.Path}' = '{missing.Text}'"
            : null;
    }

    /// <summary>
    /// Leaves get paths such as /Datas[0]/Rep. Nulls, empty objects and empty arrays yield nothing,
    /// so dropping them does not count as a loss.
    /// </summary>
    private static IEnumerable<(string Path, string Text)> Flatten(JSONNode node, string path)
    {
        if (node is JSONObject obj)
        {
            return obj.Members.SelectMany(m => Flatten(m.Value, $"{path}/{m.Key}"));
        }

        if (node.IsArray)
        {
            return node.Children.SelectMany((child, i) => Flatten(child, $"{path}[{i}]"));
        }

        return node.IsNull ? [] : [(path, node.Value)];
    }

    // The preference writer writes numbers bare and may shorten a float; the models write "True"/"False".
    private static bool Same(string read, string written) =>
        read == written
        || read.Equals(written, StringComparison.OrdinalIgnoreCase) && written is "True" or "False" or "true" or "false"
        || double.TryParse(read, System.Globalization.CultureInfo.InvariantCulture, out var a) && double.TryParse(written, System.Globalization.CultureInfo.InvariantCulture, out var b) && (float)a == (float)b && read.Length > 0 && read.IndexOfAny(['x', 'X']) < 0 && !read.Contains("Infinity", StringComparison.Ordinal);

    /// <summary>
    /// Packs token t and position p, which is at most 1000, as t * 1001 + p, so division and
    /// remainder give both back. Token 2 at 500 is 2502: 2502 % 6 is 0, an insert, and in 100 bytes
    /// it goes to 500 * 100 / 1001 = 49.
    /// </summary>
    private static int[] Mix(int[] tokens, int[] positions) => [.. tokens.Zip(positions, (t, p) => (t * 1001) + p)];

    // Each operation picks a kind, a place and a token: insert, replace, delete, flip a byte, cut, change case.
    private static byte[] Mutate(string text, byte[] noise, int[] ops)
    {
        var bytes = Encoding.UTF8.GetBytes(text).ToList();
        foreach (var op in ops)
        {
            var token = Encoding.UTF8.GetBytes(Tokens[op / 1001 % Tokens.Length]);
            var at = bytes.Count == 0 ? 0 : op % 1001 * bytes.Count / 1001;
            switch (op % 6)
            {
                case 0: bytes.InsertRange(at, token); break;
                case 1: bytes.RemoveRange(at, Math.Min(token.Length, bytes.Count - at)); bytes.InsertRange(at, token); break;
                // An operation of this kind is even, so op % 4 is 0 or 2 and one or three bytes
                // go, fewer at the end of the text.
                case 2: bytes.RemoveRange(at, Math.Min(1 + (op % 4), bytes.Count - at)); break;
                case 3 when bytes.Count > 0: bytes[Math.Min(at, bytes.Count - 1)] ^= noise[op % noise.Length]; break;
                // Cuts off the tail for one in seven of its kind; the rest, like a flip on an
                // empty text, fall through to the change of case.
                case 4 when op % 7 == 0: bytes.RemoveRange(at, bytes.Count - at); break;
                default: ChangeCase(bytes, at); break;
            }
        }

        return [.. bytes];
    }

    private static void ChangeCase(List<byte> bytes, int at)
    {
        // Works on three bytes at most and leaves all but ASCII letters alone: Name from its start
        // becomes nAMe.
        for (var i = at; i < Math.Min(bytes.Count, at + 3); i++)
        {
            bytes[i] = bytes[i] is >= (byte)'A' and <= (byte)'Z' ? (byte)(bytes[i] + 32) : bytes[i] is >= (byte)'a' and <= (byte)'z' ? (byte)(bytes[i] - 32) : bytes[i];
        }
    }
}
