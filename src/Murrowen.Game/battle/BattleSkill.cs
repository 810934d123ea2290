namespace Murrowen.Battle;

/// <summary>Base of skills a combatant could use; it does nothing itself.</summary>
public abstract class BattleSkill
{
    /// <summary>Only skills derive from it.</summary>
    protected BattleSkill()
    {
    }

    /// <summary>Applies the skill to a target.</summary>
    public virtual void Execute(BattleCharacter target)
    {
    }
}
