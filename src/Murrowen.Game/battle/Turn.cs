namespace Murrowen.Battle;

/// <summary>One entry of the turn queue: the combatant that moves.</summary>
public sealed class Turn(BattleCharacter character)
{
    /// <summary>The combatant that moves in this turn.</summary>
    public BattleCharacter moveCharacter { get; private set; } = character;
}
