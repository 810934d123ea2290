/*
 * Picks the opener program for the current system and starts it without waiting for it to end, so
 * true means a process started, not that a page was shown.
 */
using System.ComponentModel;
using System.Diagnostics;

namespace Murrowen.Runtime;

/// <summary>Starts the system's browser opener on an address, never through a shell.</summary>
internal static class BrowserLauncher
{
    /// <summary>True when the opener started; a missing opener is a log line.</summary>
    public static bool Open(string address)
    {
        // Built outside the try so the catch can name the program that failed.
        var start = Command(address);
        try
        {
            // Disposing frees only this side's handle; the opener keeps running.
            using var process = Process.Start(start);
            return process is not null;
        }
        catch (Exception exception) when (exception is Win32Exception or InvalidOperationException or PlatformNotSupportedException)
        {
            Log.Runtime($"The browser could not be started ({start.FileName}): {exception.Message}");
            return false;
        }
    }

    private static ProcessStartInfo Command(string address)
    {
        ProcessStartInfo start;
        if (OperatingSystem.IsWindows())
        {
            // ArgumentList passes the address as an argument of its own, so it needs no quoting
            // here.
            start = new ProcessStartInfo("rundll32") { ArgumentList = { "url.dll,FileProtocolHandler", address } };
        }
        else if (OperatingSystem.IsMacOS())
        {
            start = new ProcessStartInfo("open") { ArgumentList = { address } };
        }
        else
        {
            start = new ProcessStartInfo("xdg-open") { ArgumentList = { address } };
        }

        start.UseShellExecute = false;
        start.CreateNoWindow = true;
        return start;
    }
}
