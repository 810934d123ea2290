namespace Murrowen.Runtime;

/// <summary>The running engine's application services, the short way (see <see cref="ApplicationServices"/>).</summary>
public static class Application
{
    private static ApplicationServices Services => Engine.Current.Application;

    /// <summary>The game's version string.</summary>
    public static string Version => Services.Version;

    /// <summary>True when the screens may show their debugging aids (see <see cref="ApplicationServices.ShowsDebugTools"/>).</summary>
    public static bool ShowsDebugTools => Services.ShowsDebugTools;

    /// <summary>Seconds without input before the screen may sleep; -1 never sleeps.</summary>
    public static int ScreenSleepTimeout
    {
        get => Services.ScreenSleepTimeout;
        set => Services.ScreenSleepTimeout = value;
    }

    /// <summary>Whether more than one touch is reported at a time.</summary>
    public static bool MultiTouchEnabled
    {
        get => Services.MultiTouchEnabled;
        set => Services.MultiTouchEnabled = value;
    }

    /// <summary>The frame rate the loop aims for.</summary>
    public static int TargetFrameRate
    {
        get => Engine.Current.Time.TargetFrameRate;
        set => Engine.Current.Time.TargetFrameRate = value;
    }

    /// <summary>Asks the application to quit at the end of the frame.</summary>
    public static void Quit() => Engine.Current.RequestQuit();

    /// <summary>Opens an http or https address in the browser; anything else is refused with a log line.</summary>
    public static bool OpenUrl(string? url) => Services.OpenUrl(url);
}
