using Murrowen.Desktop.Benchmark;

namespace Murrowen.Desktop.Tests.Benchmark;

/// <summary>How evenly the frames reached the window: which intervals between shown frames count as on time at 30 frames a second.</summary>
[Collection(WithoutEngine.Name)]
public sealed class PresentIntervalsTests
{
    // Each frame's end: when the last frame was shown (milliseconds), or null when the frame showed nothing.
    [Theory]
    [InlineData(new[] { 0.0, 33.3, 66.7, 100.0 }, 1.0)]
    [InlineData(new[] { 0.0, 33.3, 36.0, 69.3 }, 2 / 3.0)] // one frame shown 3 ms after the last
    [InlineData(new[] { 0.0, 33.3, 80.0, 113.3 }, 2 / 3.0)] // one frame shown late
    [InlineData(new[] { 0.0, -1, -1, -1, 500.0, 533.3 }, 1.0)] // a still screen, then shown again: no interval is late
    [InlineData(new[] { 0.0, -1, 35.0, 38.0 }, 0.5)] // after a still frame a shown one is on time, but the next comes right after it
    public void Intervals_between_shown_frames_are_on_time_within_90_to_111_percent_of_a_frame(double[] shownAt, double share)
    {
        var intervals = new PresentIntervals(shownAt.Length, 30);
        var presented = 0L;
        var last = 0.0;
        foreach (var at in shownAt)
        {
            if (at >= 0)
            {
                presented++;
                last = at / 1000.0;
            }

            intervals.FrameEnded(presented, last);
        }

        Assert.Equal(share, intervals.OnTimeShare, 6);
    }

    [Fact]
    public void Without_a_frame_rate_or_intervals_every_frame_counts_as_on_time()
    {
        var unlimited = new PresentIntervals(4, 0);
        unlimited.FrameEnded(1, 0.0);
        unlimited.FrameEnded(2, 0.001);

        Assert.Equal(1.0, unlimited.OnTimeShare);
        Assert.Equal(1.0, new PresentIntervals(4, 30).OnTimeShare);
    }
}
