namespace Murrowen.Runtime;

/// <summary>
/// The persistent data directory: where the player's files and preferences live. By default the
/// user's data folder; the command line (--data-dir) and the tests point it elsewhere.
/// </summary>
public static class DataDirectory
{
    // The longest file or folder name the common file systems take.
    private const int MaxNameLength = 255;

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

    /// <summary>The user's own data folder for the game on this machine.</summary>
    public static string DefaultPath =>
        DefaultPathFor(HostSystems.Current, Environment.GetFolderPath(Environment.SpecialFolder.UserProfile), Environment.GetEnvironmentVariable);

    /// <summary>
    /// The user's data folder for the game on <paramref name="system"/>, for the user whose home
    /// folder is <paramref name="home"/>: Windows "%LOCALAPPDATA%\Murrowen", macOS
    /// "~/Library/Application Support/Murrowen", Linux "$XDG_DATA_HOME/Murrowen" or
    /// "~/.local/share/Murrowen" (where the game has always kept it there).
    /// </summary>
    public static string DefaultPathFor(HostSystem system, string home, Func<string, string?> environment) => system switch
    {
        HostSystem.Windows => (environment("LOCALAPPDATA") is { Length: > 0 } local ? local : home + @"\AppData\Local").TrimEnd('\\') + @"\Murrowen",
        HostSystem.MacOS => home.TrimEnd('/') + "/Library/Application Support/Murrowen",
        // A relative XDG_DATA_HOME is to be ignored, as .NET itself does.
        _ => (environment("XDG_DATA_HOME") is { Length: > 0 } data && data[0] == '/' ? data : home.TrimEnd('/') + "/.local/share").TrimEnd('/') + "/Murrowen",
    };

    /// <summary>
    /// Why the folder cannot hold the player's files (a file's path, a name too long, a folder that
    /// cannot be created or written), in one line; none when it can. Creates the folder.
    /// </summary>
    public static string? Problem(string path)
    {
        if (string.IsNullOrWhiteSpace(path))
        {
            return "The data folder needs a name.";
        }

        string full;
        try
        {
            full = System.IO.Path.GetFullPath(path);
        }
        catch (Exception exception) when (exception is ArgumentException or NotSupportedException or PathTooLongException)
        {
            return $"The data folder '{path}' is not a usable path: {exception.Message}";
        }

        if (full.Split(System.IO.Path.DirectorySeparatorChar, System.IO.Path.AltDirectorySeparatorChar).FirstOrDefault(n => n.Length > MaxNameLength) is { } longName)
        {
            return $"The data folder '{path}' has a name longer than {MaxNameLength} characters ({longName.Length}).";
        }

        if (File.Exists(full))
        {
            return $"The data folder '{path}' is a file, not a folder.";
        }

        try
        {
            Directory.CreateDirectory(full);
            var probe = System.IO.Path.Combine(full, ".write-check-" + Guid.NewGuid().ToString("N"));
            File.WriteAllBytes(probe, []);
            File.Delete(probe);
            return null;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            return $"The data folder '{path}' cannot be used: {exception.Message}";
        }
    }

    /// <summary>Points the data directory at another folder (none: back to the default).</summary>
    public static void Use(string? path) => _override = path is null ? null : System.IO.Path.GetFullPath(path);
}
