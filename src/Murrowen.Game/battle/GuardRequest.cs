namespace Murrowen.Battle;

/// <summary>The publisher guards; publisher and target are the same combatant.</summary>
public sealed class GuardRequest : BattleActionRequest
{
    /// <summary>Makes the request.</summary>
    public GuardRequest(BattleCharacter publisher, BattleCharacter target)
    {
        Publisher = publisher;
        Target = target;
    }

    /// <inheritdoc/>
    public override BattleAction ActionType => BattleAction.Guard;
}
