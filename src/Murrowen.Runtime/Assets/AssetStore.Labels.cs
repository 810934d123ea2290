namespace Murrowen.Runtime;

public sealed partial class AssetStore
{
    /// <summary>
    /// The bytes still to download for the assets carrying a label: 0, since every registered
    /// asset ships with the game. An unknown label fails (with 0) and is logged.
    /// </summary>
    public AssetOperation<long> GetDownloadSizeAsync(string label)
    {
        var operation = new AssetOperation<long>();
        Defer(() =>
        {
            if (LabelledAddresses(label) is null)
            {
                operation.Fail(0L);
            }
            else
            {
                operation.Succeed(0L);
            }
        });
        return operation;
    }

    /// <summary>
    /// Makes sure the assets carrying a label are at hand (they ship with the game, so nothing is
    /// fetched); completes with their addresses, or none when no asset carries the label.
    /// </summary>
    public AssetOperation<IReadOnlyList<string>> DownloadDependenciesAsync(string label)
    {
        var operation = new AssetOperation<IReadOnlyList<string>>();
        Defer(() =>
        {
            if (LabelledAddresses(label) is { } addresses)
            {
                operation.Succeed(addresses);
            }
            else
            {
                operation.Fail();
            }
        });
        return operation;
    }

    private IReadOnlyList<string>? LabelledAddresses(string label)
    {
        var addresses = Catalog.AddressesWithLabel(label);
        if (addresses.Count == 0)
        {
            Log.Runtime($"Asset label not found: label = {label}");
            return null;
        }

        return addresses;
    }
}
