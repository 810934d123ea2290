using System.Diagnostics;

namespace Murrowen.Desktop;

/// <summary>Time since the process was started, for the launch figures of the benchmark.</summary>
public static class LaunchClock
{
    private static readonly DateTime _started = Process.GetCurrentProcess().StartTime.ToUniversalTime();

    /// <summary>Milliseconds since the operating system started the process.</summary>
    public static double Milliseconds => (DateTime.UtcNow - _started).TotalMilliseconds;
}
