using System.Reflection;

namespace Murrowen.Runtime;

/// <summary>
/// The running engine's application services: quitting, the version, opening web addresses in
/// the browser, and the device settings the game fixes at start-up.
/// </summary>
public sealed class ApplicationServices
{
    private readonly List<string> _openedUrls = [];

    internal ApplicationServices()
    {
    }

    /// <summary>True when no browser may be started (headless runs): opened addresses are only recorded and logged.</summary>
    public bool IsHeadless { get; set; }

    /// <summary>The addresses accepted for opening, in order (tests read them).</summary>
    public IReadOnlyList<string> OpenedUrls => _openedUrls;

    /// <summary>
    /// True when the screens may show their debugging aids (the log panel's switch): in a debug
    /// build, or when the run was asked to show its log. A player's run shows none.
    /// </summary>
    public bool ShowsDebugTools { get; set; } = IsDebugBuild;

    /// <summary>Seconds without input before the screen may sleep; -1 never sleeps.</summary>
    public int ScreenSleepTimeout { get; set; } = -2;

    /// <summary>Whether more than one touch is reported at a time.</summary>
    public bool MultiTouchEnabled { get; set; } = true;

    /// <summary>The game's version: the entry assembly's informational version, else the runtime's.</summary>
    public string Version { get; } = ReadVersion();

    /// <summary>
    /// Opens an absolute http or https address in the default browser, started without a shell.
    /// Anything else is refused with a log line; false when refused or the browser could not start.
    /// </summary>
    public bool OpenUrl(string? url)
    {
        if (!WebAddress.TryParse(url, out var address))
        {
            Log.Runtime($"Web address refused (only absolute http and https addresses open): {url}", LogKind.Warning);
            return false;
        }

        _openedUrls.Add(address);
        if (IsHeadless)
        {
            Log.Runtime($"Web address not opened in a headless run: {address}", LogKind.Info);
            return true;
        }

        return BrowserLauncher.Open(address);
    }

    private static string ReadVersion()
    {
        var assembly = Assembly.GetEntryAssembly() ?? typeof(ApplicationServices).Assembly;
        return InformationalVersion(assembly)
            ?? InformationalVersion(typeof(ApplicationServices).Assembly)
            ?? "0.0.0";
    }

    // The build appends "+<commit>" to the informational version; the player sees the plain version.
    private static string? InformationalVersion(Assembly assembly) =>
        assembly.GetCustomAttribute<AssemblyInformationalVersionAttribute>()?.InformationalVersion.Split('+')[0];

#if DEBUG
    private const bool IsDebugBuild = true;
#else
    private const bool IsDebugBuild = false;
#endif
}
