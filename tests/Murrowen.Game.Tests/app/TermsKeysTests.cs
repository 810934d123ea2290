/*
 * Works the terms window by keyboard: Escape must neither close it nor quit the game, and Enter on
 * the accept button must store the acceptance.
 */
using Murrowen.Runtime;
using Murrowen.Runtime.Ui;

namespace Murrowen.Game.Tests.App;

public sealed class TermsKeysTests : IDisposable
{
    private readonly StartedGame _game = new();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void The_terms_window_ignores_escape_and_is_accepted_with_tab_and_enter()
    {
        _game.UntilTermsWindow();
        _game.Driver.PressKey("Escape");
        _game.Driver.StepFrames(2);
        Assert.True(_game.IsTermsWindowShown);
        Assert.False(_game.Host.Engine.IsQuitRequested);

        var order = UiEventSystem.Current.NavigableControls().Select(c => c.SceneObject.Name).ToList();
        // DebugSwitch is left out of this comparison only; it stays in order and so counts towards
        // the Tab presses below.
        Assert.Equal(["TermsLink", "AcceptButton", "DeclineButton"], order.Where(name => name != "DebugSwitch"));
        // The first Tab lands on index 0, so index i takes i + 1 presses: two when AcceptButton is
        // at index 1.
        for (var i = 0; i <= order.IndexOf("AcceptButton"); i++)
        {
            _game.Driver.PressKey(UiEventSystem.TabKey);
        }

        _game.Driver.PressKey("Enter");
        _game.Driver.StepFrames(3);

        Assert.False(_game.IsTermsWindowShown);
        Assert.Equal(1, Preferences.GetInt("Team_of_service_accept"));
    }
}
