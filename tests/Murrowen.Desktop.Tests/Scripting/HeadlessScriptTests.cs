/*
 * Plays short command scripts through the parser and runner behind the executable, then checks the
 * exit code, the error text, the log and any dumped object tree. Run writes the script into a
 * temporary folder, parses the options and hands them to GameRun.Execute with string writers that
 * collect both streams. Exit code 0 goes with a script that was played, 2 with one that was
 * refused or stopped. Test data, scripts and dumps share one folder per test, and Dispose resets
 * the static data directory before deleting it.
 */
using Murrowen.Desktop.CommandLine;
using Murrowen.Runtime;

namespace Murrowen.Desktop.Tests.Scripting;

/// <summary>The executable's headless scripted runs, played in this process on the real game.</summary>
public sealed class HeadlessScriptTests : IDisposable
{
    /// <summary>
    /// xunit builds a new instance for each test, so the fresh GUID keeps one test's game data and
    /// dump away from the next.
    /// </summary>
    private readonly string _folder = Path.Combine(Path.GetTempPath(), "murrowen-script-" + Guid.NewGuid().ToString("N"));

    public HeadlessScriptTests() => Directory.CreateDirectory(_folder);

    public void Dispose()
    {
        // The chosen data directory is static and would outlive the test, so it is reset before
        // the folder is deleted.
        DataDirectory.Use(null);
        Directory.Delete(_folder, recursive: true);
    }

    [Fact]
    public void A_scripted_click_on_the_terms_accepts_them_and_the_log_shows_the_start_up()
    {
        var tree = Path.Combine(_folder, "tree.txt");
        // A click fails when no control bears its text, so frames are played first to let the
        // terms come up.
        var (code, output, errors) = Run($"frames 20\nclick-text Accept\nframes 3\ndump {tree}\n", "--frames", "5");

        Assert.True(code == 0, errors);
        Assert.Contains("scene Title", File.ReadAllText(tree), StringComparison.Ordinal);
        // Trimming the carriage return lets the comparison hold whichever line ending the log was
        // written with.
        var lines = output.Split('\n').Select(l => l.TrimEnd('\r')).ToList();
        // Filtering to three known lines and comparing the whole sequence checks that each comes
        // exactly once and in this order, while other log lines may stand between them.
        Assert.Equal(
            ["All AssetSize : 0", "SceneLoadCount : 1", "Title : Move"],
            lines.Where(l => l is "All AssetSize : 0" or "SceneLoadCount : 1" or "Title : Move"));
    }

    [Fact]
    public void Quit_ends_the_run_there_with_exit_code_0_and_the_lines_after_it_are_not_played()
    {
        // The click after quit names an object that does not exist. Played, it would end the run
        // with code 2 and a message, so code 0 with no errors shows that it was skipped.
        var (code, _, errors) = Run("frames 20\nclick-text Accept\nquit\nclick Canvas/Nowhere\n", "--frames", "100000");

        Assert.True(code == 0, errors);
        Assert.Equal(string.Empty, errors.Trim());
    }

    [Fact]
    public void A_scene_command_opens_the_screen_through_the_scene_stack()
    {
        var tree = Path.Combine(_folder, "tree.txt");
        var (code, output, errors) = Run($"frames 20\nclick-text Accept\nseconds 2\nscene TrainingSelect\nseconds 2\ndump {tree}\n", "--frames", "5");

        Assert.True(code == 0, errors);
        // The log, switched on by Run, shows the move to the screen; the dump below shows that its
        // contents are in the tree as well.
        Assert.Contains("TrainingSelect : Move", output, StringComparison.Ordinal);
        Assert.Contains("Exercises", File.ReadAllText(tree), StringComparison.Ordinal);
    }

    /// <summary>
    /// A message gives the line number counted from 1, the command as written and the reason; an
    /// unknown command quotes just its first word. The two upper bounds agree at 30 frames a
    /// second: 86400 * 30 = 2592000. NaN needs its own case because it compares false with both
    /// bounds, so a plain range test would let it through.
    /// </summary>
    [Theory]
    [InlineData("click Canvas/Nowhere", "Script line 1: click Canvas/Nowhere: No object at 'Canvas/Nowhere'.")]
    [InlineData("frames 20\nclick-text Continue", "Script line 2: click-text Continue: No interactable control reads 'Continue'.")]
    [InlineData("frames many", "Script line 1: frames many: needs a whole number of frames from 0 to 2592000.")]
    [InlineData("frames 2147483647", "Script line 1: frames 2147483647: needs a whole number of frames from 0 to 2592000.")]
    [InlineData("frames 20\nscene NoSuchScene", "Script line 2: scene NoSuchScene: the game has no screen named 'NoSuchScene'.")]
    [InlineData("frames 20\nscene PrestartWindow", "Script line 2: scene PrestartWindow: the game has no screen named 'PrestartWindow'.")]
    [InlineData("fly away", "Script line 1: unknown command 'fly'.")]
    [InlineData("frames 1\ndump", "Script line 2: dump: needs a file to write the tree to.")]
    [InlineData("key", "Script line 1: key: needs a key name, one of Backspace, Enter, Escape, Tab, Shift+Tab, Space, P, Delete, Home, End, Left, Right, Up, Down, PadUp, PadDown, PadLeft, PadRight, PadA, PadB, PadStart, PadRightTrigger.")]
    [InlineData("key Hyperspace", "Script line 1: key Hyperspace: needs a key name, one of Backspace, Enter, Escape, Tab, Shift+Tab, Space, P, Delete, Home, End, Left, Right, Up, Down, PadUp, PadDown, PadLeft, PadRight, PadA, PadB, PadStart, PadRightTrigger.")]
    [InlineData("seconds -1", "Script line 1: seconds -1: needs a number of seconds from 0 to 86400.")]
    [InlineData("seconds NaN", "Script line 1: seconds NaN: needs a number of seconds from 0 to 86400.")]
    [InlineData("seconds Infinity", "Script line 1: seconds Infinity: needs a number of seconds from 0 to 86400.")]
    [InlineData("seconds 1100000", "Script line 1: seconds 1100000: needs a number of seconds from 0 to 86400.")]
    [InlineData("scene", "Script line 1: scene: needs the name of a screen.")]
    [InlineData("drag 1 2 3", "Script line 1: drag 1 2 3: drag needs X1 Y1 X2 Y2 and, if wanted, SECONDS.")]
    [InlineData("drag 1 2 3 4 5 6", "Script line 1: drag 1 2 3 4 5 6: drag needs X1 Y1 X2 Y2 and, if wanted, SECONDS.")]
    [InlineData("drag 1 2 left 4", "Script line 1: drag 1 2 left 4: 'left' is not a number.")]
    [InlineData("drag 1 2 3 4 -1", "Script line 1: drag 1 2 3 4 -1: needs a number of seconds from 0 to 86400.")]
    [InlineData("screenshot shot.png", "Script line 1: screenshot shot.png: screenshots need the window; run without --headless.")]
    public void A_command_that_cannot_be_carried_out_stops_the_run_with_exit_code_2(string script, string message)
    {
        var (code, _, errors) = Run(script + "\n");

        Assert.Equal(2, code);
        // Comparing the whole trimmed text also checks that nothing else was written to the
        // errors.
        Assert.Equal(message, errors.Trim());
    }

    /// <summary>
    /// In five of the six cases the bad line follows a playable one, so a runner that checked each
    /// line only on reaching it would already have begun to play.
    /// </summary>
    [Theory]
    [InlineData("frames 5\ntilt 1 2")]
    [InlineData("frames 2147483647")]
    [InlineData("frames 5\nseconds 90000")]
    [InlineData("frames 5\nkey Hyperspace")]
    [InlineData("frames 5\nclick-text Accept\ndump")]
    [InlineData("frames 5\nscreenshot shot.png")]
    public void A_bad_line_anywhere_in_the_script_stops_the_run_before_anything_is_written_to_the_data_folder(string script)
    {
        var (code, _, errors) = Run(script + "\n");

        Assert.Equal(2, code);
        Assert.StartsWith("Script line ", errors, StringComparison.Ordinal);
        // Run passes this path but does not create the folder, so its existence would mean that
        // the game had started writing.
        Assert.False(Directory.Exists(Path.Combine(_folder, "data")), "the data folder was written before the script was checked");
    }

    [Fact]
    public void A_dump_shows_a_name_that_holds_half_a_surrogate_pair_by_its_escape()
    {
        // This must be the same folder that Run passes as the data directory, filled before the
        // game starts.
        var data = Path.Combine(_folder, "data");
        Directory.CreateDirectory(data);
        // The doubled backslash puts the six characters of a JSON escape in the file, not the
        // surrogate itself. Half a pair has no valid UTF-8 form, so the dump can show it only as
        // an escape, which the last assertion looks for.
        File.WriteAllText(Path.Combine(data, "UserData"), "{\"Name\":\"A\\uD800B\",\"Attack\":\"10\",\"HP\":\"100\",\"Defence\":\"5\",\"Agility\":\"5\"}");
        File.WriteAllText(Path.Combine(data, "preferences.json"), "{\"Team_of_service_accept\":{\"int\":1}}");
        var tree = Path.Combine(_folder, "tree.txt");

        var (code, _, errors) = Run($"seconds 3\nclick Canvas/TouchArea\nseconds 4\ndump {tree}\n", "--frames", "1");

        Assert.True(code == 0, errors);
        Assert.Contains("Name [active] \"A\\uD800B\"", File.ReadAllText(tree), StringComparison.Ordinal);
    }

    [Fact]
    public void A_dump_into_a_missing_folder_stops_the_run_with_exit_code_2_and_names_the_command()
    {
        var tree = Path.Combine(_folder, "missing", "tree.txt");

        var (code, _, errors) = Run($"dump {tree}\n");

        Assert.Equal(2, code);
        // Only the prefix is compared, which leaves the wording of the reason free.
        Assert.StartsWith($"Script line 1: dump {tree}: ", errors, StringComparison.Ordinal);
    }

    [Fact]
    public void A_script_path_that_names_a_folder_is_refused_with_exit_code_2()
    {
        // Run would write a real script file, so the options are built here with the folder itself
        // as the script. Parsing accepts the path; the refusal comes from Execute, as an exit code
        // and not as an exception.
        var options = LaunchOptionsParser.Parse(["--headless", "--data-dir", Path.Combine(_folder, "data"), "--script", _folder]);
        using var output = new StringWriter();
        using var errors = new StringWriter();

        Assert.Equal(2, GameRun.Execute(options, output, errors));
        Assert.StartsWith("Cannot read the script: ", errors.ToString(), StringComparison.Ordinal);
    }

    /// <summary>
    /// Plays a script and returns what it left behind. The text is written as given, so callers
    /// supply their own line ends, and extra arguments go after the fixed ones.
    /// </summary>
    private (int Code, string Output, string Errors) Run(string script, params string[] extra)
    {
        var scriptPath = Path.Combine(_folder, "script.txt");
        File.WriteAllText(scriptPath, script);
        var options = LaunchOptionsParser.Parse(
            ["--headless", "--log", "--data-dir", Path.Combine(_folder, "data"), "--script", scriptPath, .. extra]);
        using var output = new StringWriter();
        using var errors = new StringWriter();
        var code = GameRun.Execute(options, output, errors);
        return (code, output.ToString(), errors.ToString());
    }
}
