namespace Murrowen.Battle;

/// <summary>A picture or effect the battle needs could not be loaded, so the battle cannot start.</summary>
public sealed class BattleResourceException(string address)
    : Exception($"Battle resource could not be loaded: {address}")
{
    /// <summary>The address that did not load.</summary>
    public string Address { get; } = address;
}
