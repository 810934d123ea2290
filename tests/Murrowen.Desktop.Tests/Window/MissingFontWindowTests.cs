/*
 * Starts the game in a real window with a bold font path that leads to no file, then checks that
 * the problem screen comes up, names that path and has a Close button that makes the host want to
 * quit. The temporary data directory holds both the absent path and the picture.
 */
using Murrowen.Content;
using Murrowen.Runtime;
using Murrowen.Runtime.Raylib;
using Murrowen.Tests.Shared;

namespace Murrowen.Desktop.Tests.Window;

/// <summary>A font gone from the install: the window still opens, drawn with the other face, on the screen that says the install is incomplete.</summary>
[Collection(EngineCollection.Name)]
public sealed class MissingFontWindowTests : IDisposable
{
    private readonly TempDataDirectory _data = new();

    public void Dispose() => _data.Dispose();

    [Fact]
    public void A_missing_font_shows_the_install_is_incomplete_naming_it_and_the_close_button_quits()
    {
        if (string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")))
        {
            Assert.Fail("The missing font window test needs a display: run it under xvfb-run (./test.sh does).");
        }

        // Nothing is written to this path, so it is sure to be absent; the screen must show it in
        // full.
        var gone = _data.FilePath("Mplus1-Bold.otf");
        var shot = _data.FilePath("missing-font.png");
        using var host = new WindowHost(new WindowOptions { Audio = false, BoldFontPath = gone });
        var driver = new GameDriver(host);
        host.Engine.RunOnMainThread(GameBoot.Start);
        driver.Until("the problem screen", () => host.Engine.Scenes.FindByPath("Canvas/Card/Heading") is { ActiveInHierarchy: true }, 60);
        driver.StepFrames(3);
        host.Screenshot(shot);

        Assert.Equal("The install is incomplete", driver.ReadLabel("Canvas/Card/Heading"));
        Assert.Contains($"{gone} is missing", driver.ReadLabel("Canvas/Card/Body"), StringComparison.Ordinal);
        // The labels come from the object tree and could be right with nothing drawn, so the
        // picture is checked as well.
        Assert.False(Screenshots.IsBlank(shot), "the problem screen is not drawn");
        KeptScreenshots.Keep(shot);
        driver.ClickText("Close");
        Assert.True(host.ShouldQuit);
    }
}
