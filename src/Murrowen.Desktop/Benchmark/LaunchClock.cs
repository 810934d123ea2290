using System.Diagnostics;

namespace Murrowen.Desktop.Benchmark;

/// <summary>Time since the process was started, for the launch figures of the benchmark.</summary>
public static class LaunchClock
{
    private static readonly DateTime Started = Process.GetCurrentProcess().StartTime.ToUniversalTime();

    /// <summary>Milliseconds since the operating system started the process.</summary>
    public static double Milliseconds => (DateTime.UtcNow - Started).TotalMilliseconds;
}
