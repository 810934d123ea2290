using System.Globalization;

namespace Murrowen.Desktop.Benchmark;

/// <summary>
/// The processor time the kernel has charged the whole process (every thread, user and system),
/// read from /proc as a tool outside the process reads it, to stand beside the runtime's own count.
/// </summary>
internal static class ProcessCpu
{
    // The kernel's clock ticks per second for /proc's times (USER_HZ, 100 on Linux).
    private const double TicksPerSecond = 100.0;

    /// <summary>Seconds of processor time so far, or none where /proc cannot be read.</summary>
    public static double? Seconds()
    {
        try
        {
            var stat = File.ReadAllText("/proc/self/stat");
            // The command name in parentheses may hold spaces: the fields are counted after it.
            var fields = stat[(stat.LastIndexOf(')') + 2)..].Split(' ');
            // utime and stime are the 14th and 15th fields of the line, the 12th and 13th after the name.
            var ticks = long.Parse(fields[11], CultureInfo.InvariantCulture) + long.Parse(fields[12], CultureInfo.InvariantCulture);
            return ticks / TicksPerSecond;
        }
        catch (Exception unreadable) when (unreadable is IOException or UnauthorizedAccessException or FormatException or IndexOutOfRangeException)
        {
            return null;
        }
    }
}
