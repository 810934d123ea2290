namespace Murrowen.Runtime;

/// <summary>The kinds of operating system whose file rules and folders the game follows.</summary>
public enum HostSystem
{
    /// <summary>Linux (and any other Unix): rename replaces an open file, folders after the XDG rules.</summary>
    Linux,

    /// <summary>Windows: an open file may refuse to be replaced, data under %LOCALAPPDATA%.</summary>
    Windows,

    /// <summary>macOS: data under ~/Library/Application Support.</summary>
    MacOS,
}

/// <summary>The system the process runs on.</summary>
public static class HostSystems
{
    /// <summary>This process's system.</summary>
    public static HostSystem Current { get; } =
        OperatingSystem.IsWindows() ? HostSystem.Windows : OperatingSystem.IsMacOS() ? HostSystem.MacOS : HostSystem.Linux;
}
