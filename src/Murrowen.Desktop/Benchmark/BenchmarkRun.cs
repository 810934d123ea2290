using System.Globalization;
using Murrowen.Desktop.CommandLine;
using Murrowen.Desktop.Scripting;
using Murrowen.Runtime;

namespace Murrowen.Desktop.Benchmark;

/// <summary>
/// The benchmark mode: sets a stage up (noting when the first frame and the first screen were
/// drawn after launch), warms the code up, then measures frames at the game's own frame rate and
/// again with the frame limit lifted, and prints every figure as a "key value" line.
/// </summary>
public static class BenchmarkRun
{
    /// <summary>Frames run before measuring, so the code is compiled and every cache is filled.</summary>
    public const int WarmUpFrames = 120;

    /// <summary>Game seconds run before measuring, so what a screen does once on arrival (fades, first cues) is over.</summary>
    public const float WarmUpSeconds = 6f;

    /// <summary>Runs the benchmark (the script after the stage is set up); exit code 1 when a steady frame allocated more than the options allow.</summary>
    public static int Execute(IGameHost host, LaunchOptions options, IReadOnlyList<ScriptCommand> script, TextWriter output, TextWriter errors)
    {
        var launch = new LaunchFigures();
        var stage = options.BareLoop ? "bare-loop" : options.BareReplay ?? options.BenchmarkStage;
        if (options.BareLoop)
        {
            host.StepFrame();
            launch.FirstFrameMilliseconds = LaunchClock.Milliseconds;
        }
        else
        {
            BenchmarkStage.Prepare(stage, host, launch);
            new ScriptPlayer(host).Play(script);
        }

        var frames = options.Frames ?? 600;
        var targetRate = host.Engine.Time.TargetFrameRate;
        host.Engine.Time.TargetFrameRate = 0;
        FrameBenchmark.WarmUp(host, WarmUpFrames, WarmUpSeconds);
        host.Engine.Time.TargetFrameRate = targetRate;
        var (replay, replayFigures) = options.BareReplay is null ? (null, null) : BareReplayStage.Record(host, frames);
        using var _ = replay;
        var measured = (IGameHost?)replay ?? host;
        var paced = FrameBenchmark.Measure(measured, "paced", frames);
        host.Engine.Time.TargetFrameRate = 0;
        var unpaced = FrameBenchmark.Measure(measured, "unpaced", frames);

        output.WriteLine(string.Create(CultureInfo.InvariantCulture, $"""
            stage {stage}
            host {(options.Headless ? "headless" : "window")}
            paced.rate {targetRate}
            launch.first_frame_ms {launch.FirstFrameMilliseconds:F1}
            launch.first_screen_ms {launch.FirstScreenMilliseconds:F1}
            """));
        foreach (var line in launch.StageFigures)
        {
            output.WriteLine(line);
        }

        if (replayFigures is not null)
        {
            output.WriteLine(replayFigures);
        }

        output.WriteLine(paced.Format());
        output.WriteLine(unpaced.Format());
        output.WriteLine(string.Create(CultureInfo.InvariantCulture, $"""
            memory.rss_mib {Environment.WorkingSet / (1024.0 * 1024.0):F1}
            memory.managed_kib {GC.GetTotalMemory(forceFullCollection: false) / 1024}
            """));

        // Whole battles take minutes of game time: on the headless clock that is seconds, in the
        // window it would be minutes of real time, so only the headless run fights them.
        if (stage == "terms" && options.Headless)
        {
            output.WriteLine(AutoBattleBenchmark.Run(host).Format());
        }

        if (stage == "phone")
        {
            output.WriteLine(PhoneLatencyBenchmark.Run(host));
        }

        var worst = Math.Max(paced.MaxFrameAllocatedBytes, unpaced.MaxFrameAllocatedBytes);
        if (options.MaxAllocPerFrame is { } limit && worst > limit)
        {
            errors.WriteLine($"A steady frame allocated {worst} bytes, more than the {limit} allowed (--max-alloc-per-frame).");
            return 1;
        }

        return 0;
    }
}
