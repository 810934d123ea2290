namespace Murrowen.Runtime;

/// <summary>One catalogue entry: an address, its labels and the asset, made on first load when a factory is given.</summary>
internal sealed class AssetEntry(string address, Func<object> factory, IReadOnlyList<string> labels)
{
    private object? _asset;

    public string Address { get; } = address;

    public IReadOnlyList<string> Labels { get; } = labels;

    /// <summary>The asset, made now if this is the first time it is needed.</summary>
    public object Resolve() => _asset ??= factory() ?? throw new InvalidOperationException($"The factory of '{Address}' made nothing.");
}
