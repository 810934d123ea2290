namespace Murrowen.Battle;

/// <summary>An attack of the publisher on the target.</summary>
public class AttackRequest : BattleActionRequest
{
    /// <summary>Makes the request.</summary>
    public AttackRequest(BattleCharacter publisher, BattleCharacter target)
    {
        Publisher = publisher;
        Target = target;
    }

    /// <inheritdoc/>
    public override BattleAction ActionType => BattleAction.Attack;
}
