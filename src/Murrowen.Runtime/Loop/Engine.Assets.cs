namespace Murrowen.Runtime;

public sealed partial class Engine
{
    /// <summary>The address-based asset store with its catalogue; each engine starts with an empty one.</summary>
    public AssetStore Assets { get; } = new();
}
