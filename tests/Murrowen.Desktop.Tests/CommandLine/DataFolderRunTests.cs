/*
 * Runs the game's command line in this process on temporary folders and checks the exit code, the
 * printed text and the files left behind. The tests go through Run, which parses the arguments,
 * executes them with string writers and returns the code with both texts; RunScript puts a script
 * file in front of it. In these cases exit code 2 means that something named on the command line
 * cannot be used, and 1 that another holder has the data folder. Each test has its own folder, and
 * Dispose clears the data directory setting before deleting it.
 */
using Murrowen.Backup;
using Murrowen.Runtime;

namespace Murrowen.Desktop.Tests.CommandLine;

/// <summary>Runs whose data folder is unusable or taken, and the export and import runs, in this process.</summary>
[Collection(EngineCollection.Name)]
public sealed class DataFolderRunTests : IDisposable
{
    private readonly string _folder = Path.Combine(Path.GetTempPath(), "murrowen-folder-" + Guid.NewGuid().ToString("N"));

    public DataFolderRunTests() => Directory.CreateDirectory(_folder);

    private string Data => Path.Combine(_folder, "data");

    public void Dispose()
    {
        DataDirectory.Use(null);
        Directory.Delete(_folder, recursive: true);
    }

    /// <summary>
    /// Each row pairs a folder with a part of the expected message. The FILE rows and the row of
    /// 256 letters are placed under the test's own folder; the others are passed on as they stand.
    /// </summary>
    public static TheoryData<string, string> UnusableFolders => new()
    {
        { "", "The data folder needs a name." },
        { "/dev/null", "The data folder '/dev/null' is a file, not a folder." },
        { "FILE", "is a file, not a folder." },
        { "FILE/under", "cannot be used: " },
        { new string('n', 256), "has a name longer than 255 characters (256)." },
        { "/proc/murrowen", "cannot be used: " },
    };

    [Theory]
    [MemberData(nameof(UnusableFolders))]
    public void An_unusable_data_folder_prints_one_line_and_exits_2_before_any_window(string folder, string message)
    {
        // The FILE row then names a plain file, and FILE/under a folder that would have to lie
        // inside one.
        File.WriteAllText(Path.Combine(_folder, "FILE"), "not a folder");
        // The empty name must stay empty: Path.Combine would turn it into the test's folder, which
        // can be used.
        var path = folder.StartsWith("FILE", StringComparison.Ordinal) || folder.StartsWith('n') ? Path.Combine(_folder, folder) : folder;

        // No --headless: the window must never be tried.
        var (code, _, errors) = Run("--data-dir", path, "--frames", "1");

        Assert.Equal(2, code);
        Assert.Contains(message, errors, StringComparison.Ordinal);
        Assert.Single(errors.Trim().Split('\n'));
    }

    [Fact]
    public void A_second_game_on_a_taken_folder_says_so_and_exits_1_and_a_free_one_removes_stale_temporary_files()
    {
        Directory.CreateDirectory(Data);
        File.WriteAllText(Path.Combine(Data, "UserData.tmp"), "half a save");
        // The lock is held by this test for the length of the block, standing for the game that is
        // already running.
        using (DataFolderLock.TryTake(Data))
        {
            var (code, _, errors) = Run("--headless", "--data-dir", Data, "--frames", "1");

            Assert.Equal(1, code);
            Assert.Equal($"Murrowen is already running with the data folder {Data}.", errors.Trim());
            // The run that finds the folder taken must leave the temporary file alone, since it
            // could be a save the holder is still writing.
            Assert.True(File.Exists(Path.Combine(Data, "UserData.tmp")));
        }

        // The same command now gets the lock, and only then may it remove the leftover.
        Assert.Equal(0, Run("--headless", "--data-dir", Data, "--frames", "1").Code);
        Assert.False(File.Exists(Path.Combine(Data, "UserData.tmp")));
    }

    [Theory]
    [InlineData("a folder")]
    [InlineData("a file that cannot be written")]
    public void A_lock_file_no_game_could_take_is_named_with_what_to_do_and_exits_2(string kind)
    {
        var lockFile = Path.Combine(Data, DataFolderLock.FileName);
        Directory.CreateDirectory(Data);
        if (kind == "a folder")
        {
            // A folder in the lock file's place cannot be opened as a file, whoever asks.
            Directory.CreateDirectory(lockFile);
        }
        else
        {
            // The file has to exist before it is protected, so that the run meets a file it may
            // not open for writing.
            File.WriteAllText(lockFile, string.Empty);
            KeepFromWriting(lockFile, true);
        }

        try
        {
            var (code, _, errors) = Run("--headless", "--data-dir", Data, "--frames", "1");

            Assert.Equal(2, code);
            Assert.StartsWith($"The data folder's lock file {lockFile} ", errors, StringComparison.Ordinal);
            Assert.Contains("start the game again.", errors, StringComparison.Ordinal);
            Assert.Single(errors.Trim().Split('\n'));
        }
        finally
        {
            // Undone even when an assertion fails, because Dispose could not delete a read-only
            // file on Windows or an immutable one on Linux.
            if (kind != "a folder")
            {
                KeepFromWriting(lockFile, false);
            }
        }
    }

    [Fact]
    public void A_screenshot_into_a_missing_folder_exits_2_before_any_window()
    {
        // The folder "missing" is never created, so the run has to notice before it has anything
        // to save.
        var shot = Path.Combine(_folder, "missing", "shot.png");

        // No --headless: the window must never be tried.
        var (code, _, errors) = Run("--data-dir", Data, "--frames", "1", "--screenshot", shot);

        Assert.Equal((2, $"--screenshot cannot be saved to {shot}: the folder {Path.GetDirectoryName(shot)} does not exist."), (code, errors.Trim()));
    }

    [Fact]
    public void Export_and_import_carry_the_players_files_and_a_refused_import_exits_2()
    {
        Directory.CreateDirectory(Data);
        File.WriteAllText(Path.Combine(Data, "UserData"), "{\"Name\":\"Mira\"}");
        var archive = Path.Combine(_folder, "progress.json");
        // Not created here: the import has to make the data folder itself.
        var other = Path.Combine(_folder, "other");

        var export = Run("--data-dir", Data, "--export", archive);
        var import = Run("--data-dir", other, "--import", archive);
        // Written only after the good import has run, since both imports use the same path. "{}"
        // is valid JSON without a format, so the refusal comes from the archive's contents and not
        // from its syntax.
        File.WriteAllText(archive, "{}");
        var refused = Run("--data-dir", other, "--import", archive);

        Assert.Equal((0, $"Exported 1 of the player's files to {archive}."), (export.Code, export.Output.Trim()));
        Assert.Equal(0, import.Code);
        Assert.Equal("{\"Name\":\"Mira\"}", File.ReadAllText(Path.Combine(other, "UserData")));
        Assert.Equal((2, "The archive is not one of the player's files (its format is not \"Murrowen player files\")."), (refused.Code, refused.Errors.Trim()));
        // Neither import may leave a backup: the first found no files to replace, and the second
        // was refused.
        Assert.Empty(Backups.List(other));
    }

    /// <summary>
    /// The first value only labels a failure. In the doubled "files" the second list is empty, so
    /// quietly keeping one of the two would decide what gets imported. The byte 0xFF cannot occur
    /// in UTF-8 at all.
    /// </summary>
    public static TheoryData<string, byte[]> MalformedArchives => new()
    {
        { "files twice", "{\"format\":\"Murrowen player files\",\"version\":1,\"files\":[{\"name\":\"UserData\",\"content\":\"{}\"}],\"files\":[]}"u8.ToArray() },
        { "version twice", "{\"format\":\"Murrowen player files\",\"version\":1,\"version\":1,\"files\":[{\"name\":\"UserData\",\"content\":\"{}\"}]}"u8.ToArray() },
        { "not UTF-8", [.. "{\"format\":\"Murrowen player files\",\"version\":1,\"files\":[{\"name\":\"UserData\",\"content\":\""u8, 0xFF, .. "\"}]}"u8] },
    };

    [Theory]
    [MemberData(nameof(MalformedArchives))]
    public void An_import_of_a_malformed_archive_is_refused_with_exit_2_and_changes_nothing(string what, byte[] archive)
    {
        Directory.CreateDirectory(Data);
        File.WriteAllText(Path.Combine(Data, "UserData"), "{\"Name\":\"Mira\"}");
        var path = Path.Combine(_folder, "archive.json");
        // Written as bytes, because the invalid one would not survive being passed through a
        // string.
        File.WriteAllBytes(path, archive);

        var (code, _, errors) = Run("--data-dir", Data, "--import", path);

        Assert.True(code == 2, $"{what}: exit {code}, {errors}");
        // The three cases share only this beginning, so the rest of the message is left open.
        Assert.StartsWith("The archive is not", errors, StringComparison.Ordinal);
        Assert.Equal("{\"Name\":\"Mira\"}", File.ReadAllText(Path.Combine(Data, "UserData")));
    }

    [Fact]
    public void An_export_over_the_profile_is_refused_with_exit_2()
    {
        Directory.CreateDirectory(Data);
        File.WriteAllText(Path.Combine(Data, "UserData"), "{\"Name\":\"Mira\"}");

        // Written as asked, the archive would replace the very profile it is meant to carry.
        var (code, _, errors) = Run("--data-dir", Data, "--export", Path.Combine(Data, "UserData"));

        Assert.Equal((2, $"The archive cannot be written inside the data folder {Data}; choose a place outside it."), (code, errors.Trim()));
        Assert.Equal("{\"Name\":\"Mira\"}", File.ReadAllText(Path.Combine(Data, "UserData")));
    }

    [Fact]
    public void A_data_folder_under_a_Japanese_user_name_keeps_the_hero_from_one_start_to_the_next()
    {
        // The path mixes kanji, kana and a space, and none of its folders exist yet, so the first
        // start has to create them.
        var data = Path.Combine(_folder, "Users", "田中 ゆうき", "AppData", "Local", "Murrowen");
        var home = Path.Combine(_folder, "home.txt");

        // The first start accepts the terms, creates a hero with a Japanese name and runs on for
        // 60 frames. The frame counts between clicks give each screen time to appear.
        var first = RunScript(data, "frames 20\nclick-text Accept\nframes 40\nclick-text Tap to start\nframes 30\n"
            + "click Canvas/Card/NameField\ntype 勇者\nclick-text Powerhouse\nclick-text Deep\nclick-text Other\nframes 3\n"
            + "click-text Create hero\nframes 60\n");
        // This script neither accepts the terms nor creates a hero, so it reaches the home screen
        // with the name only if the first start saved both.
        var second = RunScript(data, $"frames 20\nclick-text Tap to start\nframes 60\ndump {home}\n");

        Assert.True((first.Code, second.Code) == (0, 0), first.Errors + second.Errors);
        Assert.Contains("勇者", File.ReadAllText(Path.Combine(data, "UserData")), StringComparison.Ordinal);
        Assert.Contains("\"勇者\"", File.ReadAllText(home), StringComparison.Ordinal);
        Assert.NotEmpty(Backups.List(data));
    }

    /// <summary>
    /// Writes the script to one fixed path, replacing the script of the call before, which has
    /// finished by then.
    /// </summary>
    private (int Code, string Output, string Errors) RunScript(string data, string script)
    {
        var path = Path.Combine(_folder, "script.txt");
        File.WriteAllText(path, script);
        return Run("--headless", "--data-dir", data, "--script", path, "--frames", "1");
    }

    // Root may open any file for writing whatever its mode; only the immutable flag keeps it from doing so.
    private static void KeepFromWriting(string path, bool kept)
    {
        if (OperatingSystem.IsWindows())
        {
            File.SetAttributes(path, kept ? FileAttributes.ReadOnly : FileAttributes.Normal);
            return;
        }

        // Without root rights the file mode is enough: the owner may read but not write. Undoing
        // it gives back both rights.
        if (!Environment.IsPrivilegedProcess)
        {
            File.SetUnixFileMode(path, kept ? UnixFileMode.UserRead : UnixFileMode.UserRead | UnixFileMode.UserWrite);
            return;
        }

        using var chattr = System.Diagnostics.Process.Start("chattr", [kept ? "+i" : "-i", path]);
        // ExitCode may only be read once the process has ended, and the flag must be in place
        // before the game starts.
        chattr.WaitForExit();
        Assert.True(chattr.ExitCode == 0, $"chattr failed on {path} (the test needs a file system with the immutable flag)");
    }

    /// <summary>
    /// Parsing happens before Execute, so wrong arguments reach the caller as a UsageException
    /// instead of an exit code. The fuzz test of the archives calls this method too.
    /// </summary>
    internal static (int Code, string Output, string Errors) Run(params string[] args)
    {
        using var output = new StringWriter();
        using var errors = new StringWriter();
        var code = GameRun.Execute(LaunchOptionsParser.Parse(args), output, errors);
        return (code, output.ToString(), errors.ToString());
    }
}
