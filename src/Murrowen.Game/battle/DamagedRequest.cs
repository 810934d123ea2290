namespace Murrowen.Battle;

/// <summary>A damage notice of the publisher.</summary>
public sealed class DamagedRequest : BattleActionRequest
{
    /// <summary>Makes the notice.</summary>
    public DamagedRequest(BattleCharacter publisher) => Publisher = publisher;

    /// <inheritdoc/>
    public override BattleAction ActionType => BattleAction.Damaged;
}
