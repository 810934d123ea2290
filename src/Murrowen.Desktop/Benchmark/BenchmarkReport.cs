using System.Globalization;

namespace Murrowen.Desktop;

/// <summary>What a benchmark run measured: frame times, allocation per frame, collections and memory.</summary>
public sealed record BenchmarkReport(
    IReadOnlyList<double> FrameMilliseconds,
    long AllocatedBytesPerFrame,
    int Gen0Collections,
    long ManagedHeapBytes,
    long WorkingSetBytes)
{
    /// <summary>The frame time below which the given share of frames fall.</summary>
    public double Percentile(double share)
    {
        if (FrameMilliseconds.Count == 0)
        {
            return 0;
        }

        var sorted = FrameMilliseconds.Order().ToArray();
        var index = (int)Math.Ceiling(share * sorted.Length) - 1;
        return sorted[Math.Clamp(index, 0, sorted.Length - 1)];
    }

    /// <summary>The report as lines of text.</summary>
    public string Format() => string.Create(CultureInfo.InvariantCulture, $"""
        frames measured     {FrameMilliseconds.Count}
        frame time p50      {Percentile(0.50):F2} ms
        frame time p95      {Percentile(0.95):F2} ms
        frame time p99      {Percentile(0.99):F2} ms
        frame time max      {(FrameMilliseconds.Count == 0 ? 0 : FrameMilliseconds.Max()):F2} ms
        allocated per frame {AllocatedBytesPerFrame} bytes
        gen0 collections    {Gen0Collections}
        managed heap        {ManagedHeapBytes / 1024} KiB
        working set         {WorkingSetBytes / (1024 * 1024)} MiB
        """);
}
