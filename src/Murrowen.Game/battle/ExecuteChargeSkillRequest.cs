namespace Murrowen.Battle;

/// <summary>The charge skill of the publisher on the target.</summary>
public sealed class ExecuteChargeSkillRequest(BattleCharacter publisher, BattleCharacter target) : AttackRequest(publisher, target)
{
    /// <inheritdoc/>
    public override BattleAction ActionType => BattleAction.ExecuteChargeSkill;
}
