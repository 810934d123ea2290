/*
 * Plays scripted battles in a headless game and measures where things stand on the canvas, in
 * landscape and when the window changes shape in the middle of an action. Each test sizes the
 * window, starts the battle with a turn script, then steps frames until the moment it needs. Rect
 * reads positions in canvas units, and Snapshot captures the battle state that a resize must leave
 * alone. After a resize the tests step one frame before they measure, so that the new layout is in
 * place.
 */
using System.Numerics;
using Murrowen.Battle;
using Murrowen.Runtime;
using Murrowen.Runtime.Ui;
using Murrowen.Sound;

namespace Murrowen.Game.Tests.Battle;

/// <summary>The battle on the landscape canvas, and turned between the shapes while it runs.</summary>
[Collection(EngineCollection.Name)]
public sealed class BattleShapeTests : IDisposable
{
    private const string Ui = "Canvas/BattleUI/";
    private readonly BattleRun _run = new();

    public void Dispose() => _run.Dispose();

    [Fact]
    public void Lying_the_fighters_stand_side_by_side_between_their_cards_and_the_action_bar()
    {
        // Resized before Start, so the battle is built in landscape and not turned into it.
        _run.Game.Host.Resize(1280, 720);
        _run.Start(turns: "MM");

        var (player, enemy) = (Rect(Ui + "Player/CharacterImage"), Rect(Ui + "Enemy/CharacterImage"));
        var actionsTop = Rect(Ui + "Actions/AttackButton").Y;
        Assert.True(player.Right <= enemy.Left, $"the player's picture {player} is left of the enemy's {enemy}");
        foreach (var (picture, card) in new[] { (player, Rect(Ui + "Player/StatusCard")), (enemy, Rect(Ui + "Enemy/StatusCard")) })
        {
            // Y grows downwards here: the picture's top must be at or below the card's bottom, and
            // its bottom at or above the bar's top edge.
            Assert.True(picture.Top >= card.Bottom && picture.Bottom <= actionsTop, $"{picture} stands between its card {card} and the action bar at {actionsTop}");
            Assert.InRange(picture.Center.X, card.Left, card.Right);
        }
    }

    /// <summary>
    /// The first letter picks the attacker, so the target is the other side: "MM" hits the enemy,
    /// "EM" the player. standingY is the target's centre height once the canvas is upright.
    /// </summary>
    [Theory]
    [InlineData("MM", "eff_weapon_slash", "Enemy", 368f)]
    [InlineData("EM", "eff_weapon_knock", "Player", 718f)]
    public void An_effect_lands_on_its_target_lying_and_stays_on_it_when_the_canvas_turns(string turns, string address, string target, float standingY)
    {
        _run.Game.Host.Resize(1280, 720);
        _run.Start(turns: turns);
        // Only the player's turn waits for a choice; with "EM" the enemy attacks without a click.
        if (turns[0] == 'M')
        {
            _run.UntilChoosing();
            _run.Driver.ClickText("Attack");
        }

        _run.Driver.Until("the effect", () => _run.Find(address) is not null, 300);
        // The same stage object is measured again after the resize, so a running effect has to be
        // moved along with its target.
        var stage = _run.Find(address)!.Find("Stage")!.GetComponent<RectTransform>()!;
        var picture = Ui + target + "/CharacterImage";
        AssertNear(Rect(picture).Center, stage.GetCanvasRect().Center);
        Assert.True(Rect(picture).Contains(Rect(Ui + target + "/DamageText").Center), "the damage number stands over the target");

        _run.Game.Host.Resize(540, 960);
        _run.Driver.StepFrames(1);

        // The fixed point shows that the picture itself went to its upright place; the next check
        // alone would also pass if picture and effect had both stayed put. The numbers are canvas
        // units: half of the 540 pixel window would be 270, not 320.
        AssertNear(new Vector2(320f, standingY), stage.GetCanvasRect().Center);
        AssertNear(Rect(picture).Center, stage.GetCanvasRect().Center);
    }

    [Fact]
    public void A_turn_of_the_canvas_mid_battle_keeps_the_turn_the_hit_points_and_the_menu()
    {
        _run.Start(turns: "MMEM");
        _run.UntilChoosing();
        _run.Driver.ClickText("Attack");
        // Stops as soon as the damage lands, so the resize comes while the turn is still being
        // played.
        _run.Driver.Until("the hit", () => _run.Enemy.HP < _run.Enemy.MaxHP, 60);
        var before = Snapshot();

        _run.Game.Host.Resize(1280, 720);
        _run.Driver.StepFrames(1);

        Assert.Equal(before, Snapshot());
        _run.UntilChoosing();
        _run.Driver.Click(Ui + "TopBar/MenuButton");
        _run.Driver.Until("the battle menu", () => _run.Find(BattleManager.MenuWindowAddress) is not null, 10);
        _run.Game.Host.Resize(540, 960);
        _run.Driver.StepFrames(1);
        _run.Driver.ClickText("Resume");
        _run.Driver.StepFrames(1);
        Assert.Null(_run.Find(BattleManager.MenuWindowAddress));

        _run.Game.Host.Resize(1280, 720);
        // The enemy is already hurt by the first hit, so the second is measured from here; a
        // comparison with MaxHP would be true at once.
        var enemyHp = _run.Enemy.HP;
        _run.Driver.ClickText("Attack");
        _run.Driver.Until("the second hit", () => _run.Enemy.HP < enemyHp, 60);
    }

    [Fact]
    public void Lying_the_keys_walk_the_bar_in_reading_order_and_enter_attacks()
    {
        _run.Game.Host.Resize(1280, 720);
        _run.Start(turns: "MM");
        _run.UntilChoosing();

        var order = UiEventSystem.Current.NavigableControls().Select(c => c.SceneObject.Name).ToList();
        Assert.Equal(["MenuButton", "AttackButton", "GuardButton", "AutoToggle"], order.Where(name => name != "DebugSwitch"));
        // Presses Tab one time more than the button's index, as the first press lands on the first
        // control. With MenuButton at 0 and AttackButton at 1 that is two presses; a DebugSwitch
        // ahead of them is counted too, since only the assertion above filters it out.
        for (var i = 0; i <= order.IndexOf("AttackButton"); i++)
        {
            _run.Driver.PressKey(UiEventSystem.TabKey);
        }

        _run.Driver.PressKey("Enter");
        _run.Driver.Until("the hit", () => _run.Enemy.HP < _run.Enemy.MaxHP, 60);
    }

    [Fact]
    public void The_cut_in_sweeps_in_from_off_the_wide_canvas_and_a_turn_goes_on_from_the_same_moment()
    {
        _run.Game.Host.Resize(1280, 720);
        _run.Start(turns: "MM");
        _run.Driver.Until("the cut-in", () => _run.IsCutinShown, 300);
        var shown = _run.Driver.Engine.Time.Time;
        Assert.Equal(0f, _run.Find("TurnCutin/MyTurn")!.GetComponent<CanvasGroup>()!.Alpha); // drawn before the animation poses it
        _run.Driver.StepFrames(1);
        Assert.True(Rect("TurnCutin/MyTurn").Right <= 0f, $"the banner starts off the canvas's left edge, not at {Rect("TurnCutin/MyTurn")}");
        _run.Driver.StepSeconds(0.5f);

        _run.Game.Host.Resize(540, 960);
        _run.Driver.StepFrames(1);
        Assert.Equal(480f, Rect("TurnCutin/MyTurn/Band").Y, 1);
        // The cut-in lasts 1.3 seconds, so half a second in, the normalized time is about 0.38,
        // and 0.38 × 1.3 gives 0.5 again. The tolerance takes up the single frames stepped around
        // it.
        Assert.Equal(0.5f, _run.Find("TurnCutin")!.GetComponent<Animator>()!.NormalizedTime * 1.3f, 0.1f);

        _run.Driver.Until("the cut-in's end", () => !_run.IsCutinShown, 120);
        // Had the resize restarted the animation, this would come to about 1.8 seconds.
        Assert.Equal(1.3f, _run.Driver.Engine.Time.Time - shown, 0.1f);
    }

    [Theory]
    [InlineData(540, 960)]
    [InlineData(1280, 720)]
    public void The_result_keeps_the_last_words_clear_of_its_card(int width, int height)
    {
        _run.Game.Host.Resize(width, height);
        // The huge attack lets the one click below win the battle, as no later turn is chosen by
        // hand.
        _run.Start(atk: 100000, turns: "MM");
        _run.UntilChoosing();
        _run.Driver.ClickText("Attack");
        _run.UntilResult();

        var card = Rect(BattleManager.WinWindowAddress + "/Card");
        var strip = CaptionStrip.Current!;
        Assert.Equal(BattleManager.WinWindowAddress, strip.SceneObject.Parent!.Name);
        // Two spans overlap when each begins before the other ends; touching edges count as clear.
        Assert.False(strip.Area.Bottom > card.Top && strip.Area.Top < card.Bottom, $"the caption strip {strip.Area} stands clear of the card {card}");
        Assert.True(strip.Area.Top >= 0f && strip.Area.Bottom <= Canvas.ReferenceHeight, $"the caption strip {strip.Area} is on the canvas");
    }

    /// <summary>
    /// A tuple compares by value, so one assertion covers it all. MoverIsPlayer is null while
    /// nobody is moving, and Queue spells the coming turns as in the script, such as "MEM".
    /// </summary>
    private (int MyHp, int EnemyHp, int MyCp, int EnemyCp, bool? MoverIsPlayer, string Queue) Snapshot() =>
        (_run.Me.HP, _run.Enemy.HP, _run.Me.CP, _run.Enemy.CP, _run.Manager.MovingCharacter?.IsPlayerble,
            string.Concat(TurnGenerator.Instance!.Turns.Select(t => t.moveCharacter.IsPlayerble ? 'M' : 'E')));

    /// <summary>
    /// A path that is not in the scene throws here, so wait for the object before measuring it.
    /// </summary>
    private UiRect Rect(string path) => _run.Find(path)!.GetComponent<RectTransform>()!.GetCanvasRect();

    private static void AssertNear(Vector2 expected, Vector2 actual) =>
        Assert.True(Vector2.Distance(expected, actual) < 0.5f, $"expected {expected}, was {actual}");
}
