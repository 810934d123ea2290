using System.Globalization;

namespace Murrowen.Desktop.Benchmark;

/// <summary>What one stretch of measured frames cost: time, processor, allocation and collections.</summary>
public sealed record BenchmarkPhase(
    string Name,
    double[] FrameMilliseconds,
    double WallSeconds,
    double CpuSeconds,
    double? ProcessCpuSeconds,
    PresentIntervals Presents,
    long AllocatedBytes,
    long MaxFrameAllocatedBytes,
    int AllocatingFrames,
    int Gen0Collections,
    int Gen1Collections,
    int Gen2Collections,
    double GcPauseMilliseconds)
{
    /// <summary>The number of frames measured.</summary>
    public int Frames => FrameMilliseconds.Length;

    /// <summary>The frame time below which the given share of frames fall.</summary>
    public double Percentile(double share) => NearestRank.Of(FrameMilliseconds.Order().ToArray(), share);

    /// <summary>Processor time of every thread per frame, in milliseconds.</summary>
    public double CpuMillisecondsPerFrame => Frames == 0 ? 0 : CpuSeconds * 1000 / Frames;

    /// <summary>Processor time over wall time: how many cores the run kept busy.</summary>
    public double Cores => WallSeconds <= 0 ? 0 : CpuSeconds / WallSeconds;

    /// <summary>Processor time over wall time as the kernel's /proc counts it for the process (-1 where unread).</summary>
    public double ProcessCores => ProcessCpuSeconds is not { } seconds || WallSeconds <= 0 ? -1 : seconds / WallSeconds;

    /// <summary>Bytes allocated by every thread per frame, on average.</summary>
    public double AllocatedBytesPerFrame => Frames == 0 ? 0 : (double)AllocatedBytes / Frames;

    /// <summary>The phase as "key value" lines, each key prefixed by the phase's name.</summary>
    public string Format() => string.Create(CultureInfo.InvariantCulture, $"""
        {Name}.frames {Frames}
        {Name}.frame_ms_p50 {Percentile(0.50):F3}
        {Name}.frame_ms_p95 {Percentile(0.95):F3}
        {Name}.frame_ms_p99 {Percentile(0.99):F3}
        {Name}.frame_ms_max {(Frames == 0 ? 0 : FrameMilliseconds.Max()):F3}
        {Name}.cpu_ms_per_frame {CpuMillisecondsPerFrame:F3}
        {Name}.cores {Cores:F3}
        {Name}.cores_proc {ProcessCores:F3}
        {Name}.presents {Presents.Count}
        {Name}.present_on_time_share {Presents.OnTimeShare:F4}
        {Name}.alloc_bytes_per_frame {AllocatedBytesPerFrame:F1}
        {Name}.alloc_bytes_max_frame {MaxFrameAllocatedBytes}
        {Name}.allocating_frames {AllocatingFrames}
        {Name}.gc_gen0 {Gen0Collections}
        {Name}.gc_gen1 {Gen1Collections}
        {Name}.gc_gen2 {Gen2Collections}
        {Name}.gc_pause_ms {GcPauseMilliseconds:F3}
        """);
}
