/*
 * Plays battles to their end in the headless game and checks what remains: the stored win count,
 * the sound requests, the result window and the way back home. BattleRun starts the battle with
 * scripted turns and steps the frames, while WinAtOnce is the shared shortcut to a victory.
 * Preferences must be written before the battle starts, because the enemy's strength and the next
 * count are based on the stored value.
 */
using Murrowen.Battle;
using Murrowen.Runtime;

namespace Murrowen.Game.Tests.Battle;

[Collection(EngineCollection.Name)]
public sealed class BattleEndTests : IDisposable
{
    private readonly BattleRun _run = new();

    public void Dispose() => _run.Dispose();

    [Theory]
    [InlineData(null, 1)]
    [InlineData(4, 5)]
    [InlineData(-3, 1)]
    public void A_win_counts_one_more_and_stops_the_music_before_the_fanfare(int? stored, int expected)
    {
        // With null no key is written, which counts as zero wins. A negative count is treated as
        // zero too, so -3 ends at 1 and not at -2.
        if (stored is { } count)
        {
            Preferences.SetInt(BattleManager.WIN_COUNT_KEY, count);
        }

        WinAtOnce();

        Assert.Equal(expected, Preferences.GetInt(BattleManager.WIN_COUNT_KEY));
        // Cutting the list at the stop request and comparing the whole rest checks the order and
        // also that no sound request follows the fanfare.
        var ending = _run.Requests.SkipWhile(r => r != "BGM:StopNow:").ToList();
        Assert.Equal(["BGM:StopNow:", "SE:PlayNow:se_battleWin"], ending);
        Assert.True(_run.Manager.IsWin);
    }

    [Fact]
    public void A_damaged_stored_count_counts_as_none()
    {
        // Text is stored under a key that is read as a number; the battle treats it as no wins, so
        // the count after this one is 1.
        Preferences.SetString(BattleManager.WIN_COUNT_KEY, "lots");

        WinAtOnce();

        Assert.Equal(1, Preferences.GetInt(BattleManager.WIN_COUNT_KEY));
    }

    [Fact]
    public void The_enemy_grows_with_the_stored_wins()
    {
        Preferences.SetInt(BattleManager.WIN_COUNT_KEY, 2);
        _run.Start(turns: "MM");

        // Two wins raise the enemy's 2400 hit points by 2 * 200, and its attack of 300 and defence
        // of 130 by 50 + 2 each.
        Assert.Equal((2800, 352, 182), (_run.Enemy.MaxHP, _run.Enemy.Atk, _run.Enemy.Defence));
        Assert.Equal("2800/2800", _run.Driver.ReadLabel("Canvas/BattleUI/Enemy/StatusCard/HPText"));
    }

    [Fact]
    public void A_loss_leaves_the_count_and_the_music_and_the_hero_cries_out()
    {
        Preferences.SetInt(BattleManager.WIN_COUNT_KEY, 3);
        // One hit point and an enemy who moves first end the battle without input: an attack of at
        // least 350 against a defence of 100 is deadly.
        _run.Start(hp: 1, turns: "E");
        _run.UntilResult(200);

        Assert.NotNull(_run.Find(BattleManager.LoseWindowAddress));
        Assert.Equal(3, Preferences.GetInt(BattleManager.WIN_COUNT_KEY));
        Assert.DoesNotContain(_run.Requests, r => r.StartsWith("BGM:Stop", StringComparison.Ordinal));
        Assert.Equal("Voice:PlayNow:voice_player1_killed", _run.Requests[^1]);
    }

    [Fact]
    public void Closing_the_result_window_goes_home()
    {
        WinAtOnce();

        _run.Driver.ClickText("Close");

        _run.UntilHome();
        Assert.NotNull(_run.Find("MenuCanvas/Bar/Buttons/BattleButton"));
    }

    [Fact]
    public void The_next_battle_from_home_meets_a_stronger_enemy_with_a_fresh_queue()
    {
        WinAtOnce();
        var first = _run.Me;
        _run.Driver.ClickText("Close");
        _run.UntilHome();

        _run.Driver.ClickText("Battle");
        // The old battle could satisfy IsReady by itself, so the wait also demands a player object
        // other than the first one.
        _run.Driver.Until("the second battle", () => _run.IsReady && !ReferenceEquals(_run.Me, first), 300);
        _run.UntilChoosing();

        Assert.Equal((2600, 2600), (_run.Enemy.MaxHP, _run.Enemy.HP));
        // A turn left over from the first battle would hold one of its combatants, which are
        // different objects from the current pair.
        Assert.All(TurnGenerator.Instance.Turns, t => Assert.True(ReferenceEquals(t.moveCharacter, _run.Me) || ReferenceEquals(t.moveCharacter, _run.Enemy)));
        Assert.Same(_run.Me, _run.Manager.MovingCharacter);
    }

    [Fact]
    public void Giving_up_from_the_menu_goes_home_and_records_nothing()
    {
        _run.Start(turns: "MM");
        _run.UntilChoosing();
        // The menu button works only while the player is choosing, hence the wait before it.
        _run.Driver.Click("Canvas/BattleUI/TopBar/MenuButton");
        _run.Driver.Until("the menu", () => _run.Find(BattleManager.MenuWindowAddress) is not null, 5);

        _run.Driver.ClickText("Resume");
        _run.Driver.StepFrames(1);
        Assert.Null(_run.Find(BattleManager.MenuWindowAddress));

        _run.Driver.Click("Canvas/BattleUI/TopBar/MenuButton");
        _run.Driver.Until("the menu", () => _run.Find(BattleManager.MenuWindowAddress) is not null, 5);
        _run.Driver.ClickText("Give up");

        _run.UntilHome();
        Assert.False(Preferences.HasKey(BattleManager.WIN_COUNT_KEY));
    }

    [Fact]
    public void A_battle_without_its_pictures_says_so_and_offers_the_way_home()
    {
        // Body type 9 has no icon. Start waits for readiness only with types 1 to 3, so this test
        // waits for the failure message itself.
        _run.Start(bodyType: 9);
        _run.Driver.Until("the failure message", () => _run.Find("LoadFailed") is { ActiveInHierarchy: true }, 60);

        Assert.Equal("\"icon_player9\" could not be loaded.", _run.Driver.ReadLabel("LoadFailed/Card/Detail"));
        Assert.False(Murrowen.App.LoadingWindowManager.Instance!.SceneObject.ActiveInHierarchy);
        Assert.Contains(_run.Game.LogLines, l => l.StartsWith("The battle could not be prepared.", StringComparison.Ordinal));

        _run.Driver.ClickText("Home");
        _run.UntilHome();
    }

    private void WinAtOnce()
    {
        // At least 9999 - 180 damage is far above the enemy's 2400 hit points, and the few wins
        // stored by these tests do not change that, so the first attack wins.
        _run.Start(atk: 9999, turns: "MM");
        _run.UntilChoosing();
        _run.Driver.ClickText("Attack");
        _run.UntilResult(200);
        Assert.NotNull(_run.Find(BattleManager.WinWindowAddress));
    }
}
