namespace Murrowen.Battle;

/// <summary>What a combatant does in its turn.</summary>
public enum BattleAction
{
    /// <summary>Nothing.</summary>
    None = 0,

    /// <summary>Quadruple its defence until its next turn.</summary>
    Guard = 1,

    /// <summary>Hit the opponent.</summary>
    Attack = 2,

    /// <summary>Hit the opponent with three times the attack, spending all charge points.</summary>
    ExecuteChargeSkill = 3,

    /// <summary>A damage notice.</summary>
    Damaged = 4,
}
