using System.Globalization;
using Murrowen.Runtime;
using Murrowen.Runtime.Raylib;

namespace Murrowen.Desktop.Benchmark;

/// <summary>
/// The floor of a stage (--bare-replay): once the stage is up and warmed, a few seconds of its
/// frames at the game's frame rate are recorded, and the benchmark then measures a bare replay of
/// those frames instead of the game (<see cref="BareReplayHost"/>), with the same figures.
/// </summary>
internal static class BareReplayStage
{
    /// <summary>How long a stretch of frames is recorded.</summary>
    public const int RecordedSeconds = 3;

    /// <summary>Records the stage's frames on the game's window host; returns the replay and its figures as "key value" lines.</summary>
    public static (BareReplayHost Replay, string Figures) Record(IGameHost host, int frameRate)
    {
        if (host is not WindowHost window)
        {
            throw new InvalidOperationException("A bare replay records the game's window.");
        }

        var replay = new BareReplayHost(window);
        replay.Record(RecordedSeconds * Math.Max(1, frameRate));
        return (replay, string.Create(CultureInfo.InvariantCulture, $"""
            replay.recorded_frames {replay.RecordedFrames}
            replay.shown_frames {replay.ShownFrames}
            """));
    }
}
