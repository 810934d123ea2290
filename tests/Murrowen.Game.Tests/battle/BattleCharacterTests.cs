/*
 * Checks a single combatant's rules: how it is built from its status, how guard, charge points and
 * hit points change, which requests its moves and buttons publish, and how wins strengthen the
 * enemy. Each test starts with a fresh TestGame and loaded models, and a subscription gathers
 * published BattleActionRequest messages in one list that the assertions read. Tests of one
 * combatant take it from BattleFixture. Tests that need an opponent go through SetPair, which
 * fills the shared BattleCharacterHolder on the engine's main thread.
 */
using Murrowen.Battle;
using Murrowen.Messaging;
using Murrowen.Model;

namespace Murrowen.Game.Tests.Battle;

public sealed class BattleCharacterTests : IDisposable
{
    /// <summary>
    /// Key of the enemy model's factory in the class catalog; the holder test swaps that factory to
    /// make building an enemy fail.
    /// </summary>
    private static readonly string EnemyClass = ClassCatalog.MODEL_CATALOG[ClassCatalog.MODEL.EnemyCharacter];
    private readonly TestGame _game = new();
    private readonly List<BattleActionRequest> _requests = [];
    private readonly IDisposable _subscription;

    /// <summary>
    /// The models must be loaded before a test builds a combatant, because BattleFixture writes
    /// into the loaded profile. The TestGame field is created before this body runs.
    /// </summary>
    public BattleCharacterTests()
    {
        ModelManager.Load();
        _subscription = Messenger.Subscribe<BattleActionRequest>(_requests.Add);
    }

    public void Dispose()
    {
        _subscription.Dispose();
        _game.Dispose();
    }

    [Fact]
    public void A_combatant_is_built_from_its_status()
    {
        var me = BattleFixture.Player(hp: 2000);
        var enemy = BattleFixture.Enemy();

        Assert.Equal((2000, 2000, 0, true, false, "icon_player0", "eff_weapon_slash"), (me.HP, me.MaxHP, me.CP, me.IsPlayerble, me.IsAutoMove, me.CharacterIcon, me.CharacterAttackEffect));
        Assert.Equal((false, true, "icon_tavrikamon1", "eff_weapon_knock", "Tavrikamon"), (enemy.IsPlayerble, enemy.IsAutoMove, enemy.CharacterIcon, enemy.CharacterAttackEffect, enemy.Name));
    }

    [Fact]
    public void Guarding_quadruples_the_defence_until_the_next_turn_begins()
    {
        var enemy = BattleFixture.Enemy(defence: 30);

        // Guard multiplies 30 by four to 120 and publishes one request that names the enemy as
        // both publisher and target. MovingInitialize, the start of its next turn, brings the
        // defence back to 30.
        enemy.Guard();
        Assert.Equal(120, enemy.Defence);
        enemy.MovingInitialize();

        Assert.Equal(30, enemy.Defence);
        var guard = Assert.IsType<GuardRequest>(Assert.Single(_requests));
        Assert.Same(enemy, guard.Publisher);
        Assert.Same(enemy, guard.Target);
    }

    [Theory]
    [InlineData(95, 10, 100)]
    [InlineData(5, -20, 0)]
    [InlineData(50, 20, 70)]
    [InlineData(100, int.MaxValue, 100)]
    [InlineData(0, int.MinValue, 0)]
    public void Charge_points_stay_within_0_and_100(int start, int add, int end)
    {
        // A new combatant has 0 charge points, so the first AddCP sets the start value. Adding
        // int.MaxValue to 100 would wrap to a negative number in plain int arithmetic and end at
        // 0, so the expected 100 also covers overflow.
        var me = BattleFixture.Player();
        me.AddCP(start);

        me.AddCP(add);

        Assert.Equal(end, me.CP);
    }

    [Theory]
    [InlineData(100, 30, -50, 0)]
    [InlineData(100, 90, 40, 100)]
    [InlineData(100, 90, 0, 90)]
    [InlineData(100, 90, int.MinValue, 0)]
    public void Hit_points_stay_within_0_and_the_maximum(int max, int start, int add, int end)
    {
        var me = BattleFixture.Player(hp: max);
        // A new combatant has full hit points, so a start of 90 out of 100 is reached by adding
        // -10.
        me.AddHP(start - max);

        me.AddHP(add);

        Assert.Equal(end, me.HP);
    }

    [Theory]
    [InlineData(99, true, BattleAction.Attack)]
    [InlineData(100, true, BattleAction.ExecuteChargeSkill)]
    [InlineData(100, false, BattleAction.None)]
    public void The_enemy_attacks_or_uses_its_charge_skill_by_itself(int cp, bool auto, BattleAction expected)
    {
        SetPair(out var me, out var enemy);
        enemy.AddCP(cp);
        if (!auto)
        {
            enemy.ToggleAutoMove();
        }

        enemy.AutoMove();

        // SingleOrDefault throws on a second request, so this also proves that one AutoMove
        // publishes at most one. No request reads as None, the result once automatic moves are
        // off.
        Assert.Equal(expected, _requests.SingleOrDefault()?.ActionType ?? BattleAction.None);
        Assert.All(_requests, r => Assert.Same(me, r.Target));
    }

    [Fact]
    public void The_buttons_act_only_for_the_player_choosing_by_hand()
    {
        SetPair(out var me, out var enemy);
        me.AddCP(99);

        // Of these six clicks two get through. The skill at 99 points, both enemy clicks and the
        // guard after switching to automatic are ignored; the attack and the skill at exactly 100
        // points publish.
        me.OnClickChargeSkill();
        enemy.OnClickAttack();
        enemy.OnClickGuard();
        me.OnClickAttack();
        me.AddCP(1);
        me.OnClickChargeSkill();
        me.ToggleAutoMove();
        me.OnClickGuard();

        Assert.Equal([BattleAction.Attack, BattleAction.ExecuteChargeSkill], _requests.Select(r => r.ActionType));
        Assert.All(_requests, r => Assert.Equal((me, enemy), (r.Publisher, r.Target)));
        Assert.IsAssignableFrom<AttackRequest>(_requests[1]);
        Assert.False(me.IsGuard);
    }

    [Fact]
    public void A_request_published_as_its_own_type_does_not_reach_the_controller()
    {
        var me = BattleFixture.Player();
        var ownType = new List<DamagedRequest>();
        using var own = Messenger.Subscribe<DamagedRequest>(ownType.Add);

        // Delivery follows the type argument of Publish, not the runtime type: the DamagedRequest
        // reaches the BattleActionRequest list and misses the subscriber of its own type.
        Messenger.Publish<BattleActionRequest>(new DamagedRequest(me));

        Assert.Empty(ownType);
        Assert.Equal(BattleAction.Damaged, Assert.Single(_requests).ActionType);
    }

    [Theory]
    [InlineData(3, 1600, 153, 133, 153)]
    [InlineData(0, 1000, 150, 130, 150)]
    public void Each_won_battle_strengthens_the_enemy(int wins, int hp, int atk, int defence, int agility)
    {
        var enemy = BattleFixture.Enemy(atk: 100, defence: 80, hp: 1000, agility: 50);
        enemy.AddHP(-300);

        // Three wins add 3 * 200 to the maximum hit points, 50 + 3 to attack and defence, and 100
        // + 3 to agility. The 300 lost points show that hit points are refilled to the new
        // maximum.
        enemy.FixStatus(wins);

        Assert.Equal((hp, hp, atk, defence, agility), (enemy.MaxHP, enemy.HP, enemy.Atk, enemy.Defence, enemy.Agility));
    }

    [Fact]
    public void Winning_never_strengthens_the_player_and_huge_win_counts_saturate()
    {
        var me = BattleFixture.Player(atk: 482);
        var enemy = BattleFixture.Enemy();

        me.FixStatus(3);
        enemy.FixStatus(int.MaxValue);

        Assert.Equal((2000, 482), (me.MaxHP, me.Atk));
        Assert.Equal((int.MaxValue, int.MaxValue), (enemy.MaxHP, enemy.Atk));
    }

    [Fact]
    public void The_holder_builds_both_combatants_from_the_models_and_keeps_them_when_a_request_fails()
    {
        _game.WriteFile("TavrikamonStatus", "{\"Strength\":300,\"HP\":2400,\"Name\":\"Tavrikamon\"}");
        BattleFixture.Player(atk: 482);
        var holder = BattleCharacterHolder.Instance;

        _game.Host.Engine.RunOnMainThread(() =>
        {
            holder.SetEnemy("TavrikamonStatus");
            holder.SetMyCharacter();
        });

        Assert.Equal((300, 2400, false), (holder.Enemy!.Atk, holder.Enemy.HP, holder.Enemy.IsPlayerble));
        Assert.Equal((482, true), (holder.Me!.Atk, holder.Me.IsPlayerble));

        var enemy = holder.Enemy;
        // The replaced factory returns a plain object, so the cast to the enemy model fails. The
        // exception is logged and the holder keeps the enemy it had.
        ModelManager.Instance.ClassTypeCatalog[EnemyClass] = _ => new object();
        _game.Host.Engine.RunOnMainThread(() => holder.SetEnemy("Other"));

        Assert.Same(enemy, holder.Enemy);
        Assert.Contains(_game.LogLines, line => line.StartsWith("InvalidCastException", StringComparison.Ordinal));
    }

    private void SetPair(out BattleCharacter me, out BattleCharacter enemy)
    {
        // The file must exist before SetEnemy reads it by name. BattleFixture.Player is called for
        // its effect on the profile, from which SetMyCharacter then builds the player.
        _game.WriteFile("TavrikamonStatus", "{\"Strength\":100,\"HP\":1000,\"Defence\":80,\"Agility\":50}");
        BattleFixture.Player();
        var holder = BattleCharacterHolder.Instance;
        _game.Host.Engine.RunOnMainThread(() =>
        {
            holder.SetEnemy("TavrikamonStatus");
            holder.SetMyCharacter();
        });
        (me, enemy) = (holder.Me!, holder.Enemy!);
    }
}
