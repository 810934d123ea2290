using Murrowen.Runtime;

namespace Murrowen.Battle;

/// <summary>The numbers of a fight: damage, the charge points each event gives, and who has won.</summary>
public static class CombatRules
{
    /// <summary>Charge points an attacker gains when its attack has played.</summary>
    public const int AttackCP = 10;

    /// <summary>Charge points a combatant gains on every damage it takes, 0 included.</summary>
    public const int DamagedCP = 5;

    /// <summary>Damage of an attack: attack plus a random tenth of it, minus the target's defence, never below 0.</summary>
    public static int CalcDamage(BattleCharacter attacker, BattleCharacter target) => RollDamage(attacker, target).Damage;

    /// <summary>Damage of a charge skill: as an attack with three times the attack.</summary>
    public static int CalcChargeSkillDamage(BattleCharacter attacker, BattleCharacter target) => RollChargeSkillDamage(attacker, target).Damage;

    /// <summary>An attack's damage with the numbers it was made of.</summary>
    public static DamageRoll RollDamage(BattleCharacter attacker, BattleCharacter target) => Roll(attacker.Atk, target.Defence);

    /// <summary>A charge skill's damage with the numbers it was made of.</summary>
    public static DamageRoll RollChargeSkillDamage(BattleCharacter attacker, BattleCharacter target) => Roll(3L * attacker.Atk, target.Defence);

    /// <summary>The state of the battle after an action: the player loses at 0 HP before the enemy can lose.</summary>
    public static BattleResult Judge(BattleCharacter me, BattleCharacter enemy) =>
        me.HP <= 0 ? BattleResult.Lose : enemy.HP <= 0 ? BattleResult.Win : BattleResult.None;

    private static DamageRoll Roll(long atk, int def)
    {
        // atk × 0.1 in double precision truncates exactly to a tenth rounded down, so 0 to 9 and 10 to 19 add nothing.
        var spread = (int)Math.Clamp(Math.Truncate(atk * 0.1), 0, int.MaxValue);
        var randAtk = GameRandom.Range(0, spread);
        return new DamageRoll(atk, def, randAtk, (int)Math.Clamp(atk + randAtk - def, 0, int.MaxValue));
    }
}
