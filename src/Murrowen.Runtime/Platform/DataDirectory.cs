namespace Murrowen.Runtime;

/// <summary>
/// The persistent data directory: where the player's files and preferences live. By default the
/// user's data folder; the command line (--data-dir) and the tests point it elsewhere.
/// </summary>
public static class DataDirectory
{
    private static string? _override;

    /// <summary>The folder for the player's files; created on first use.</summary>
    public static string Path
    {
        get
        {
            var path = _override ?? DefaultPath;
            Directory.CreateDirectory(path);
            return path;
        }
    }

    /// <summary>The user's own data folder for the game.</summary>
    public static string DefaultPath =>
        System.IO.Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.Create), "Murrowen");

    /// <summary>Points the data directory at another folder (none: back to the default).</summary>
    public static void Use(string? path) => _override = path is null ? null : System.IO.Path.GetFullPath(path);
}
