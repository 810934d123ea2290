/*
 * Provokes failures around a started game and reads what the canvas tells the player. The first
 * test blocks and unblocks the saving of preferences while the game runs and follows the notice
 * through time. The second spoils one content file, restarts the game so that it reads the file
 * again, and expects the problem screen in place of the game.
 */
using Murrowen.Content;

namespace Murrowen.Game.Tests.App;

/// <summary>What the window shows when a save fails, and when the install is incomplete.</summary>
[Collection(EngineCollection.Name)]
public sealed class StartProblemTests : IDisposable
{
    private readonly StartedGame _game = new();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_failed_save_shows_a_notice_that_takes_no_taps_until_a_save_succeeds_and_each_later_failure_shows_it_again_at_most_once_a_minute()
    {
        _game.UntilTermsWindow();
        var blocker = Path.Combine(_game.DataPath, "preferences.json.tmp");
        // A directory under the name of the temporary file makes the save fail; deleting it lets
        // the next one succeed.
        Directory.CreateDirectory(blocker);

        _game.Driver.ClickText("Accept");

        var notice = _game.Host.Engine.Scenes.FindObjectOfType<Murrowen.App.SaveProblemNotice>()!;
        _game.Driver.StepFrames(1);
        Assert.True(notice.Card!.ActiveInHierarchy);
        Assert.StartsWith("Progress could not be saved: ", notice.Message!.Text, StringComparison.Ordinal);
        Assert.Equal("Data folder: " + _game.DataPath, notice.Where!.Text);
        _game.Driver.StepSeconds(20f);
        Assert.True(notice.Card.ActiveSelf, "the notice went away while no save had succeeded");

        Directory.Delete(blocker);
        // Storing a value is what brings about the next save, and the notice goes once that has
        // succeeded.
        Murrowen.Runtime.Preferences.SetInt("Tavrik_Win_Count", 1);
        _game.Driver.StepFrames(1);
        Assert.False(notice.Card.ActiveSelf, "the notice stayed after a save succeeded");

        // The disk fails again soon after: shown once the minute since the last showing is up.
        Directory.CreateDirectory(blocker);
        Murrowen.Runtime.Preferences.SetInt("Tavrik_Win_Count", 2);
        _game.Driver.StepFrames(1);
        Assert.False(notice.Card.ActiveSelf, "shown twice within a minute");
        // 20 seconds have passed since the first showing, so this steps the rest of the interval
        // and half a second more. The failure from before the wait must then show without another
        // save.
        _game.Driver.StepSeconds(Murrowen.App.SaveProblemNotice.MinSecondsBetweenShowings - 20f + 0.5f);
        Assert.True(notice.Card.ActiveSelf, "a failure after a success was not shown");
    }

    [Theory]
    [InlineData("MasterData", "TopModel", "", "MasterData/TopModel is empty")]
    [InlineData("MasterData", "TitleModel", "{\"broken\":", "MasterData/TitleModel is damaged (it does not hold a JSON object)")]
    [InlineData("Text", "StartSetting.txt", null, "Text/StartSetting.txt is missing")]
    public void A_missing_or_damaged_content_file_shows_the_install_is_incomplete_and_the_game_does_not_start(string folder, string file, string? content, string problem)
    {
        var path = Path.Combine(ContentFolders.Root, folder, file);
        // The content folder is shared with other tests, so the bytes are kept and written back in
        // the finally block.
        var original = File.ReadAllBytes(path);
        try
        {
            // A null content stands for a missing file; other text, even an empty one, replaces
            // what the file holds.
            if (content is null)
            {
                File.Delete(path);
            }
            else
            {
                File.WriteAllText(path, content);
            }

            _game.Restart();
            _game.Driver.Until("the problem screen", () => _game.Host.Engine.Scenes.FindByPath("Canvas/Card/Heading") is { ActiveInHierarchy: true }, 10);

            Assert.Equal("The install is incomplete", _game.Driver.ReadLabel("Canvas/Card/Heading"));
            Assert.Contains(problem, _game.Driver.ReadLabel("Canvas/Card/Body"), StringComparison.Ordinal);
            Assert.Contains(_game.LogLines, line => line.StartsWith("The install is incomplete: ", StringComparison.Ordinal));
            _game.Driver.ClickText("Close");
            // Closing the problem screen ends the program, as there is no game behind it to return
            // to.
            Assert.True(_game.Host.ShouldQuit);
        }
        finally
        {
            File.WriteAllBytes(path, original);
        }
    }
}
