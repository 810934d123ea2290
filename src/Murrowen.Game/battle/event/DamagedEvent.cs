using System.Collections;

namespace Murrowen.Battle.Event;

/// <summary>A hit taken: the target loses the damage (never below 0 HP), gains 5 CP and the number pops up for a second.</summary>
public sealed class DamagedEvent(BattleCharacter target, int damage) : BattleEvent
{
    private BattleCharacter Target { get; } = target;

    private int DamageValue { get; } = damage;

    /// <inheritdoc/>
    public override IEnumerator Execute()
    {
        Target.AddHP(-DamageValue);
        Target.AddCP(CombatRules.DamagedCP);
        yield return EventExecuter.Instance!.PopUpDamageValue(DamageValue, Target);
    }
}
