namespace Murrowen.Desktop.Benchmark;

/// <summary>The nearest-rank percentile the benchmark reports for frame times and phone latencies alike.</summary>
internal static class NearestRank
{
    /// <summary>The value of the sorted figures below which the given share (0 to 1) of them fall; 0 when there are none.</summary>
    public static double Of(IReadOnlyList<double> sorted, double share) =>
        sorted.Count == 0 ? 0 : sorted[Math.Clamp((int)Math.Ceiling(share * sorted.Count) - 1, 0, sorted.Count - 1)];
}
