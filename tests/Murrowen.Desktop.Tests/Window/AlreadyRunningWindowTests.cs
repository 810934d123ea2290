/*
 * Takes the lock on a data folder, plays a windowed run against that folder and checks what the
 * player is told. The script captures a screenshot and a tree dump before it clicks Close, because
 * the window is gone afterwards. The exit code, error text, heading and picture are then checked.
 */
using Murrowen.Runtime;
using Murrowen.Runtime.Raylib;
using Murrowen.Tests.Shared;

namespace Murrowen.Desktop.Tests.Window;

/// <summary>A second game on a data folder another process holds: the window says so, closes, and the run ends with exit code 1.</summary>
public sealed class AlreadyRunningWindowTests : IDisposable
{
    private readonly WindowRun _run = new();

    public void Dispose() => _run.Dispose();

    [Fact]
    public void The_window_shows_that_the_game_is_already_running_and_its_close_button_ends_the_run_with_exit_code_1()
    {
        Directory.CreateDirectory(_run.DataDirectory);
        var shot = Path.Combine(_run.Folder, "already-running.png");
        var tree = Path.Combine(_run.Folder, "tree.txt");
        // Declared outside the using block so that the assertions can run after the lock is
        // released.
        int exitCode;
        string errors;
        // The lock must be held until Play returns; released sooner, the run could start as a
        // normal game.
        using (DataFolderLock.TryTake(_run.DataDirectory))
        {
            (exitCode, _, errors) = _run.Play($"frames 20\nscreenshot {shot}\ndump {tree}\nclick-text Close\nframes 5\n");
        }

        Assert.Equal(1, exitCode);
        Assert.Contains($"Murrowen is already running with the data folder {_run.DataDirectory}.", errors, StringComparison.Ordinal);
        Assert.Contains("Heading [active] \"Already running\"", File.ReadAllText(tree), StringComparison.Ordinal);
        Assert.False(Screenshots.IsBlank(shot), "the screenshot is blank");
        KeptScreenshots.Keep(shot);
    }
}
