/*
 * Takes the same screen before and after a turn to landscape and compares the two pictures. The
 * script resizes the window twice within one run of the game, since a fresh start would draw
 * everything anew and prove nothing about redrawing. The files are compared only after the process
 * has ended.
 */
using Murrowen.Runtime.Raylib;
using Murrowen.Tests.Shared;

namespace Murrowen.Desktop.Tests.Window;

/// <summary>
/// The window's partial redraw after a turn: a standing screen turned to lying and back is drawn
/// whole again, not only where something changed since the lying frames.
/// </summary>
public sealed class TurnRedrawWindowTests : IDisposable
{
    private readonly WindowRun _run = new();

    public void Dispose() => _run.Dispose();

    [Fact]
    public void A_screen_turned_to_landscape_and_back_shows_the_picture_it_showed_before()
    {
        if (WindowRun.VirtualScreen is null && string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")))
        {
            Assert.Fail("The window test needs a display or xvfb-run (apt-get install xvfb xauth; ./test.sh does it).");
        }

        string Shot(string name) => Path.Combine(_run.Folder, $"turn-{name}.png");
        var (exitCode, output, errors) = _run.Play(
            $"""
            frames 45
            click-text Accept
            frames 40
            click-text Tap to start
            frames 40
            screenshot {Shot("standing")}
            window 1280x720
            frames 30
            screenshot {Shot("lying")}
            window 540x960
            frames 30
            screenshot {Shot("standing-again")}
            quit
            """,
            "--frames", "1");

        Assert.True(exitCode == 0, $"exit code {exitCode}\n{errors}\n{output}");
        Assert.False(Screenshots.IsBlank(Shot("lying")), "the lying form is blank");
        KeptScreenshots.Keep(Shot("lying"));
        KeptScreenshots.Keep(Shot("standing-again"));
        // Compares the files byte for byte, so the screen must stand still: anything moving on it,
        // or a change in how the picture is written, would fail this too.
        Assert.True(File.ReadAllBytes(Shot("standing")).SequenceEqual(File.ReadAllBytes(Shot("standing-again"))), "the form turned back to standing is not drawn as it was before the turn");
    }
}
