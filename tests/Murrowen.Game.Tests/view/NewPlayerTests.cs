/*
 * Plays the first run from the title tap through the character form to the home screen, and checks
 * what the form accepts and what is stored. HomeSteps brings each test to the title or the form,
 * and the Driver then types and clicks as a player would. The UserData file links the steps:
 * without it the title leads to CharacterMake, confirming the form writes it, and once it is there
 * the next start leads home.
 */
using Murrowen.Model;
using Murrowen.Runtime;
using Murrowen.Runtime.Ui;
using Quorvane;
using Murrowen.Tests.Shared;

namespace Murrowen.Game.Tests.View;

[Collection(EngineCollection.Name)]
public sealed class NewPlayerTests : IDisposable
{
    private readonly HomeSteps _steps = new();

    public void Dispose() => _steps.Dispose();

    /// <summary>
    /// Looked up again at each use, so Interactable is read from the screen as it is now; it can be
    /// used only while the form is open.
    /// </summary>
    private Button Confirm => _steps.Driver.Find("Canvas/Card/ConfirmButton").GetComponent<Button>()!;

    [Fact]
    public void On_the_first_run_a_title_tap_leads_to_character_creation_only_and_a_second_tap_changes_nothing()
    {
        _steps.ToTitle();
        Assert.Matches(@"^Ver\. \S+$", _steps.Driver.ReadLabel("Canvas/Version"));

        _steps.Driver.ClickText("Tap to start");
        // This tap comes before any wait, while the move asked for by the first one is still under
        // way. The thirty frames further down give a second request time to appear.
        _steps.Driver.TapAt(320f, 600f);
        _steps.UntilShown("CharacterMake");
        _steps.Driver.StepFrames(30);

        Assert.Equal(["CharacterMake"], _steps.LoadedScenes);
        Assert.Equal(["Title", "CharacterMake"], _steps.SceneRequests.Select(r => r.SceneName));
        Assert.Single(_steps.Game.LogLines, l => l == "CharacterMake : Move : end.");
        // Reaching the form stores nothing; the profile file appears only after the form is
        // confirmed.
        Assert.False(File.Exists(Path.Combine(_steps.Game.DataPath, "UserData")));
    }

    [Fact]
    public void The_confirm_button_follows_the_name_and_the_three_choices_frame_by_frame()
    {
        _steps.ToCharacterForm();
        Assert.False(Confirm.Interactable);

        // Each step leaves one thing missing: first the third choice, then, with all three made, a
        // name that is more than a space.
        _steps.Driver.Click("Canvas/Card/NameField");
        _steps.Driver.Type(" ");
        _steps.Driver.ClickText("Acrobat");
        _steps.Driver.ClickText("Bright");
        Assert.False(Confirm.Interactable);

        _steps.Driver.ClickText("Male");
        Assert.False(Confirm.Interactable, "a name of spaces alone is no name");
        _steps.Driver.Click("Canvas/Card/NameField");
        _steps.Driver.Type("M ");
        Assert.True(Confirm.Interactable);

        // A second click on a chosen option turns it off, so the button locks again until Female
        // fills the gap. The field then holds a space, M and a space, and two Backspaces leave
        // only the first space.
        _steps.Driver.ClickText("Male");
        Assert.False(Confirm.Interactable);
        _steps.Driver.ClickText("Female");
        _steps.Driver.Click("Canvas/Card/NameField");
        _steps.Driver.PressKey("Backspace");
        _steps.Driver.PressKey("Backspace");
        Assert.False(Confirm.Interactable);
    }

    [Fact]
    public void The_name_is_kept_without_the_spaces_around_it_and_a_field_reached_by_tab_takes_typing_at_once()
    {
        _steps.ToCharacterForm();
        // The focused control may be null, and the loop presses Tab then too. No click follows, so
        // the typing below works by focus alone.
        while (UiEventSystem.Current.FocusedControl?.SceneObject.Name != "NameField")
        {
            _steps.Driver.PressKey(UiEventSystem.TabKey);
        }

        _steps.Driver.Type("  Mira Rose ");
        _steps.Driver.ClickText("Acrobat");
        _steps.Driver.ClickText("Bright");
        _steps.Driver.ClickText("Male");
        _steps.Driver.ClickText("Create hero");
        _steps.UntilShown("Top", "Menu", "Status");

        // Two spaces before and one after are dropped, while the one between the words stays.
        Assert.Equal("Mira Rose", ModelManager.Instance.UserData.Name);
    }

    [Fact]
    public void Creating_a_character_saves_the_starting_stats_and_the_choices_and_opens_home_and_the_next_start_goes_home()
    {
        _steps.ToCharacterForm();
        // Both stats are spoiled in memory before confirming, so the 482 and 2000 in the file show
        // that creating a character sets them anew.
        ModelManager.Instance.UserData.Attack = 9;
        ModelManager.Instance.UserData.HP = 99999;
        _steps.FillForm("勇者タロウ", "Powerhouse", "Deep", "Other");
        _steps.Driver.ClickText("Create hero");
        _steps.UntilShown("Top", "Menu", "Status");

        // The file is compared as exact text, so the order of the keys and the numbers written as
        // strings count too. Powerhouse, Deep and Other are stored as 2, 3 and 3.
        Assert.Equal(
            "{\"Name\":\"勇者タロウ\",\"Attack\":\"482\",\"HP\":\"2000\",\"Defence\":\"128\",\"Agility\":\"100\",\"CharacterType\":\"2\",\"VoiceType\":\"3\",\"GenderIdentity\":\"3\"}",
            File.ReadAllText(Path.Combine(_steps.Game.DataPath, "UserData")));
        Assert.Equal(["Top : Move : end.", "Status : Add : end.", "Menu : Add : end."], _steps.Game.LogLines.Where(l => l.EndsWith(": end.", StringComparison.Ordinal)).TakeLast(3));

        _steps.Restart();
        _steps.UntilShown("Title");
        _steps.Driver.ClickText("Tap to start");
        _steps.UntilShown("Top", "Menu", "Status");
    }

    [Fact]
    public void The_name_keeps_at_most_sixteen_characters_and_drops_control_characters()
    {
        _steps.ToCharacterForm();
        _steps.Driver.Click("Canvas/Card/NameField");
        // The tab and the bell character are dropped without being counted. That leaves 30
        // characters, of which the first 16 are kept and 14 are reported in the hint.
        _steps.Driver.Type("Ada\tLove\u0007lace of the North Hills");

        Assert.Equal("AdaLovelace of t", _steps.Driver.ReadLabel("Canvas/Card/NameField/Text"));
        Assert.Equal("A name holds 16 characters: the last 14 were left out.", _steps.Driver.ReadLabel("Canvas/Card/NameHint"));
    }

    [Theory]
    [InlineData("Ada😀", "Ada", "\"😀\" cannot be drawn")]
    [InlineData("勇者 Mira", "勇者 Mira", "Up to 16 characters")]
    [InlineData("👍🏽 Go ❤️", " Go ", "\"👍🏽\" cannot be drawn")]
    public void A_character_no_bundled_font_can_draw_is_left_out_and_the_line_under_the_field_says_so(string typed, string kept, string note)
    {
        _steps.ToCharacterForm();
        _steps.Driver.Click("Canvas/Card/NameField");
        // In the third case the thumb and its skin tone are named together as one character, only
        // the first one left out opens the note, and the spaces around "Go" stay in the field.
        _steps.Driver.Type(typed);

        Assert.Equal(kept, _steps.Driver.ReadLabel("Canvas/Card/NameField/Text"));
        Assert.StartsWith(note, _steps.Driver.ReadLabel("Canvas/Card/NameHint"), StringComparison.Ordinal);
    }

    [Fact]
    public void Turning_a_voice_on_plays_its_sample_and_turning_it_off_plays_nothing()
    {
        _steps.ToCharacterForm();
        _steps.Driver.ClickText("Calm");
        _steps.Driver.ClickText("Deep");
        _steps.Driver.ClickText("Deep");

        // Three clicks give two samples: Calm plays the second voice, Deep the third, and the
        // second click on Deep turns it off. The whole list is compared, so an extra sound would
        // fail.
        Assert.Equal(["voice_player2_turn", "voice_player3_turn"], _steps.Voices);
    }
}
