/*
 * Follows the start-up of the real game from boot to the title, through frames that the tests step
 * themselves. The usual path is to step until the terms window shows, click an answer, then check
 * the log lines, the stored acceptance and the scenes. Restart keeps the data directory, so the
 * tests of a second start can show what lasts: the acceptance and the player's own exercise
 * setting.
 */
using Murrowen.App;
using Murrowen.Content;
using Murrowen.Runtime;
using Quorvane;

namespace Murrowen.Game.Tests.App;

public sealed class StartupTests : IDisposable
{
    /// <summary>
    /// Serves as filter and as expected result: LinesAmong keeps the log lines equal to one of
    /// these, repeats included, so an equal list proves that each came once and in this order.
    /// </summary>
    private static readonly string[] StartLines = ["All AssetSize : 0", "SceneLoadCount : 1", "Title : Move", "Title : Move : end."];
    private readonly StartedGame _game = new();

    [Fact]
    public void The_first_start_waits_on_the_terms_window_and_accepting_moves_on_to_the_title()
    {
        _game.UntilTermsWindow();
        // Thirty more frames show that the start waits for the player's answer and does not move
        // on with time.
        _game.Driver.StepFrames(30);
        Assert.True(_game.IsTermsWindowShown);
        // The scene lines are still missing, so the move to the title has not begun.
        Assert.Equal(["All AssetSize : 0"], _game.LinesAmong(StartLines));
        Assert.Equal(0, Preferences.GetInt(Initializer.TERM_OF_SERVICE_ACCEPT));

        _game.Driver.Click("Canvas/AcceptWindow/Card/AcceptButton");

        Assert.False(_game.IsTermsWindowShown);
        Assert.Equal(1, Preferences.GetInt(Initializer.TERM_OF_SERVICE_ACCEPT));
        _game.UntilFirstScreenRequested();
        _game.Driver.StepFrames(5);
        Assert.Equal(StartLines, _game.LinesAmong(StartLines));
        Assert.Equal(["Title"], SceneManager.Scenes.Keys);
        _game.Driver.Until("the title to release the loading window", () => !LoadingWindowManager.Instance!.SceneObject.ActiveInHierarchy);
    }

    [Fact]
    public void A_second_start_after_acceptance_goes_straight_to_the_title()
    {
        _game.UntilTermsWindow();
        _game.Driver.ClickText("Accept");

        _game.Restart();
        var shown = false;
        _game.Driver.Until("the title move", () =>
        {
            // Looks at the window at every check of the condition; a look after the wait would
            // miss a window that had come and gone.
            shown |= _game.IsTermsWindowShown;
            return _game.LogLines.Contains("Title : Move : end.");
        });

        Assert.False(shown);
        Assert.Equal(StartLines, _game.LinesAmong(StartLines));
    }

    [Fact]
    public void Start_up_frames_run_unpaced_and_the_terms_window_is_up_within_a_handful_of_them()
    {
        // The master data loads run side by side: the list, then every file in one frame, then
        // the download size. One after another they would take a frame per file.
        Assert.True(_game.Host.Engine.Time.Unpaced);
        // The limit of 8 frames is the real assertion: loads that ran one after another would
        // overrun it.
        _game.Driver.Until("the terms window", () => _game.IsTermsWindowShown, frameLimit: 8);

        // Pacing starts once the window is up, at 30 frames a second.
        Assert.False(_game.Host.Engine.Time.Unpaced);
        Assert.Equal(30, _game.Host.Engine.Time.TargetFrameRate);
    }

    [Fact]
    public void Declining_the_terms_quits_without_storing_an_acceptance()
    {
        _game.UntilTermsWindow();

        _game.Driver.ClickText("Decline");

        Assert.True(_game.Host.Engine.IsQuitRequested);
        // Asks for the key and not its value, so a stored 0 would fail too.
        Assert.False(Preferences.HasKey(Initializer.TERM_OF_SERVICE_ACCEPT));
    }

    [Fact]
    public void The_terms_windows_web_link_opens_the_terms_page_in_the_browser()
    {
        _game.UntilTermsWindow();

        _game.Driver.ClickText("Read the terms of service");
        _game.Driver.ClickText("Open them on the web");
        _game.Driver.StepFrames(3);

        Assert.Equal(["https://murrowen.example/terms"], _game.Host.Engine.Application.OpenedUrls);
        Assert.True(_game.IsTermsWindowShown);
    }

    [Fact]
    public void Master_data_is_copied_again_at_every_start_but_an_exercise_setting_the_player_saved_is_kept()
    {
        _game.UntilTermsWindow();
        var shipped = Directory.GetFiles(ContentFolders.MasterData);
        Assert.NotEmpty(shipped);
        // Two files differ from the shipped ones before the restart: this one has to be
        // overwritten, the exercise setting below has to survive.
        File.WriteAllText(Path.Combine(_game.DataPath, "TavrikamonStatus"), "{\"changed\":\"1\"}");
        var playersSetting = "{\"Interval\":\"45\",\"Set\":\"5\",\"Rep\":\"12\",\"DetectionMethod\":\"1\"}";
        File.WriteAllText(Path.Combine(_game.DataPath, "PushUpSetting"), playersSetting);

        _game.Restart();
        _game.UntilTermsWindow();

        // Only the setting saved above is left out, so the other exercise settings must equal
        // their shipped files byte for byte.
        foreach (var file in shipped.Where(f => Path.GetFileName(f) != "PushUpSetting"))
        {
            Assert.Equal(File.ReadAllBytes(file), File.ReadAllBytes(Path.Combine(_game.DataPath, Path.GetFileName(file))));
        }

        Assert.Equal(playersSetting, File.ReadAllText(Path.Combine(_game.DataPath, "PushUpSetting")));
    }

    [Fact]
    public void The_process_wide_stage_runs_once_and_leaves_one_hidden_loading_window_and_one_sound_manager_object()
    {
        // Asks for the initialization again in a game that has already started; a repeated run
        // would show as a second loading window or sound manager among the persistent roots.
        _game.Host.Engine.RunOnMainThread(Initializer.Initialize);
        _game.Driver.StepFrames(2);

        var surviving = _game.Host.Engine.Scenes.PersistentScene.Roots.Select(r => r.Name).ToList();
        Assert.Equal(1, surviving.Count(n => n == "Prefab/Loading"));
        Assert.Equal(1, surviving.Count(n => n == "Prefab/SoundManager"));
        Assert.False(LoadingWindowManager.Instance!.SceneObject.ActiveSelf);
        Assert.Equal(30, _game.Host.Engine.Time.TargetFrameRate);
        Assert.False(_game.Host.Engine.Application.MultiTouchEnabled);
        Assert.Equal(-1, _game.Host.Engine.Application.ScreenSleepTimeout);
        Assert.False(Log.Enabled);
    }

    public void Dispose() => _game.Dispose();
}
