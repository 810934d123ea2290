/*
 * Feeds damaged copies of one valid export to the import run and checks that each ends in one of
 * two ways. The test exports a source folder once; then, for each mutation, ImportAndCheck
 * rebuilds the target folder, writes the archive and runs the import in this process. Exit code 2
 * must leave the target equal to its starting files. Exit code 0 must leave files that the game's
 * own readers load without a log line or a damaged copy. The cases share the target folder, the
 * archive path, the log list and the data directory setting, so they must run one after another.
 */
using System.Text;
using CsCheck;
using Murrowen.Backup;
using Murrowen.Model;
using Murrowen.Model.Master.Training;
using Murrowen.Model.User.Training;
using Murrowen.Runtime;
using Xunit.Abstractions;

namespace Murrowen.Desktop.Tests.CommandLine;

/// <summary>
/// Mutated exports given to --import (CsCheck, fixed seed): each is refused with exit code 2 and
/// the data folder stays byte for byte as it was, or it is taken and the game then reads every
/// file it wrote without repairing anything.
/// </summary>
[Collection(EngineCollection.Name)]
public sealed class ArchiveFuzzTests : IDisposable
{
    private const int Cases = 1500;
    private const string Seed = "0000000000B2";

    /// <summary>
    /// Every value differs from its counterpart in Current where both name the same file, so a
    /// refused import that had already written UserData would show in the comparison.
    /// </summary>
    private static readonly Dictionary<string, string> Exported = new()
    {
        [PreferenceStore.FileName] = "{\"Team_of_service_accept\":{\"int\":1},\"Tavrik_Win_Count\":{\"int\":3}}",
        ["UserData"] = "{\"Name\":\"Mira\",\"Attack\":\"900\",\"HP\":\"2400\",\"Defence\":\"130\",\"Agility\":\"120\",\"CharacterType\":\"2\",\"VoiceType\":\"1\",\"GenderIdentity\":\"3\"}",
        ["PushUpSetting"] = "{\"Interval\":\"30\",\"Set\":\"3\",\"Rep\":\"20\",\"DetectionMethod\":\"0\"}",
        ["SquatHistory"] = "{\"Datas\":[{\"Date\":\"1700000000\",\"Set\":\"3\",\"Rep\":\"20\"},{\"Date\":\"1690000000\",\"Set\":\"2\",\"Rep\":\"15\"}]}",
    };

    private static readonly Dictionary<string, string> Current = new()
    {
        ["UserData"] = "{\"Name\":\"Before\",\"Attack\":\"482\",\"HP\":\"2000\",\"Defence\":\"128\",\"Agility\":\"100\",\"CharacterType\":\"1\",\"VoiceType\":\"1\",\"GenderIdentity\":\"1\"}",
        ["RangHistory"] = "{\"Datas\":[]}",
    };

    /// <summary>
    /// Tokens with escaped quotes fit inside a file's content, which is JSON held in a JSON string;
    /// those with plain quotes fit the archive around it. Complete members such as a negative HP
    /// can leave the JSON well formed, so the damage gets past the syntax and reaches the checks on
    /// values.
    /// </summary>
    private static readonly string[] Tokens =
    [
        "\"files\":[],", "\"version\":1,", "\"version\":2,", "\"format\":\"x\",", "\"name\":\"UserData\",", "\"content\":\"{}\",",
        "\\\"Attack\\\":\\\"100000\\\",", "\\\"HP\\\":\\\"-5\\\",", "\\\"Set\\\":\\\"0\\\",", "\\\"Rep\\\":\\\"100000\\\",", "\\\"DetectionMethod\\\":\\\"1\\\",",
        "\\\"Interval\\\":\\\"1\\\",", "null,null,", "{\\\"Date\\\":\\\"0\\\"},", "\\u0000", "\\uD800", "\"", "\\", ",", "{", "}", "[", "]", ":", "9", "-", "0",
        "{\"name\":\"UserData\",\"content\":\"{}\"},", "{\"name\":\"../UserData\",\"content\":\"{}\"},", "{\"name\":\"Cheats\",\"content\":\"{}\"},", "勇者", "\uFEFF", " ",
    ];

    /// <summary>
    /// One to four noise bytes and one to six operation numbers. Neither array is empty, so the
    /// remainder by noise.Length in Mutate never divides by zero.
    /// </summary>
    private static readonly Gen<(byte[] Noise, int[] Ops)> Mutations = Gen.Select(Gen.Byte.Array[1, 4], Gen.Int[0, 1_000_000].Array[1, 6]);

    private readonly string _folder = Path.Combine(Path.GetTempPath(), "murrowen-archive-fuzz-" + Guid.NewGuid().ToString("N"));
    /// <summary>
    /// Messages logged while the game's readers run; cleared before each reading and expected to be
    /// empty after it.
    /// </summary>
    private readonly List<string> _lines = [];

    private readonly ITestOutputHelper _output;

    public ArchiveFuzzTests(ITestOutputHelper output)
    {
        _output = output;
        Directory.CreateDirectory(_folder);
    }

    private string Target => Path.Combine(_folder, "target");

    private string Archive => Path.Combine(_folder, "archive.json");

    public void Dispose()
    {
        // An exception inside ReadAsTheGameDoes skips its own reset, so the setting is cleared
        // here before the folder it points into is deleted.
        DataDirectory.Use(null);
        Directory.Delete(_folder, recursive: true);
    }

    [Fact]
    public void A_mutated_export_is_refused_with_exit_2_and_nothing_changed_or_taken_and_read_without_repair()
    {
        var source = Path.Combine(_folder, "source");
        Directory.CreateDirectory(source);
        foreach (var (name, text) in Exported)
        {
            File.WriteAllText(Path.Combine(source, name), text);
        }

        Assert.Equal(0, DataFolderRunTests.Run("--data-dir", source, "--export", Archive).Code);
        // The export time fixed, so the same seed mutates the same bytes at every run.
        var export = Encoding.UTF8.GetBytes(System.Text.RegularExpressions.Regex.Replace(File.ReadAllText(Archive), "\"exported\": \"[^\"]*\"", "\"exported\": \"2026-01-01T00:00:00Z\""));
        // Regex.Replace returns the text unchanged when nothing matches, so this catches an export
        // whose time is written in another form and would vary from run to run.
        Assert.Contains("2026-01-01T00:00:00Z", Encoding.UTF8.GetString(export), StringComparison.Ordinal);
        // Indexed by exit code: 0 taken, 2 refused. Slot 1 stays at zero, because ImportAndCheck
        // fails on any other code.
        var outcomes = new int[3];

        Mutations.Sample(
            mutation =>
            {
                var outcome = ImportAndCheck(Mutate(export, mutation.Noise, mutation.Ops));
                outcomes[outcome]++;
            },
            seed: Seed,
            iter: Cases,
            threads: 1);

        // Both ends must have been reached for the run to say anything.
        _output.WriteLine($"{Cases} mutated exports: {outcomes[0]} taken and read without repair, {outcomes[2]} refused with exit 2 and nothing changed");
        Assert.True(outcomes[0] > 0 && outcomes[2] > 0, $"taken {outcomes[0]}, refused {outcomes[2]}");
    }

    // Imports the archive over a folder with the current files; the exit code (0 or 2) after its checks.
    private int ImportAndCheck(byte[] archive)
    {
        // Each case starts from the same files; what an earlier import took must not count as a
        // change made by this one.
        if (Directory.Exists(Target))
        {
            Directory.Delete(Target, recursive: true);
        }

        Directory.CreateDirectory(Target);
        foreach (var (name, text) in Current)
        {
            File.WriteAllText(Path.Combine(Target, name), text);
        }

        File.WriteAllBytes(Archive, archive);
        var (code, _, errors) = DataFolderRunTests.Run("--data-dir", Target, "--import", Archive);
        var shown = Encoding.UTF8.GetString(archive);
        if (code == 2)
        {
            // The comparison covers names as well as contents, so a temporary file left behind
            // fails it too.
            Assert.True(Entries() == Text(Current), $"a refused import changed the folder ({errors.Trim()}): {Entries()}\n{shown}");
            return 2;
        }

        Assert.True(code == 0, $"exit {code} ({errors.Trim()}) for: {shown}");
        ReadAsTheGameDoes();
        Assert.True(_lines.Count == 0, $"{string.Join("; ", _lines)} after taking: {shown}");
        // A file set aside as damaged would show by its name even if nothing had been logged about
        // it.
        Assert.Empty(Directory.GetFiles(Target, "*.damaged-*"));
        return 0;
    }

    /// <summary>
    /// Loads the target through the game's own classes and drops the results, since only the
    /// messages they log matter. The data directory must be set before the first reader is made,
    /// and the sink added before it too, or its messages would be missed.
    /// </summary>
    private void ReadAsTheGameDoes()
    {
        _lines.Clear();
        DataDirectory.Use(Target);
        using var host = new HeadlessHost();
        using var sink = Log.AddTraceSink(entry => _lines.Add(entry.Message));
        _ = new UserData();
        foreach (var exercise in PlayerFiles.ExerciseNames)
        {
            _ = TrainingSettings.Create(exercise);
            _ = new TrainingHistory(exercise);
        }

        _ = Preferences.GetInt("Team_of_service_accept");
        DataDirectory.Use(null);
    }

    // The player's files and any leftover of the folder, with their text, in name order (backups left out).
    private string Entries() => string.Join(" | ", Directory.GetFileSystemEntries(Target).Order(StringComparer.Ordinal)
        .Where(path => Path.GetFileName(path) is not (Backups.FolderName or DataFolderLock.FileName))
        .Select(path => $"{Path.GetFileName(path)}={File.ReadAllText(path)}"));

    /// <summary>
    /// Gives the same "name=text" form in the same ordinal order as Entries, so the two strings can
    /// be compared directly.
    /// </summary>
    private static string Text(Dictionary<string, string> files) =>
        string.Join(" | ", files.OrderBy(f => f.Key, StringComparer.Ordinal).Select(f => $"{f.Key}={f.Value}"));

    // Each operation picks a kind, a place and a token: insert, replace, delete, flip a byte, cut.
    private static byte[] Mutate(byte[] archive, byte[] noise, int[] ops)
    {
        var bytes = archive.ToList();
        foreach (var op in ops)
        {
            var token = Encoding.UTF8.GetBytes(Tokens[op / 1000 % Tokens.Length]);
            // Scales the remainder to a place below the length, or 0 when the list is empty. For
            // example, op 12345 on 1000 bytes has remainder 381, so place 382; its token is number
            // 12, "null,null,", and its kind is 0, an insert.
            var at = op % 997 * bytes.Count / 997;
            switch (op % 5)
            {
                case 0: bytes.InsertRange(at, token); break;
                case 1: bytes.RemoveRange(at, Math.Min(token.Length, bytes.Count - at)); bytes.InsertRange(at, token); break;
                // Removes one to three bytes, fewer at the end of the list. Places count bytes,
                // not characters, so a cut may split a character of several bytes.
                case 2: bytes.RemoveRange(at, Math.Min(1 + (op % 3), bytes.Count - at)); break;
                case 3 when bytes.Count > 0: bytes[Math.Min(at, bytes.Count - 1)] ^= noise[op % noise.Length]; break;
                // Cuts off everything from the place on, but only when op is divisible by 11;
                // otherwise the operation does nothing. A flip on an empty list also lands here.
                default: if (op % 11 == 0) { bytes.RemoveRange(at, bytes.Count - at); } break;
            }
        }

        return [.. bytes];
    }
}
