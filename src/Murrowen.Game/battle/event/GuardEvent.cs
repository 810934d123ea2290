namespace Murrowen.Battle.Event;

/// <summary>A guard: it shows and sounds nothing (the guard button plays its sound, the request set the guard) and ends at once.</summary>
public sealed class GuardEvent(BattleCharacter target) : BattleEvent
{
    private BattleCharacter Target { get; } = target;

    /// <inheritdoc/>
    public override string ToString() => $"Guard of {Target.Name}";
}
