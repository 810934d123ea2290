using System.Diagnostics;

namespace Murrowen.Desktop;

/// <summary>
/// The benchmark mode: runs frames on a host and measures the time each frame took, what it
/// allocated and how much memory the process holds, so speed and memory goals are shown by a
/// run of the real game instead of by timed tests.
/// </summary>
public static class FrameBenchmark
{
    /// <summary>Runs <paramref name="frames"/> frames (after a warm-up) and measures them.</summary>
    public static BenchmarkReport Run(Murrowen.Runtime.IGameHost host, int frames, int warmupFrames = 30)
    {
        for (var i = 0; i < warmupFrames && !host.ShouldQuit; i++)
        {
            host.StepFrame();
        }

        var times = new List<double>(frames);
        var allocatedBefore = GC.GetTotalAllocatedBytes(precise: true);
        var collectionsBefore = GC.CollectionCount(0);
        var clock = new Stopwatch();
        for (var i = 0; i < frames && !host.ShouldQuit; i++)
        {
            clock.Restart();
            host.StepFrame();
            times.Add(clock.Elapsed.TotalMilliseconds);
        }

        var allocated = GC.GetTotalAllocatedBytes(precise: true) - allocatedBefore;
        return new BenchmarkReport(
            times,
            times.Count == 0 ? 0 : allocated / times.Count,
            GC.CollectionCount(0) - collectionsBefore,
            GC.GetTotalMemory(forceFullCollection: false),
            Environment.WorkingSet);
    }
}
