/*
 * Drives the debug log panel, first as a bare component placed in the active scene, then through
 * the start-up canvas of the started game. The messages go in through Log.Runtime and are read
 * back from the label's text. The last test boots a second game of its own, because the
 * constructor has switched the debug tools on in the shared one.
 */
using Murrowen.App;
using Murrowen.Runtime;
using Murrowen.Runtime.Ui;

namespace Murrowen.Game.Tests.App;

public sealed class DebugLogTextTests : IDisposable
{
    private readonly StartedGame _game = new();

    public DebugLogTextTests() => _game.Host.Engine.Application.ShowsDebugTools = true;

    [Fact]
    public void The_panel_shows_the_newest_line_on_top_and_the_32nd_line_empties_it()
    {
        var message = new SceneObject("Message").AddComponent<Label>();
        message.Text = "left over";
        var holder = new SceneObject("Debug");
        holder.AddComponent<DebugLogText>().message = message;
        _game.Host.Engine.Scenes.ActiveScene.Add(holder);
        Assert.Equal(string.Empty, message.Text);

        for (var i = 1; i <= 31; i++)
        {
            Log.Runtime($"line {i}");
        }

        var lines = message.Text.Split('\n', StringSplitOptions.RemoveEmptyEntries);
        Assert.Equal(31, lines.Length);
        Assert.Equal("line 31 : ", lines[0]);
        Assert.Equal("line 1 : ", lines[^1]);

        // The 32nd message clears the 31 held lines and stands alone; the panel does not roll by
        // dropping just the oldest.
        Log.Runtime("line 32");
        Assert.Equal("line 32 : \n", message.Text);

        SceneObject.Destroy(holder);
        _game.Driver.StepFrames(1);
        Log.Runtime("after");
        Assert.Equal("line 32 : \n", message.Text);
    }

    [Fact]
    public void The_debug_switch_shows_and_hides_the_panel_that_already_holds_the_runtimes_reports()
    {
        _game.UntilTermsWindow();
        Log.Runtime("a report of the runtime");
        Assert.False(_game.Driver.Find("Canvas/DebugPanel").ActiveSelf);

        _game.Driver.Click("Canvas/DebugSwitch");

        Assert.True(_game.Driver.Find("Canvas/DebugPanel").ActiveSelf);
        // The message was logged while the panel was still inactive, so the label has to fill
        // while hidden.
        Assert.StartsWith("a report of the runtime : ", _game.Driver.ReadLabel("Canvas/DebugPanel/Message"));
        _game.Driver.ClickText("Log");
        Assert.False(_game.Driver.Find("Canvas/DebugPanel").ActiveSelf);
    }

    [Fact]
    public void A_players_run_shows_no_debug_switch_for_the_pointer_or_the_keys()
    {
        using var player = new StartedGame();
        player.Host.Engine.Application.ShowsDebugTools = false;
        player.UntilTermsWindow();

        Assert.Null(player.Host.Engine.Scenes.FindByPath("Canvas/DebugSwitch"));
        Assert.DoesNotContain(UiEventSystem.Current.NavigableControls(), c => c.SceneObject.Name == "DebugSwitch");
    }

    public void Dispose() => _game.Dispose();
}
