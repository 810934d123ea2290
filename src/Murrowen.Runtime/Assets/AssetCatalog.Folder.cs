namespace Murrowen.Runtime;

public sealed partial class AssetCatalog
{
    /// <summary>
    /// Registers every file under a folder, each made on its first load: PNG files as sprites, WAV
    /// and OGG files as audio clips, everything else as text assets. The address is the path below
    /// the folder with "/" separators and without the extension, unless <paramref name="naming"/>
    /// gives another (none skips the file). Returns the addresses in registration order.
    /// </summary>
    public IReadOnlyList<string> RegisterFolder(string folder, Func<string, string?>? naming = null, params string[] labels)
    {
        var registered = new List<string>();
        var files = Directory.GetFiles(folder, "*", SearchOption.AllDirectories).Order(StringComparer.Ordinal);
        foreach (var file in files)
        {
            var relative = Path.GetRelativePath(folder, file).Replace(Path.DirectorySeparatorChar, '/');
            var address = naming is null ? DefaultAddress(relative) : naming(relative);
            if (address is null)
            {
                continue;
            }

            RegisterLazy(address, FileFactory(address, file), labels);
            registered.Add(address);
        }

        return registered;
    }

    private static string DefaultAddress(string relative)
    {
        var extension = Path.GetExtension(relative);
        return extension.Length == 0 ? relative : relative[..^extension.Length];
    }

    private static Func<object> FileFactory(string address, string file) =>
        Path.GetExtension(file).ToLowerInvariant() switch
        {
            ".png" => () => Sprite.FromFile(address, file),
            ".wav" or ".ogg" => () => AudioClip.FromFile(address, file),
            _ => () => new TextAsset(address, File.ReadAllBytes(file)),
        };
}
