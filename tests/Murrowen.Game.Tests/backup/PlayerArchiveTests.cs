/*
 * Exports the player's files from one folder into a single JSON archive and imports them into
 * another, without starting the game. The constructor makes both folders under a fresh temporary
 * one, and Dispose removes the lot. Beside the round trip, the tests feed Import damaged or
 * misleading archives and give Export forbidden targets. In those cases the exception alone is not
 * enough: the folders are checked afterwards to show that nothing was changed.
 */
using System.Text;
using System.Text.Json.Nodes;
using Murrowen.Backup;
using Murrowen.Runtime;

namespace Murrowen.Game.Tests.Backup;

[Collection(EngineCollection.Name)]
public sealed class PlayerArchiveTests : IDisposable
{
    private readonly string _folder = Path.Combine(Path.GetTempPath(), "murrowen-archive-" + Guid.NewGuid().ToString("N"));

    public PlayerArchiveTests()
    {
        Directory.CreateDirectory(Source);
        Directory.CreateDirectory(Target);
    }

    private string Source => Path.Combine(_folder, "source");

    private string Target => Path.Combine(_folder, "target");

    /// <summary>
    /// Lies beside Source and not in it, because Export refuses a target inside the data folder.
    /// </summary>
    private string Archive => Path.Combine(_folder, "progress.json");

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    [Fact]
    public void Export_then_import_into_an_empty_folder_gives_byte_equal_files_and_leaves_other_files_out()
    {
        // The contents are picked to suffer if they were parsed and written anew: escaped quotes,
        // characters beyond ASCII, a byte order mark, odd spacing and a Windows line end.
        var files = new Dictionary<string, byte[]>
        {
            ["UserData"] = Encoding.UTF8.GetBytes("{\"Name\":\"Jürgen \\\"勇者\\\" 🏋\\n\",\"Attack\":\"12\"}"),
            ["PushUpSetting"] = "{\"Interval\":\"30\",\"Set\":\"3\",\"Rep\":\"20\",\"DetectionMethod\":\"0\"}"u8.ToArray(),
            ["SquatHistory"] = [0xEF, 0xBB, 0xBF, .. "{ \"Datas\" : [ ] }\r\n"u8],
            [PreferenceStore.FileName] = "{\"Team_of_service_accept\":{\"int\":1},\"BGM_VOLUME_KEY\":{\"float\":0.25}}"u8.ToArray(),
        };
        foreach (var (name, bytes) in files)
        {
            File.WriteAllBytes(Path.Combine(Source, name), bytes);
        }

        File.WriteAllText(Path.Combine(Source, "TopModel"), "{}");

        // Source holds five files, but TopModel is not the player's, so both counts are 4.
        Assert.Equal(4, PlayerArchive.Export(Source, Archive));
        Assert.Equal(4, PlayerArchive.Import(Archive, Target));

        Assert.Equal(files.Keys.Order(), Directory.GetFiles(Target).Select(Path.GetFileName).Order());
        foreach (var (name, bytes) in files)
        {
            Assert.Equal(bytes, File.ReadAllBytes(Path.Combine(Target, name)));
        }

        // The target was empty before the import, so there was no earlier state to back up.
        Assert.Empty(Backups.List(Target));
    }

    /// <summary>
    /// Each row gives a label, the archive text and the beginning of the expected message. Document
    /// builds the rows whose outer form is right; those with a repeated property or a wrong header
    /// are written out by hand, as a JsonObject cannot hold the same name twice. In the preferences
    /// row, 1e39 is beyond the largest float, about 3.4e38, and so is not finite.
    /// </summary>
    public static TheoryData<string, string, string> RefusedArchives => new()
    {
        { "damaged entry", Document(("UserData", "{\"Name\":")), "The entry UserData: Malformed JSON" },
        { "damaged preferences", Document(("preferences.json", "{\"BGM_VOLUME_KEY\":{\"float\":1e39}}")), "The entry preferences.json: the entry 'BGM_VOLUME_KEY' is not a finite float." },
        { "unknown entry", Document(("UserData", "{}"), ("Cheats", "{}")), "The entry 'Cheats' is not one of the player's files." },
        { "path in a name", Document(("../UserData", "{}")), "The entry '../UserData' has a path in its name; only plain file names are taken." },
        { "absolute path", Document(("/var/lib/UserData", "{}")), "The entry '/var/lib/UserData' has a path in its name; only plain file names are taken." },
        { "twice", Document(("UserData", "{}"), ("UserData", "{}")), "The entry 'UserData' appears twice." },
        { "lone surrogate", "{\"format\":\"Murrowen player files\",\"version\":1,\"files\":[{\"name\":\"UserData\",\"content\":\"{\\\"Name\\\":\\\"\\uD800\\\"}\"}]}", "The archive holds text that is no file's content" },
        { "not an archive", "{\"files\":[]}", "The archive is not one of the player's files" },
        { "not JSON", "PK\u0003\u0004", "The archive is not a JSON document" },
        { "other version", "{\"format\":\"Murrowen player files\",\"version\":2,\"files\":[]}", "The archive's version is not 1." },
        { "empty", Document(), "The archive holds no files." },
        { "a value the game would repair", Document(("UserData", "{\"Name\":\"Mira\",\"Attack\":\"100000\",\"HP\":\"-5\"}")), "The entry UserData: the game would repair Attack, HP when reading it." },
        { "a history entry the game would drop", Document(("SquatHistory", "{\"Datas\":[null]}")), "The entry SquatHistory: the game would repair Datas when reading it." },
        { "format twice", "{\"format\":\"Murrowen player files\",\"format\":\"x\",\"version\":1,\"files\":[]}", "The archive is not a JSON document: " },
        { "files twice", "{\"format\":\"Murrowen player files\",\"version\":1,\"files\":[{\"name\":\"UserData\",\"content\":\"{}\"}],\"files\":[]}", "The archive is not a JSON document: " },
        { "version twice", "{\"format\":\"Murrowen player files\",\"version\":1,\"version\":2,\"files\":[]}", "The archive is not a JSON document: " },
        { "a name twice in an entry", "{\"format\":\"Murrowen player files\",\"version\":1,\"files\":[{\"name\":\"UserData\",\"name\":\"SquatHistory\",\"content\":\"{}\"}]}", "The archive is not a JSON document: " },
    };

    [Theory]
    [MemberData(nameof(RefusedArchives))]
    public void A_refused_archive_says_why_and_changes_nothing(string what, string archive, string message)
    {
        File.WriteAllText(Path.Combine(Target, "UserData"), "{\"Name\":\"Mira\"}");
        File.WriteAllText(Archive, archive);

        var refused = Assert.Throws<PlayerFilesException>(() => PlayerArchive.Import(Archive, Target));

        // The label goes into the failure text together with the actual message, to tell which row
        // failed and how.
        Assert.True(refused.Message.StartsWith(message, StringComparison.Ordinal), $"{what}: {refused.Message}");
        // Lists folders too, so a backup or a temporary file left by the refused import would also
        // fail.
        Assert.Equal(["UserData"], Directory.GetFileSystemEntries(Target).Select(Path.GetFileName));
        Assert.Equal("{\"Name\":\"Mira\"}", File.ReadAllText(Path.Combine(Target, "UserData")));
    }

    [Fact]
    public void An_archive_that_is_not_utf8_is_refused()
    {
        File.WriteAllText(Path.Combine(Target, "UserData"), "{\"Name\":\"Mira\"}");
        // The byte 0xC3 opens a two-byte sequence, but 0x28 is an opening bracket and cannot
        // continue it. The JSON around them is well formed, so the encoding is the one thing
        // wrong.
        File.WriteAllBytes(Archive, [.. "{\"format\":\"Murrowen player files\",\"version\":1,\"files\":[{\"name\":\"UserData\",\"content\":\""u8, 0xC3, 0x28, .. "\"}]}"u8]);

        var refused = Assert.Throws<PlayerFilesException>(() => PlayerArchive.Import(Archive, Target));

        Assert.Equal("The archive is not UTF-8 text.", refused.Message);
        Assert.Equal("{\"Name\":\"Mira\"}", File.ReadAllText(Path.Combine(Target, "UserData")));
    }

    /// <summary>
    /// The targets are relative to the test's folder, where "source" is the data folder itself.
    /// </summary>
    public static TheoryData<string, string> RefusedTargets => new()
    {
        { "the profile", "source/UserData" },
        { "a new file in the data folder", "source/progress.json" },
        { "a file in a folder of the data folder", "source/backups/progress.json" },
        { "the data folder", "source" },
        { "a link", "link" },
        { "a pipe (as a device, an entry of no size)", "fifo" },
        { "a folder", "folder" },
    };

    [Theory]
    [MemberData(nameof(RefusedTargets))]
    public void An_export_refuses_a_target_in_the_data_folder_or_that_is_not_a_regular_file_and_changes_nothing(string what, string target)
    {
        File.WriteAllText(Path.Combine(Source, "UserData"), "{\"Name\":\"Mira\"}");
        Directory.CreateDirectory(Path.Combine(Source, "backups"));
        Directory.CreateDirectory(Path.Combine(_folder, "folder"));
        // The file behind the link: an export that followed the link would overwrite this text.
        File.WriteAllText(Path.Combine(_folder, "kept.json"), "mine");
        File.CreateSymbolicLink(Path.Combine(_folder, "link"), Path.Combine(_folder, "kept.json"));
        // The pipe is made by the Unix command mkfifo, so the test needs a system that has it.
        // Waiting for its exit makes sure that the pipe exists before the export.
        using (var mkfifo = System.Diagnostics.Process.Start("mkfifo", [Path.Combine(_folder, "fifo")]))
        {
            mkfifo.WaitForExit();
        }

        var path = Path.Combine(_folder, target);

        // The target must be refused before it is opened: opening a pipe for writing waits until
        // somebody reads from it, and the test would hang.
        Assert.Throws<PlayerFilesException>(() => PlayerArchive.Export(Source, path));

        Assert.True(File.ReadAllText(Path.Combine(Source, "UserData")) == "{\"Name\":\"Mira\"}", what);
        Assert.Equal("mine", File.ReadAllText(Path.Combine(_folder, "kept.json")));
        // Still a link, so the export did not put a regular file in its place either.
        Assert.NotNull(new FileInfo(Path.Combine(_folder, "link")).LinkTarget);
        Assert.False(File.Exists(Path.Combine(Source, "progress.json")) || File.Exists(Path.Combine(Source, "backups", "progress.json")), what);
        Assert.Equal(0, new FileInfo(Path.Combine(_folder, "fifo")).Length);
    }

    [Fact]
    public void An_export_writes_a_new_file_or_over_an_earlier_archive()
    {
        File.WriteAllText(Path.Combine(Source, "UserData"), "{\"Name\":\"Mira\"}");
        // What the old file holds does not matter; being a regular file outside the data folder is
        // enough to be overwritten.
        File.WriteAllText(Archive, "an earlier archive");

        Assert.Equal(1, PlayerArchive.Export(Source, Archive));
        Assert.Equal(1, PlayerArchive.Export(Source, Path.Combine(_folder, "new.json")));

        // Equal texts show that nothing of the earlier content is left and that the target's name
        // does not enter the archive.
        Assert.Equal(File.ReadAllText(Archive), File.ReadAllText(Path.Combine(_folder, "new.json")));
    }

    [Fact]
    public void An_oversized_archive_is_refused_before_it_is_read()
    {
        using (var stream = File.Create(Archive))
        {
            // Sets the length without writing content, one byte over the limit. The stream is
            // closed at the end of the block, before Import opens the file.
            stream.SetLength(PlayerArchive.MaxArchiveBytes + 1);
        }

        var refused = Assert.Throws<PlayerFilesException>(() => PlayerArchive.Import(Archive, Target));

        // The file holds no JSON either, so a complaint about the size shows that this check comes
        // first.
        Assert.StartsWith("The archive is too large", refused.Message, StringComparison.Ordinal);
        Assert.Empty(Directory.GetFileSystemEntries(Target));
    }

    /// <summary>
    /// Builds an archive with the right format and version, so a refusal can only come from its
    /// entries. Names and contents are taken unchecked and in the given order, which allows paths,
    /// unknown names and repeated entries; with no arguments the list of files is empty.
    /// </summary>
    internal static string Document(params (string Name, string Content)[] files)
    {
        var list = new JsonArray();
        foreach (var (name, content) in files)
        {
            list.Add(new JsonObject { ["name"] = name, ["content"] = content });
        }

        return new JsonObject { ["format"] = PlayerArchive.Format, ["version"] = PlayerArchive.Version, ["files"] = list }.ToJsonString();
    }
}
