/*
 * Checks the damage formulas and the verdict on a battle, without playing one. Combatants come
 * from BattleFixture with chosen numbers, and the random part is tested by its range over many
 * draws. The constructor loads the models the fixture needs and seeds GameRandom, so that the
 * draws repeat from run to run.
 */
using Murrowen.Battle;
using Murrowen.Model;
using Murrowen.Runtime;

namespace Murrowen.Game.Tests.Battle;

public sealed class CombatRulesTests : IDisposable
{
    private readonly TestGame _game = new();

    public CombatRulesTests()
    {
        ModelManager.Load();
        GameRandom.Seed(42);
    }

    public void Dispose() => _game.Dispose();

    [Theory]
    [InlineData(9, 5, 4, 4)]
    [InlineData(19, 5, 14, 14)]
    [InlineData(19, 30, 0, 0)]
    [InlineData(100, 60, 40, 49)]
    [InlineData(482, 180, 302, 349)]
    [InlineData(0, 0, 0, 0)]
    public void An_attack_deals_attack_plus_a_random_tenth_minus_defence_never_below_zero(int atk, int defence, int low, int high)
    {
        var attacker = BattleFixture.Player(atk: atk);
        var target = BattleFixture.Enemy(defence: defence);

        // The random part runs from 0 up to, but not including, a tenth of the attack: 100 gives 0
        // to 9 and so 40 to 49 against a defence of 60. An attack of 19 has a tenth of 1, which
        // leaves just 0. With 2000 draws both ends turn up.
        var damages = Enumerable.Range(0, 2000).Select(_ => CombatRules.CalcDamage(attacker, target)).ToHashSet();

        Assert.Equal(low, damages.Min());
        Assert.Equal(high, damages.Max());
    }

    [Theory]
    [InlineData(100, 60, 240, 269)]
    [InlineData(6, 0, 18, 18)]
    [InlineData(1000, 5000, 0, 0)]
    public void A_charge_skill_deals_as_an_attack_of_three_times_the_attack(int atk, int defence, int low, int high)
    {
        var attacker = BattleFixture.Player(atk: atk);
        var target = BattleFixture.Enemy(defence: defence);

        // The attack is tripled before the random part is taken: 100 becomes 300 plus 0 to 29,
        // minus 60, which is 240 to 269.
        var damages = Enumerable.Range(0, 2000).Select(_ => CombatRules.CalcChargeSkillDamage(attacker, target)).ToHashSet();

        Assert.Equal((low, high), (damages.Min(), damages.Max()));
    }

    [Fact]
    public void A_guarding_target_defends_with_four_times_its_defence()
    {
        // An attack below 10 has no random part, so the results are exact: 9 - 4 * 2 = 1 under
        // guard and 9 - 2 = 7 after it.
        var attacker = BattleFixture.Enemy(atk: 9);
        var target = BattleFixture.Player(defence: 2);

        target.Guard();
        var guarded = CombatRules.CalcDamage(attacker, target);
        target.MovingInitialize();

        Assert.Equal((1, 7), (guarded, CombatRules.CalcDamage(attacker, target)));
    }

    [Theory]
    [InlineData(0, 0, BattleResult.Lose)]
    [InlineData(0, 10, BattleResult.Lose)]
    [InlineData(10, 0, BattleResult.Win)]
    [InlineData(10, 10, BattleResult.None)]
    public void The_player_loses_at_zero_hp_before_the_enemy_can_lose(int meHP, int enemyHP, BattleResult result)
    {
        var me = BattleFixture.Player(hp: 10);
        var enemy = BattleFixture.Enemy(hp: 10);
        // Both start at 10 hit points and are lowered to the wanted value. With both at zero the
        // result is Lose, since the player's defeat is checked first.
        me.AddHP(meHP - 10);
        enemy.AddHP(enemyHP - 10);

        Assert.Equal(result, CombatRules.Judge(me, enemy));
    }
}
