/*
 * Checks how ScriptFile.ReadLines treats paths that do not behave like ordinary files: it gives up
 * after the wait it is passed, stops at the size limit, and reads a pipe to its end once the
 * writer closes it. The pipes are made by the mkfifo program in a temporary folder, so the tests
 * need a Unix-like system.
 */
using System.Diagnostics;

namespace Murrowen.Desktop.Tests.Scripting;

/// <summary>Script files that are not plain files: a pipe nobody writes to, a device that never ends, a pipe that is written and closed.</summary>
[Collection(WithoutEngine.Name)]
public sealed class ScriptFileTests : IDisposable
{
    /// <summary>
    /// The silent pipe uses up this whole wait, so it is short. The expected message spells it as
    /// 0.3 s, so the two change together.
    /// </summary>
    private static readonly TimeSpan ShortWait = TimeSpan.FromMilliseconds(300);
    private readonly string _folder = Path.Combine(Path.GetTempPath(), "murrowen-script-file-" + Guid.NewGuid().ToString("N"));

    public ScriptFileTests() => Directory.CreateDirectory(_folder);

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    [Fact]
    public void A_pipe_that_nobody_writes_to_is_refused_after_the_wait_instead_of_hanging()
    {
        var pipe = Pipe("silent");

        var refused = Assert.Throws<UsageException>(() => ScriptFile.ReadLines(pipe, ShortWait));

        Assert.Equal($"Cannot read the script: {pipe} was not read to its end within 0.3 s (a pipe that nobody writes to?).", refused.Message);
        // Lets the abandoned read go: it opens once a writer comes, and ends.
        using (new FileStream(pipe, FileMode.Open, FileAccess.Write))
        {
        }
    }

    [Fact]
    public void A_device_that_never_ends_is_refused_at_the_size_a_script_may_have()
    {
        var refused = Assert.Throws<UsageException>(() => ScriptFile.ReadLines("/dev/zero", ScriptFile.Wait));

        Assert.Equal($"Cannot read the script: /dev/zero holds more than the {ScriptFile.MaxBytes} bytes a script may hold.", refused.Message);
    }

    [Fact]
    public async Task A_pipe_that_is_written_and_closed_reads_like_a_file()
    {
        var pipe = Pipe("written");
        // Opening a pipe for writing blocks until a reader opens it, so the writer needs a thread
        // of its own.
        var writer = Task.Run(() => File.WriteAllText(pipe, "frames 3\r\n# a comment\nclick-text Accept"));

        var lines = ScriptFile.ReadLines(pipe, ScriptFile.Wait);

        await writer;
        // Both line endings split lines, the comment line is kept, and the last line counts
        // without a line end.
        Assert.Equal(["frames 3", "# a comment", "click-text Accept"], lines);
    }

    private string Pipe(string name)
    {
        var path = Path.Combine(_folder, name);
        using var make = Process.Start("mkfifo", [path]);
        make.WaitForExit();
        Assert.Equal(0, make.ExitCode);
        return path;
    }
}
