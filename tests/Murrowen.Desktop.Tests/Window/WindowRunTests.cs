using Murrowen.Runtime.Raylib;
using Murrowen.Tests.Shared;

namespace Murrowen.Desktop.Tests.Window;

/// <summary>
/// Plays the real executable in a window on a virtual screen: the start-up screen with its terms
/// window is drawn, a scripted click accepts the terms, and both screenshots show the game.
/// Needs a display or Debian's xvfb-run; the test script installs it.
/// </summary>
public sealed class WindowRunTests : IDisposable
{
    private readonly WindowRun _run = new();

    public void Dispose() => _run.Dispose();

    [Fact]
    public void The_game_opens_its_window_draws_the_terms_and_takes_a_click()
    {
        if (WindowRun.VirtualScreen is null && string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")))
        {
            Assert.Fail("The window test needs a display or xvfb-run (apt-get install xvfb xauth; ./test.sh does it).");
        }

        var terms = Path.Combine(_run.Folder, "terms.png");
        var accepted = Path.Combine(_run.Folder, "accepted.png");
        var tree = Path.Combine(_run.Folder, "tree.txt");
        var (exitCode, output, errors) = _run.Play(
            $"""
            frames 45
            screenshot {terms}
            click-text Accept
            frames 15
            dump {tree}
            """,
            "--frames", "5", "--screenshot", accepted);

        Assert.True(exitCode == 0, $"exit code {exitCode}\n{errors}\n{output}");
        foreach (var shot in new[] { terms, accepted })
        {
            Assert.True(File.Exists(shot), $"{shot} was not written.\n{errors}");
            Assert.False(Screenshots.IsBlank(shot), $"{shot} is blank.");
            KeptScreenshots.Keep(shot);
        }

        Assert.Contains("All AssetSize : 0", output, StringComparison.Ordinal);
        Assert.Contains("scene Title", File.ReadAllText(tree), StringComparison.Ordinal);
        // The next start compiles ahead what this one compiled.
        Assert.True(File.Exists(Path.Combine(_run.CacheFolder, "murrowen", "window-play.jitprofile")), "The start-up profile was not kept.");
    }
}
