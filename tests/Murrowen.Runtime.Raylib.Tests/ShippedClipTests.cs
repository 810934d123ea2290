using System.Globalization;
using Murrowen.App;
using Murrowen.Content;

namespace Murrowen.Runtime.Tests.Backends.Raylib;

/// <summary>
/// The shipped clips heard by proxy: decoded as the window's sound device decodes them, then
/// measured for what an ear would notice first (silence, clipping, a count that runs into the
/// next, one count louder than another).
/// </summary>
public sealed class ShippedClipTests
{
    private const float SilentBelowDb = -30f;

    [Fact]
    public void Every_count_of_the_longest_set_sounds_ends_before_the_next_second_of_the_fastest_timer_and_all_are_equally_loud()
    {
        var (longestSet, beatSeconds) = CountDemand();
        var counts = Enumerable.Range(1, longestSet)
            .Select(n => (Count: n, Clip: DecodedClip.Read(CountClip(n))))
            .ToList();

        Assert.All(counts, c =>
        {
            Assert.True(c.Clip.LoudestFrameDb > SilentBelowDb, $"the count {c.Count} is silent ({c.Clip.LoudestFrameDb:F1} dBFS at its loudest)");
            Assert.True(c.Clip.Seconds < beatSeconds, $"the count {c.Count} lasts {c.Clip.Seconds:F3} s, past the {beatSeconds:F3} s before the next");
            Assert.False(c.Clip.Clips, $"the count {c.Count} clips");
        });
        var loudest = counts.MaxBy(c => c.Clip.LevelDb);
        var quietest = counts.MinBy(c => c.Clip.LevelDb);
        Assert.True(loudest.Clip.LevelDb - quietest.Clip.LevelDb <= 1f,
            $"the count {loudest.Count} is at {loudest.Clip.LevelDb:F2} dBFS and {quietest.Count} at {quietest.Clip.LevelDb:F2} dBFS");
    }

    public static TheoryData<string> EveryOtherClip()
    {
        var counts = Path.Combine(ContentFolders.Audio, "Voice", "Count");
        var clips = new TheoryData<string>();
        foreach (var file in Directory.EnumerateFiles(ContentFolders.Audio, "*.ogg", SearchOption.AllDirectories).Order(StringComparer.Ordinal))
        {
            if (Path.GetDirectoryName(file) != counts)
            {
                clips.Add(Path.GetRelativePath(ContentFolders.Audio, file));
            }
        }

        return clips;
    }

    [Theory]
    [MemberData(nameof(EveryOtherClip))]
    public void Every_other_clip_sounds_and_never_clips(string clip)
    {
        var decoded = DecodedClip.Read(Path.Combine(ContentFolders.Audio, clip));

        Assert.True(decoded.LoudestFrameDb > SilentBelowDb, $"{clip} is silent ({decoded.LoudestFrameDb:F1} dBFS at its loudest)");
        Assert.False(decoded.Clips, $"{clip} clips");
    }

    // The most repetitions a set can ask for, and the shortest time between two spoken counts:
    // a timed set says each whole count its scaled clock reaches, so the fastest clock sets the beat.
    private static (int LongestSet, float BeatSeconds) CountDemand()
    {
        var fastest = Exercises.All.Where(e => e.ValidDetectionMethod.Contains(ExerciseDefinition.ElapsedTime)).Max(e => e.TimeScale);
        return (Exercises.All.Max(e => e.MaxRep), 1f / fastest);
    }

    private static string CountClip(int count) =>
        Path.Combine(ContentFolders.Audio, "Voice", "Count", count.ToString(CultureInfo.InvariantCulture) + ".ogg");
}
