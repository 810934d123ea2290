/*
 * Feeds QuietAfterBurst made-up runs of frames and compares the frames at which it calls for a
 * collection with the expected ones. Each row of Runs gives bytes per frame. The rows fix the rule
 * by example: 30 quiet frames must follow the last busy one, so 3 MiB at frame 1 gives 31, and a
 * fresh allocation at frame 22 gives 52.
 */
using Murrowen.Runtime.Raylib;

namespace Murrowen.Runtime.Raylib.Tests;

[Collection(WithoutEngine.Name)]
public class QuietAfterBurstTests
{
    private const long MiB = 1024 * 1024;

    // Each case: bytes allocated in each frame (the first since the process started), in order,
    // and the frames (counted from 1) at which a collection is due.
    public static TheoryData<string, long[], int[]> Runs => new()
    {
        { "the start-up, counted from the process's start, then a quiet second", [3 * MiB, .. Quiet(40)], [31] },
        { "a burst too small to be worth a pause", [MiB, .. Quiet(100)], [] },
        { "small bursts that add up", [MiB, .. Quiet(5), MiB, .. Quiet(40)], [37] },
        { "a frame that allocates again restarts the quiet second", [3 * MiB, .. Quiet(20), 64 * 1024, .. Quiet(40)], [52] },
        { "a game that keeps allocating is never interrupted", [3 * MiB, .. Repeat(8 * 1024, 200)], [] },
        { "once per burst", [3 * MiB, .. Quiet(100), 3 * MiB, .. Quiet(40)], [31, 132] },
        { "the small allocations of quiet frames count towards the next burst", [3 * MiB, .. Quiet(30), .. Repeat(4 * 1024, 600)], [31, 543] },
    };

    [Theory]
    [MemberData(nameof(Runs))]
    public void A_collection_is_due_once_the_frames_go_quiet_after_a_burst(string run, long[] frameBytes, int[] due)
    {
        var quiet = new QuietAfterBurst();
        var total = 0L;
        var collected = new List<int>();

        for (var frame = 1; frame <= frameBytes.Length; frame++)
        {
            // FrameEnded takes the running total, not the frame's own share. In the last run
            // frames of 4 KiB still pass as quiet, and 512 of them after frame 31 add up to 2 MiB,
            // hence 543.
            total += frameBytes[frame - 1];
            if (quiet.FrameEnded(total))
            {
                collected.Add(frame);
            }
        }

        Assert.True(due.SequenceEqual(collected), $"{run}: due at [{string.Join(", ", due)}], collected at [{string.Join(", ", collected)}]");
    }

    private static long[] Quiet(int frames) => Repeat(0, frames);

    private static long[] Repeat(long bytes, int frames) => Enumerable.Repeat(bytes, frames).ToArray();
}
