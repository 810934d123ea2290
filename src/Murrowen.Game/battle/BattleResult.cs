namespace Murrowen.Battle;

/// <summary>How a battle stands.</summary>
public enum BattleResult
{
    /// <summary>Still going.</summary>
    None,

    /// <summary>The enemy is down.</summary>
    Win,

    /// <summary>The player's character is down.</summary>
    Lose,
}
