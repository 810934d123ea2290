namespace Murrowen.View.CharacterMake;

/// <summary>The four battle stats of a profile.</summary>
public sealed record ProfileStats(int Attack, int HP, int Defence, int Agility)
{
    /// <summary>The stats a new character starts with.</summary>
    public static ProfileStats Start { get; } = new(CharacterMakeView.StartAttack, CharacterMakeView.StartHP, CharacterMakeView.StartDefence, CharacterMakeView.StartAgility);

    /// <summary>The line a card shows: "Attack 900 · HP 2400 · Defence 130 · Agility 120".</summary>
    public string Text => $"Attack {Attack} · HP {HP} · Defence {Defence} · Agility {Agility}";
}
