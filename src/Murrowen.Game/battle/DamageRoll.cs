namespace Murrowen.Battle;

/// <summary>One damage draw: the attack and defence used, the random addition and the damage dealt.</summary>
public readonly record struct DamageRoll(long Atk, int Def, int RandAtk, int Damage);
