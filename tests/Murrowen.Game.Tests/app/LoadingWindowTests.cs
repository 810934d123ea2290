/*
 * Tests the counter that keeps the loading window up until the awaited screens have reported, and
 * the window's cover over the screen below. SetLoadSceneCount sets how many reports are awaited;
 * each UnsetLoadingWindow takes one off, and the window hides at zero.
 */
using Murrowen.App;

namespace Murrowen.Game.Tests.App;

public sealed class LoadingWindowTests : IDisposable
{
    private readonly StartedGame _game = new();

    [Fact]
    public void Three_screens_hide_the_window_on_the_third_report_and_extra_reports_keep_it_hidden_at_zero()
    {
        var window = LoadingWindowManager.Instance!;
        Assert.Equal("Prefab/Loading", window.SceneObject.Name);
        window.SceneObject.SetActive(true);
        window.SetLoadSceneCount(3);

        window.UnsetLoadingWindow();
        window.UnsetLoadingWindow();
        Assert.True(window.SceneObject.ActiveSelf);
        window.UnsetLoadingWindow();
        Assert.False(window.SceneObject.ActiveSelf);
        window.UnsetLoadingWindow();

        Assert.False(window.SceneObject.ActiveSelf);
        Assert.Equal(0, window.LoadingWindowCount);
        // The log shows the count before it is held at zero: from 3 it goes 2, 1, 0, and the extra
        // report logs -1 while LoadingWindowCount stays 0.
        Assert.Equal(
            ["UnsetLoadWindow called. 2", "UnsetLoadWindow called. 1", "UnsetLoadWindow called. 0", "UnsetLoadWindow called. -1"],
            _game.LogLines.Where(l => l.StartsWith("UnsetLoadWindow", StringComparison.Ordinal)));
    }

    [Fact]
    public void The_shown_window_takes_every_tap_so_the_screen_below_cannot_be_used()
    {
        _game.UntilTermsWindow();
        LoadingWindowManager.Instance!.SceneObject.SetActive(true);
        _game.Driver.StepFrames(1);

        var failure = Assert.ThrowsAny<Exception>(() => _game.Driver.ClickText("Accept"));

        // Checking the message keeps a failure for another reason, such as a missing button, from
        // passing.
        Assert.Contains("covered", failure.Message, StringComparison.Ordinal);
        Assert.True(_game.IsTermsWindowShown);
    }

    public void Dispose() => _game.Dispose();
}
