using System.Diagnostics;
using Murrowen.Runtime.Raylib;

namespace Murrowen.Desktop.Benchmark;

/// <summary>
/// Runs frames on a host and measures each one: its time, what the main thread allocated in it,
/// and over the stretch the processor time of every thread, every generation's collections and
/// the time the collector paused the game.
/// </summary>
public static class FrameBenchmark
{
    /// <summary>Runs frames without measuring them (at least so many, and for at least so many game seconds), so the code is compiled and caches are filled.</summary>
    public static void WarmUp(Murrowen.Runtime.IGameHost host, int frames, float seconds)
    {
        var end = host.Engine.Time.UnscaledTimeAsDouble + seconds;
        for (var i = 0; (i < frames || host.Engine.Time.UnscaledTimeAsDouble < end) && !host.ShouldQuit; i++)
        {
            host.StepFrame();
        }
    }

    /// <summary>Runs <paramref name="frames"/> frames and measures them.</summary>
    public static BenchmarkPhase Measure(Murrowen.Runtime.IGameHost host, string name, int frames)
    {
        var times = new double[frames];
        var presents = new PresentIntervals(frames, host.Engine.Time.TargetFrameRate);
        var presenter = host as IPresentedFrames;
        var count = 0;
        var maxAllocated = 0L;
        var allocatingFrames = 0;
        var gen0 = GC.CollectionCount(0);
        var gen1 = GC.CollectionCount(1);
        var gen2 = GC.CollectionCount(2);
        var pause = GC.GetTotalPauseDuration();
        var allocatedBefore = GC.GetTotalAllocatedBytes(precise: true);
        var cpu = Environment.CpuUsage.TotalTime;
        var processCpu = ProcessCpu.Seconds();
        var wall = Stopwatch.StartNew();
        while (count < frames && !host.ShouldQuit)
        {
            var start = Stopwatch.GetTimestamp();
            var threadBefore = GC.GetAllocatedBytesForCurrentThread();
            host.StepFrame();
            var allocated = GC.GetAllocatedBytesForCurrentThread() - threadBefore;
            times[count++] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
            maxAllocated = Math.Max(maxAllocated, allocated);
            if (presenter is not null)
            {
                presents.FrameEnded(presenter.PresentedFrames, presenter.LastPresentedAt);
            }

            allocatingFrames += allocated > 0 ? 1 : 0;
        }

        var wallSeconds = wall.Elapsed.TotalSeconds;
        var cpuSeconds = (Environment.CpuUsage.TotalTime - cpu).TotalSeconds;
        var processCpuSeconds = ProcessCpu.Seconds() - processCpu;
        return new BenchmarkPhase(
            name,
            times[..count],
            wallSeconds,
            cpuSeconds,
            processCpuSeconds,
            presents,
            GC.GetTotalAllocatedBytes(precise: true) - allocatedBefore,
            maxAllocated,
            allocatingFrames,
            GC.CollectionCount(0) - gen0,
            GC.CollectionCount(1) - gen1,
            GC.CollectionCount(2) - gen2,
            (GC.GetTotalPauseDuration() - pause).TotalMilliseconds);
    }
}
