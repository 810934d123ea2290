namespace Murrowen.Battle;

/// <summary>
/// A combatant's chosen action, published as <see cref="BattleActionRequest"/> so the battle
/// controller receives every kind through one subscription.
/// </summary>
public abstract class BattleActionRequest
{
    /// <summary>Only the record family makes requests.</summary>
    protected BattleActionRequest()
    {
    }

    /// <summary>The kind of action; each record answers its own.</summary>
    public virtual BattleAction ActionType => BattleAction.None;

    /// <summary>The acting combatant.</summary>
    public BattleCharacter? Publisher { get; protected set; }

    /// <summary>The combatant acted upon.</summary>
    public BattleCharacter? Target { get; protected set; }
}
