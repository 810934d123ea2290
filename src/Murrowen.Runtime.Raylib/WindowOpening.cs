using Raylib_cs;
using static Raylib_cs.Raylib;

namespace Murrowen.Runtime.Raylib;

/// <summary>Opens the raylib window the same way for the game's host and the benchmark's bare loop.</summary>
internal static class WindowOpening
{
    /// <summary>Opens a resizable, high-DPI aware window; throws with a clear message when there is no display or it fails.</summary>
    public static void Open(WindowOptions options)
    {
        // Without a display the native window library crashes the process instead of failing,
        // so the missing display is caught here, where it can still be said clearly.
        if (OperatingSystem.IsLinux()
            && string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY"))
            && string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY")))
        {
            throw new InvalidOperationException("There is no display to open the window on (DISPLAY is not set).");
        }

        // No multisampling: the canvas's shapes and text are smooth without it, and the 3D views smooth their own edges.
        SetTraceLogLevel(TraceLogLevel.Warning);
        SetConfigFlags(ConfigFlags.ResizableWindow | ConfigFlags.HighDpiWindow | ConfigFlags.VSyncHint);
        InitWindow(options.Width, options.Height, options.Title);
        if (!IsWindowReady())
        {
            throw new InvalidOperationException("The window could not be opened (is there a display?).");
        }
    }
}
