using System.Globalization;

namespace Murrowen.Desktop.Benchmark;

/// <summary>
/// The process's resident memory as the kernel counts it: now, and the peak since the last
/// <see cref="ResetPeak"/> (the kernel's high-water mark, which it lets the process reset).
/// </summary>
internal static class PeakMemory
{
    private const string Status = "/proc/self/status";

    /// <summary>Resident memory now, in MiB.</summary>
    public static double ResidentMiB => Read("VmRSS:");

    /// <summary>The highest resident memory since the last reset (or the start), in MiB.</summary>
    public static double PeakMiB => Read("VmHWM:");

    /// <summary>Starts the peak again from the memory resident now; where the kernel refuses, the peak stays the process's.</summary>
    public static void ResetPeak()
    {
        try
        {
            File.WriteAllText("/proc/self/clear_refs", "5");
        }
        catch (Exception refused) when (refused is IOException or UnauthorizedAccessException)
        {
            Console.Error.WriteLine($"The peak memory cannot be reset ({refused.Message}); the peaks count from the start.");
        }
    }

    // A line such as "VmHWM:    182340 kB".
    private static double Read(string key)
    {
        foreach (var line in File.ReadLines(Status))
        {
            if (line.StartsWith(key, StringComparison.Ordinal))
            {
                var kib = long.Parse(line[key.Length..].Trim().Split(' ')[0], CultureInfo.InvariantCulture);
                return kib / 1024.0;
            }
        }

        return 0;
    }
}
