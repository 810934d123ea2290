/*
 * Follows the course of a battle turn by turn: the cut-in, the choice by hand or by itself, the
 * action that plays and the return to the next choice. Turns are scripted through BattleRun, where
 * an exhausted script gives the turn to the player. The tests read the manager's current action
 * and mover, the recorded sounds and the state of the buttons, and step frames between the checks.
 */
using Murrowen.Battle;
using Murrowen.Battle.Event;
using Murrowen.Runtime.Ui;
using R3;

namespace Murrowen.Game.Tests.Battle;

[Collection(EngineCollection.Name)]
public sealed class BattleFlowTests : IDisposable
{
    private readonly BattleRun _run = new();

    public void Dispose() => _run.Dispose();

    [Fact]
    public void The_cut_in_plays_on_the_first_turn_and_again_only_when_the_side_changes()
    {
        // An attack of 200 against a defence of 180 deals 20 to 39, so the enemy survives the
        // seven player turns. After the two enemy turns the script is empty and the player moves
        // again, which gives the third cut-in.
        _run.Start(atk: 200, turns: "MMMMMMMEE");
        var wasShown = false;
        var shownFor = new List<string>();
        var turnsSeen = new List<string>();
        using var turns = _run.Manager.ReactiveMovingCharacter.Subscribe(c => turnsSeen.Add(c is null ? "-" : c.IsPlayerble ? "M" : "E"));
        for (var frame = 0; frame < 1200 && shownFor.Count < 3; frame++)
        {
            // Counts the frame on which the cut-in appears, not each frame it stays visible.
            if (_run.IsCutinShown && !wasShown)
            {
                shownFor.Add(_run.Manager.MovingCharacter!.IsPlayerble ? "M" : "E");
            }

            wasShown = _run.IsCutinShown;
            if (_run.IsChoosing)
            {
                _run.Driver.ClickText("Attack");
            }

            _run.Driver.StepFrames(1);
        }

        Assert.Equal(["M", "E", "M"], shownFor);
        Assert.Equal("MEM", string.Concat(turnsSeen)); // the mover is reported on change only: seven turns of the player, two of the enemy
    }

    [Fact]
    public void An_enemy_turn_chooses_at_once_and_plays_its_attack_without_input()
    {
        _run.Start(turns: "EM");
        _run.Driver.Until("the enemy's action", () => _run.Manager.Action is not null);

        Assert.IsType<AttackRequest>(_run.Manager.Action);
        Assert.Same(_run.Enemy, _run.Manager.Action!.Publisher);
        Assert.False(_run.IsChoosing);
        // The enemy's attack of at least 350 against a defence of 100 makes sure the hit lowers
        // the hit points.
        _run.Driver.Until("the enemy's hit", () => _run.Me.HP < _run.Me.MaxHP, 30);
        Assert.Contains("voice:voice_tavrikamon1_attack", _run.Sounds.Entries);
    }

    [Theory]
    [InlineData(100, true)]
    [InlineData(99, false)]
    public void The_charge_skill_opens_only_at_full_charge(int cp, bool open)
    {
        _run.Start(turns: "M", prepare: () => _run.Me.AddCP(cp));
        _run.UntilChoosing();

        Assert.Equal(open, _run.Find("Canvas/BattleUI/Actions/CSButton")!.GetComponent<Button>()!.Interactable);
    }

    [Fact]
    public void The_auto_switch_pressed_while_choosing_acts_within_the_frame()
    {
        _run.Start(turns: "M", prepare: () => _run.Me.AddCP(100));
        _run.UntilChoosing();
        // Start-up sounds are dropped, so the list compared below holds just what the click
        // causes.
        _run.Sounds.Entries.Clear();

        // With 100 charge points the automatic choice is the charge skill. The switch acts at once
        // for the turn already waiting, without a further frame being stepped here.
        _run.Driver.ClickText("Auto");

        Assert.IsType<ExecuteChargeSkillRequest>(_run.Manager.Action);
        Assert.True(_run.Me.IsAutoMove);
        Assert.Equal(["se:se_ping2", "se:se_cs", "voice:voice_player1_chargeskill"], _run.Sounds.Entries);
    }

    [Fact]
    public void Guarding_sounds_sets_the_guard_plays_a_guard_event_and_deals_no_damage()
    {
        var played = new List<string>();
        _run.Start(turns: "ME");
        // The executer is looked up after Start, when the battle is ready, so that the handler is
        // attached before the first action plays.
        EventExecuter.Instance!.EventStarted += e => played.Add(e.GetType().Name);
        _run.UntilChoosing();
        _run.Sounds.Entries.Clear();

        _run.Driver.ClickText("Guard");
        // The guard is set by the click itself; the frame stepped next plays the event and empties
        // the list.
        Assert.True(_run.Me.IsGuard);
        _run.Driver.StepFrames(1);

        Assert.Equal(["se:se_defence"], _run.Sounds.Entries);
        Assert.Equal([nameof(GuardEvent)], played);
        Assert.Empty(_run.Manager.EventList);
        Assert.Equal((_run.Me.MaxHP, _run.Enemy.MaxHP), (_run.Me.HP, _run.Enemy.HP));
        Assert.True(_run.Me.IsGuard);

        _run.Driver.Until("the enemy's attack", () => _run.Game.LogLines.Any(l => l.StartsWith("Attack:Tavrikamon", StringComparison.Ordinal)), 120);
        // The guard outlasts the player's own turn: the enemy meets a defence of 4 * 100 = 400.
        Assert.Contains(_run.Game.LogLines, l => l.StartsWith("Attack:Tavrikamon->Mira\n atk:350, def:400,", StringComparison.Ordinal));
    }

    [Fact]
    public void The_menu_button_is_ignored_and_looks_disabled_while_an_action_plays()
    {
        _run.Start(turns: "MM");
        _run.UntilChoosing();
        Assert.True(MenuButton().Interactable);
        _run.Driver.ClickText("Attack");
        _run.Driver.StepFrames(1);

        Assert.NotNull(_run.Manager.Action);
        Assert.False(MenuButton().Interactable);
        // Calling the handler directly goes around the disabled button and shows that the manager
        // itself ignores the request while an action plays.
        _run.Manager.OnClickMenuButton();
        _run.Driver.StepFrames(3);

        Assert.Null(_run.Find(BattleManager.MenuWindowAddress));
        Assert.DoesNotContain("se:se_ping2", _run.Sounds.Entries);

        // The second scripted player turn brings the choice back, and the same button then opens
        // the menu and sounds.
        _run.UntilChoosing();
        _run.Driver.Click("Canvas/BattleUI/TopBar/MenuButton");
        _run.Driver.Until("the menu window", () => _run.Find(BattleManager.MenuWindowAddress) is not null, 5);
        Assert.Contains("se:se_ping2", _run.Sounds.Entries);
    }

    private Button MenuButton() => _run.Find("Canvas/BattleUI/TopBar/MenuButton")!.GetComponent<Button>()!;
}
