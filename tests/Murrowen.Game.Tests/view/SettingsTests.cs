/*
 * Drives the settings screen and the windows it opens by clicks, typing and stepped frames, then
 * checks labels, scene objects, played sounds and stored values. xunit creates a new instance for
 * each test, so the constructor walks to the home screen and into the settings each time, and
 * Dispose releases the HomeSteps that holds the running game. Tests of a window go through Open,
 * which clicks a caption and waits for the window's scene object, while the web rows are clicked
 * directly. Several tests prepare state through the static ModelManager and SoundManager
 * instances, and must do so before the window reads it.
 */
using Murrowen.Content.View;
using Murrowen.Model;
using Murrowen.Runtime;
using Murrowen.Runtime.Ui;
using Murrowen.Sound;
using Murrowen.View;
using Murrowen.Tests.Shared;

namespace Murrowen.Game.Tests.View;

/// <summary>
/// xunit runs the tests of one collection one after another, which matters because they reach the
/// engine's managers through static instances.
/// </summary>
[Collection(EngineCollection.Name)]
public sealed class SettingsTests : IDisposable
{
    private readonly HomeSteps _steps = new();

    public SettingsTests()
    {
        _steps.ToHome();
        _steps.Driver.ClickText("Settings");
        _steps.UntilShown("Config", "GoHome");
    }

    public void Dispose() => _steps.Dispose();

    /// <summary>
    /// The name is put in front of "Slider", so "Music" finds SoundConfigWindow/Card/MusicSlider.
    /// The sound window must already be open.
    /// </summary>
    private Slider SliderOf(string name) => _steps.Driver.Find($"SoundConfigWindow/Card/{name}Slider").GetComponent<Slider>()!;

    private void Open(string caption, string window)
    {
        _steps.Driver.ClickText(caption);
        _steps.Driver.Until(window, () => _steps.Driver.Engine.Scenes.FindByPath(window) is not null, 10);
    }

    [Fact]
    public void Modifying_the_player_shows_the_stored_choices_keeps_the_stats_and_closes_the_window()
    {
        var profile = ModelManager.Instance.UserData;
        // The value is set in memory only, so finding 777 in the saved file below shows that
        // saving the form carries the stats along.
        profile.Attack = 777;
        // Cleared before the window opens, so the empty voice check covers the opening: switching
        // on the stored toggles must not play a sample.
        _steps.Sounds.Clear();
        Open("Player", "CharacterSettingWindow");
        _steps.Driver.StepFrames(2);
        Assert.Empty(_steps.Voices);
        Assert.Equal("Robin", _steps.Driver.ReadLabel("CharacterSettingWindow/Card/NameField/Text"));
        Assert.Equal(["Body2", "Voice3", "Gender3"], _steps.Driver.Find("CharacterSettingWindow/Card").GetComponentsInChildren<Toggle>().Where(t => t.IsOn).Select(t => t.SceneObject.Name));

        _steps.Driver.Click("CharacterSettingWindow/Card/NameField");
        // The typed letters are added to the stored name, "Robin" becoming "Robinne". No gender is
        // clicked, so the file must still hold GenderIdentity 3.
        _steps.Driver.Type("ne");
        _steps.Driver.ClickText("Sprinter");
        _steps.Driver.ClickText("Bright");
        _steps.Driver.ClickText("Save changes");
        _steps.Driver.StepFrames(1);

        Assert.Null(_steps.Driver.Engine.Scenes.FindByPath("CharacterSettingWindow"));
        // The whole text is compared, so the order of the properties and the writing of numbers as
        // strings are pinned too.
        Assert.Equal(
            "{\"Name\":\"Robinne\",\"Attack\":\"777\",\"HP\":\"2000\",\"Defence\":\"128\",\"Agility\":\"100\",\"CharacterType\":\"1\",\"VoiceType\":\"1\",\"GenderIdentity\":\"3\"}",
            File.ReadAllText(Path.Combine(_steps.Game.DataPath, "UserData")));
    }

    [Fact]
    public void The_volume_window_shows_the_stored_volume_and_moving_a_slider_changes_it_at_once()
    {
        // Volumes run on a scale of 0 to 1 and the slider on one of 0 to 100, so 0.6 must show as
        // 60 and a slider at 25 must give 0.25.
        SoundManager.Instance!.ChangeBGMVolume(0.6f);
        Open("Sound", "SoundConfigWindow");
        _steps.Driver.StepFrames(1);
        Assert.Equal(60f, SliderOf("Music").Value, 3);
        Assert.Equal("60", _steps.Driver.ReadLabel("SoundConfigWindow/Card/MusicValue"));

        SliderOf("Music").Value = 25f;

        // Checked before OK is clicked: the change must reach both the playing source and the
        // stored preference without any confirmation.
        Assert.Equal(0.25f, SoundManager.Instance.BGMSource!.Volume, 4);
        Assert.Equal(0.25f, Preferences.GetFloat(SoundManager.BGM_VOLUME_KEY), 4);
        _steps.Driver.ClickText("OK");
        _steps.Driver.StepFrames(1);
        Assert.Null(_steps.Driver.Engine.Scenes.FindByPath("SoundConfigWindow"));
        Assert.Equal(0.25f, SoundManager.Instance.GetBGMVolume(), 4);
        // Only the music slider was moved, so the effect volume must still be 0.4.
        Assert.Equal(0.4f, SoundManager.Instance.GetSEVolume(), 4);
    }

    [Fact]
    public void Releasing_the_voice_slider_plays_the_players_own_voice_and_the_effect_slider_a_ping()
    {
        // The body type is 1 while the expected clip is voice_player3_turn, so the number in the
        // clip's name cannot come from CharacterType.
        ModelManager.Instance.UserData.CharacterType = 1;
        Open("Sound", "SoundConfigWindow");
        _steps.Sounds.Clear();

        // The release event is raised directly, without a drag, so the samples depend on the
        // release and not on a changed value.
        SliderOf("Voice").OnPointerUp.Invoke();
        SliderOf("Effects").OnPointerUp.Invoke();

        Assert.Equal(["voice_player3_turn"], _steps.Voices);
        Assert.Contains(_steps.Sounds, s => s.Channel == SoundChannel.SE && s.Filename == SoundConfigWindow.SESample);
    }

    [Fact]
    public void Help_has_real_pages_that_page_forward_and_back_and_it_closes()
    {
        Open("Help", "HelpWindow");
        var pages = HelpPages.Pages.Count;
        Assert.Equal($"1 / {pages}", _steps.Driver.ReadLabel("HelpWindow/Card/PageNumber"));
        Assert.False(_steps.Driver.Find("HelpWindow/Card/PreviousButton").ActiveInHierarchy);

        // Page 1 is already showing, so the loop clicks "Next" one time fewer than there are
        // pages: with 5 pages, 4 clicks lead to "5 / 5".
        for (var page = 2; page <= pages; page++)
        {
            _steps.Driver.ClickText("Next");
        }

        Assert.Equal($"{pages} / {pages}", _steps.Driver.ReadLabel("HelpWindow/Card/PageNumber"));
        Assert.Contains("data folder", _steps.Driver.ReadLabel($"HelpWindow/Card/Page{pages}/Body"), StringComparison.Ordinal);
        Assert.False(_steps.Driver.Find("HelpWindow/Card/NextButton").ActiveInHierarchy);
        _steps.Driver.ClickText("Back");
        Assert.Equal($"{pages - 1} / {pages}", _steps.Driver.ReadLabel("HelpWindow/Card/PageNumber"));

        _steps.Driver.Click("HelpWindow/Card/CloseButton");
        _steps.Driver.StepFrames(1);
        Assert.Null(_steps.Driver.Engine.Scenes.FindByPath("HelpWindow"));
    }

    [Fact]
    public void The_web_rows_open_their_pages_name_the_address_and_back_to_title_moves_to_the_title()
    {
        _steps.Driver.ClickText("Official website");
        _steps.Driver.ClickText("Terms of service");
        _steps.Driver.StepFrames(3);
        // The whole list is compared, so each row must open its page exactly once and in the order
        // clicked. The message then names the latter of the two.
        Assert.Equal(["https://murrowen.example/", "https://murrowen.example/terms"], _steps.Driver.Engine.Application.OpenedUrls);
        Assert.Equal("Opening https://murrowen.example/terms in your browser.", _steps.Driver.ReadLabel("Canvas/Card/PageMessage"));

        _steps.Driver.ClickText("Back to title");
        _steps.UntilShown("Title");
    }

    [Fact]
    public void A_window_opener_without_a_name_opens_nothing()
    {
        // The opener is built in code and given no window name. The frames after the click give a
        // wrongly sent request time to fail and be logged, and "address = ," is how a log line
        // with an empty address would read.
        var holder = new SceneObject("Opener");
        var opener = holder.AddComponent<WindowOpener>();
        opener.OnClickButton();
        _steps.Driver.StepFrames(3);

        Assert.DoesNotContain(_steps.Game.LogLines, l => l.StartsWith("Asset not found", StringComparison.Ordinal) && l.Contains("address = ,", StringComparison.Ordinal));
    }
}
