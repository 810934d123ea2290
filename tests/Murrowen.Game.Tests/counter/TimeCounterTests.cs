/*
 * Checks the values and completion messages of counters that run on frame time. A CounterRig
 * configures the counter, activates it and collects what it emits, while RunUntilComplete steps
 * frames until a completion arrives and tells when the last value came. The common rule is that
 * the end value is emitted once, exactly, and the completion follows on the next frame. Frames
 * last 1/30 second, which the time ranges and frame counts below rest on.
 */
using Murrowen.App;
using Murrowen.Counter;

namespace Murrowen.Game.Tests.Counter;

public sealed class TimeCounterTests : IDisposable
{
    private readonly TestGame _game = new();

    public TimeCounterTests() => _game.Host.FrameSeconds = 1f / 30f;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_half_speed_count_to_five_ends_on_exactly_five_and_completes_the_frame_after()
    {
        // At half speed each frame adds 1/60, so 5 takes about 10 seconds of game time; the range
        // below leaves a few frames for rounding.
        using var rig = new CounterRig<TimeCounter>(c =>
        {
            c.SetStartCount(0);
            c.SetEndCount(5);
            c.SetTimeScale(0.5f);
        });

        var fiveShownAt = RunUntilComplete(rig, () => rig.CountCompletions > 0);

        // Exact equality holds only if the last step is clamped to the end count, since summed
        // fractions could land slightly beside 5.
        Assert.Equal(5f, rig.Values[^1]);
        Assert.Single(rig.Values, v => v == 5f);
        Assert.All(rig.Values, v => Assert.InRange(v, 0f, 5f));
        Assert.Equal(fiveShownAt + 1, _game.Host.Engine.Time.FrameCount);
        Assert.InRange(_game.Host.Engine.Time.Time, 9.9f, 10.2f);
        Assert.Equal(1, rig.CountCompletions);
    }

    /// <summary>
    /// The cases cover counting down, a start equal to the end, and counting up. With 3 and 3 the
    /// single value is 3 and the counter reports counting up.
    /// </summary>
    [Theory]
    [InlineData(30, 0, 0f)]
    [InlineData(3, 3, 3f)]
    [InlineData(2, 4, 4f)]
    public void The_end_value_is_passed_on_once_then_the_count_completes(int start, int end, float last)
    {
        using var rig = new CounterRig<TimeCounter>(c =>
        {
            c.SetStartCount(start);
            c.SetEndCount(end);
        });

        RunUntilComplete(rig, () => rig.CountCompletions > 0);

        Assert.Equal(last, rig.Values[^1]);
        Assert.Single(rig.Values, v => v == last);
        Assert.Equal(start <= end, rig.Counter.IsCountUp);
        // Compares the direction of the first step with that of the whole count: from 30 to 0 both
        // are -1, and from 3 to 3 both are 0, so the first value must equal the start.
        Assert.Equal(Math.Sign(end - start), Math.Sign(rig.Values[0] - start));
    }

    [Fact]
    public void While_paused_the_same_value_repeats_every_frame_and_the_count_never_ends()
    {
        using var rig = new CounterRig<TimeCounter>(c => c.SetEndCount(1));
        _game.Host.StepFrames(10);
        var reached = rig.Values[^1];

        TimeManager.Instance.IsPause = true;
        var before = rig.Values.Count;
        _game.Host.StepSeconds(3f);

        // Three seconds are 90 frames; one fewer is accepted in case the summed frame time rounds
        // differently.
        Assert.True(rig.Values.Count - before >= 89);
        Assert.All(rig.Values.Skip(before), v => Assert.Equal(reached, v));
        Assert.Equal(0, rig.CountCompletions);

        TimeManager.Instance.IsPause = false;
        // About a third of a second had passed before the pause, so one more second is enough to
        // reach 1.
        _game.Host.StepSeconds(1f);

        Assert.Equal(1, rig.CountCompletions);
    }

    [Fact]
    public void The_interval_counter_ignores_its_time_scale_and_announces_only_the_interval()
    {
        using var rig = new CounterRig<IntervalTimeCounter>(c =>
        {
            c.SetStartCount(2);
            c.SetEndCount(0);
            c.SetTimeScale(0.25f);
        });

        RunUntilComplete(rig, () => rig.IntervalCompletions > 0);

        // If the scale of 0.25 applied, these two counts would take 8 seconds instead of 2.
        Assert.InRange(_game.Host.Engine.Time.Time, 2f, 2.1f);
        Assert.Equal(0f, rig.Values[^1]);
        Assert.Equal(1, rig.IntervalCompletions);
        Assert.Equal(0, rig.CountCompletions);
    }

    [Fact]
    public void Re_enabling_a_running_time_counter_restarts_it_from_the_start_count()
    {
        using var rig = new CounterRig<TimeCounter>(c =>
        {
            c.SetStartCount(10);
            c.SetEndCount(9);
        });
        _game.Host.StepSeconds(0.5f);

        rig.Holder.SetActive(false);
        rig.Holder.SetActive(true);
        rig.Values.Clear();
        // Re-enabling gives the counter a new stream, which the rig's first subscription does not
        // follow. This has to come before the next frame, or the first value of the new run is
        // missed.
        rig.Resubscribe();
        _game.Host.StepFrame();

        // A restart gives about 9.97 after one frame; a resumed count would be near 9.47.
        Assert.InRange(rig.Values[0], 9.9f, 10f);
        Assert.False(rig.Counter.IsOverEndCount);
        RunUntilComplete(rig, () => rig.CountCompletions > 0);
        Assert.Equal(1, rig.CountCompletions);
    }

    /// <summary>Steps until the condition holds and returns the frame on which the last value was emitted.</summary>
    private int RunUntilComplete<T>(CounterRig<T> rig, Func<bool> complete)
        where T : AbstractCounter, new()
    {
        var lastValueFrame = 0;
        var seen = 0;
        for (var frame = 0; !complete(); frame++)
        {
            // Turns a counter that does not finish into a failed test instead of an endless loop.
            // 2000 frames are about 66 seconds, and the longest count here needs about 900.
            Assert.True(frame < 2000, "the counter never completed");
            _game.Host.StepFrame();
            // A frame without a new value, such as the completing one, leaves the stored frame as
            // it was.
            if (rig.Values.Count != seen)
            {
                seen = rig.Values.Count;
                lastValueFrame = _game.Host.Engine.Time.FrameCount;
            }
        }

        return lastValueFrame;
    }
}
