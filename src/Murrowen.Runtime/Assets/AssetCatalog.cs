namespace Murrowen.Runtime;

/// <summary>
/// The catalogue of the asset store: address to asset, with labels. Content fills it at each
/// game start; it belongs to the engine, so a fresh engine starts with an empty catalogue.
/// </summary>
public sealed partial class AssetCatalog
{
    private readonly Dictionary<string, AssetEntry> _entries = new(StringComparer.Ordinal);

    internal AssetCatalog()
    {
    }

    /// <summary>Every registered address in registration order.</summary>
    public IEnumerable<string> Addresses => _entries.Keys;

    /// <summary>Registers an asset made already (text, sprite, clip, template, scene or any other object).</summary>
    public void Register(string address, object asset, params string[] labels)
    {
        ArgumentNullException.ThrowIfNull(asset);
        RegisterLazy(address, () => asset, labels);
    }

    /// <summary>Registers an asset that is made on its first load, so its file is only read when wanted.</summary>
    public void RegisterLazy(string address, Func<object> factory, params string[] labels)
    {
        ArgumentException.ThrowIfNullOrEmpty(address);
        ArgumentNullException.ThrowIfNull(factory);
        if (_entries.ContainsKey(address))
        {
            throw new InvalidOperationException($"The address '{address}' is registered already.");
        }

        _entries.Add(address, new AssetEntry(address, factory, [.. labels]));
    }

    /// <summary>True when something is registered under the address.</summary>
    public bool Contains(string address) => _entries.ContainsKey(address);

    /// <summary>The addresses that carry a label, in registration order.</summary>
    public IReadOnlyList<string> AddressesWithLabel(string label) =>
        [.. _entries.Values.Where(e => e.Labels.Contains(label, StringComparer.Ordinal)).Select(e => e.Address)];

    internal AssetEntry? Find(string address) => _entries.GetValueOrDefault(address);
}
