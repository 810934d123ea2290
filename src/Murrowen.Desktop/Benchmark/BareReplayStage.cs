using System.Globalization;
using Murrowen.Runtime;
using Murrowen.Runtime.Raylib;

namespace Murrowen.Desktop.Benchmark;

/// <summary>
/// The floor of a stage (--bare-replay): once the stage is up and warmed, as many of its frames
/// as the benchmark measures are recorded at the game's frame rate (a stretch as long as the
/// measured one, so a screen whose motion shows on some frames only shows the same share of them),
/// and the benchmark then measures a bare replay of those frames instead of the game
/// (<see cref="BareReplayHost"/>), with the same figures.
/// </summary>
internal static class BareReplayStage
{
    /// <summary>Records so many of the stage's frames on the game's window host; returns the replay and its figures as "key value" lines.</summary>
    public static (BareReplayHost Replay, string Figures) Record(IGameHost host, int frames)
    {
        if (host is not WindowHost window)
        {
            throw new InvalidOperationException("A bare replay records the game's window.");
        }

        var replay = new BareReplayHost(window);
        replay.Record(frames);
        return (replay, string.Create(CultureInfo.InvariantCulture, $"""
            replay.recorded_frames {replay.RecordedFrames}
            replay.shown_frames {replay.ShownFrames}
            """));
    }
}
