/*
 * Drives the running game to its home screen and checks what the player sees, hears and sets in
 * motion there. xUnit builds a new instance of the class for each test, so each starts with its
 * own HomeSteps and disposes it at the end. A test walks to a screen with ToHome or ToTitle, acts
 * through the Driver, and then reads the records HomeSteps keeps, such as SceneRequests, Motions,
 * Voices and Sounds. A record is cleared after arriving where the test must see only what its own
 * action adds.
 */
using Murrowen.App;
using Murrowen.Battle;
using Murrowen.Model;
using Murrowen.Runtime;
using Murrowen.Runtime.Ui;
using Murrowen.Sound;
using Murrowen.View.Training;
using Quorvane;
using Murrowen.Tests.Shared;

namespace Murrowen.Game.Tests.View;

[Collection(EngineCollection.Name)]
public sealed class HomeTests : IDisposable
{
    private readonly HomeSteps _steps = new();

    public void Dispose() => _steps.Dispose();

    /// <summary>
    /// Follows SubSceneRequest from the request handed over down to the innermost one; a null head
    /// gives an empty list. The tests with more than one request reverse the result to put the
    /// innermost first: the chain GoHome Add, Config Move is compared as Config, GoHome.
    /// </summary>
    private static List<(string, SceneOperation)> Chain(SceneOperationRequest? head)
    {
        var chain = new List<(string, SceneOperation)>();
        for (var request = head; request is not null; request = request.SubSceneRequest)
        {
            chain.Add((request.SceneName, request.Operation));
        }

        return chain;
    }

    [Fact]
    public void The_status_panel_shows_the_profile_and_the_home_music_plays()
    {
        _steps.ToHome("勇者");
        _steps.Driver.StepFrames(2);

        Assert.Equal("勇者", _steps.Driver.ReadLabel("StatusCanvas/Card/Name"));
        // These are the same four numbers NewPlayerTests expects in the profile stored for a new
        // hero, so a change to the starting stats has to be made in both tests.
        Assert.Equal(["482", "2000", "128", "100"], new[] { "Attack", "HP", "Defence", "Agility" }.Select(s => _steps.Driver.ReadLabel($"StatusCanvas/Card/Stats/{s}/Value")));
        Assert.Contains(_steps.Sounds, s => s.Channel == SoundChannel.BGM && s.Filename == "bgm_main");
        Assert.NotNull(_steps.Driver.Find("FigureStage/Stage/Figure/Tavrikamon"));
    }

    // Sixteen wide characters are the longest name the form takes; drawn at the card's size they would run off the card.
    [Theory]
    [InlineData("Robin", false)]
    [InlineData("勇者勇者勇者勇者勇者勇者勇者勇者", true)]
    public void The_name_on_the_status_panel_keeps_inside_its_place(string name, bool smaller)
    {
        _steps.ToHome(name);
        _steps.Driver.StepFrames(2);

        var label = _steps.Driver.Find("StatusCanvas/Card/Name").GetComponent<Label>()!;
        var width = label.GetComponent<RectTransform>()!.Size.X;
        Assert.Equal(name, label.Text);
        // The width is measured at the size the label ended up with, so a long name passes by
        // being drawn smaller; the text itself must stay whole, as the line above checks.
        Assert.True(_steps.Driver.Engine.TextMeasurer.MeasureWidth(name, label.FontSize, label.Bold) <= width, $"'{name}' at {label.FontSize} is wider than {width}.");
        // Comparing two booleans checks both directions: "Robin" must stay at 38 or larger, and
        // the sixteen wide characters must go below 38.
        Assert.Equal(smaller, label.FontSize < 38f);
    }

    [Fact]
    public void Tapping_the_hero_asks_for_stay_one_or_two_with_a_hello_in_the_players_voice_and_a_drag_asks_for_nothing()
    {
        _steps.ToHome();
        _steps.Motions.Clear();
        // Twelve taps must bring exactly twelve motions, with both Stay1 and Stay2 among them;
        // fewer taps would leave less room for both to turn up.
        for (var i = 0; i < 12; i++)
        {
            _steps.Driver.TapAt(320f, 600f);
        }

        Assert.Equal(12, _steps.Motions.Count(m => m.RequestModelName == "Tavrikamon"));
        Assert.All(_steps.Motions, m => Assert.Contains(m.Trigger, new[] { "Stay1", "Stay2" }));
        Assert.Contains(_steps.Motions, m => m.Trigger == "Stay1");
        Assert.Contains(_steps.Motions, m => m.Trigger == "Stay2");
        // Voices is not cleared after arriving, so the hellos are picked out by their ending
        // before they are counted.
        Assert.Equal(Enumerable.Repeat("voice_player3_hello", 12), _steps.Voices.Where(v => v.EndsWith("_hello", StringComparison.Ordinal)));

        _steps.Motions.Clear();
        // The drag takes three frames, each scripted and then stepped: press at x 200, hold at x
        // 420, release at x 420. Press and release lie 220 apart, which must not count as a tap,
        // and the motions of the twelve taps were cleared first.
        _steps.Driver.Engine.Input.Script(input => (input.PointerPosition, input.PointerPressed, input.PointerHeld) = (new(200f, 600f), true, true));
        _steps.Driver.StepFrames(1);
        _steps.Driver.Engine.Input.Script(input => (input.PointerPosition, input.PointerHeld) = (new(420f, 600f), true));
        _steps.Driver.StepFrames(1);
        _steps.Driver.Engine.Input.Script(input => (input.PointerPosition, input.PointerReleased) = (new(420f, 600f), true));
        _steps.Driver.StepFrames(1);
        Assert.Empty(_steps.Motions);
    }

    [Theory]
    [InlineData("TrainingSelect")]
    [InlineData("Config")]
    public void A_menu_key_for_a_screen_moves_there_and_adds_the_home_button(string key)
    {
        _steps.ToHome();
        _steps.SceneRequests.Clear();

        // OnClick is called with the key itself, so the test covers what the key asks for without
        // depending on where the button lies.
        _steps.Driver.Find("MenuCanvas/Bar/Buttons").GetComponent<MenuButtonList>()!.OnClick(key);

        Assert.Equal([(key, SceneOperation.Move), ("GoHome", SceneOperation.Add)], Chain(_steps.SceneRequests.Single()).AsEnumerable().Reverse());
    }

    [Fact]
    public void The_battle_key_builds_both_combatants_and_moves_to_the_battle_and_empty_or_unknown_keys_do_nothing()
    {
        _steps.ToHome();
        _steps.SceneRequests.Clear();
        var menu = _steps.Driver.Find("MenuCanvas/Bar/Buttons").GetComponent<MenuButtonList>()!;

        menu.OnClick(string.Empty);
        menu.OnClick("Guild");
        // The same word with a capital C opens the settings in the test above, so this pins down
        // that keys are matched by case.
        menu.OnClick("config");
        Assert.Empty(_steps.SceneRequests);

        // The point is worked out once, before the first tap, so the second tap lands on the same
        // spot even though the move has already been asked for.
        var battle = UiTree.CenterOf(_steps.Driver.Find("MenuCanvas/Bar/Buttons/BattleButton"))!.Value;
        _steps.Driver.Tap(battle);
        _steps.Driver.Tap(battle);
        Assert.Single(_steps.SceneRequests);
        Assert.Equal([("Battle", SceneOperation.Move)], Chain(_steps.SceneRequests[0]));
        Assert.Equal(ModelManager.Instance.UserData.Attack, BattleCharacterHolder.Instance.Me!.Atk);
        Assert.Equal("Tavrikamon", BattleCharacterHolder.Instance.Enemy!.Name);
        // Ten more frames give a second move time to show up in the log, where exactly one line
        // may read "Battle : Move".
        _steps.Driver.StepFrames(10);
        Assert.Single(_steps.Game.LogLines, l => l == "Battle : Move");
    }

    [Fact]
    public void The_home_button_adds_menu_and_status_before_it_moves_to_top()
    {
        _steps.ToHome();
        _steps.Driver.ClickText("Settings");
        _steps.UntilShown("Config", "GoHome");
        // Cleared only once both scenes are shown, so that Single below sees the request of the
        // home button and not the one that led to the settings.
        _steps.SceneRequests.Clear();

        _steps.Driver.ClickText("Home");
        _steps.UntilShown("Top", "Menu", "Status");

        Assert.Equal([("Menu", SceneOperation.Add), ("Status", SceneOperation.Add), ("Top", SceneOperation.Move)], Chain(_steps.SceneRequests.Single()).AsEnumerable().Reverse());
    }

    [Fact]
    public void A_figure_that_cannot_be_loaded_is_left_out_and_the_home_screen_still_comes_up()
    {
        _steps.ToTitle();
        // Both files are written while the title is showing, before the tap that leads on. The
        // stored UserData makes that tap lead home and not to character creation, and its Attack
        // of 500 is read back from the status panel at the end.
        File.WriteAllText(Path.Combine(_steps.Game.DataPath, "TopModel"), "{\"FigureModelName\":\"NoSuchFigure\",\"FigureBackgroundFilename\":\"top_background\"}");
        File.WriteAllText(Path.Combine(_steps.Game.DataPath, "UserData"), "{\"Name\":\"Robin\",\"Attack\":\"500\"}");

        _steps.Driver.ClickText("Tap to start");
        _steps.UntilShown("Top", "Menu", "Status");
        _steps.Driver.StepFrames(2);

        Assert.Contains(_steps.Game.LogLines, l => l.Contains("'NoSuchFigure' could not be loaded", StringComparison.Ordinal));
        Assert.Empty(_steps.Driver.Find("FigureStage/Stage/Figure").Children);
        Assert.Contains(_steps.Sounds, s => s.Channel == SoundChannel.BGM && s.Filename == "bgm_main");
        Assert.Equal("500", _steps.Driver.ReadLabel("StatusCanvas/Card/Stats/Attack/Value"));
    }
}
