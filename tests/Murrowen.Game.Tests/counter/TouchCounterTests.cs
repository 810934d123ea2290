/*
 * Checks how TouchCounter turns clicks into emitted values and completion messages, using a
 * CounterRig that records both. OnClick only adds to the count; the value is emitted and tested
 * against the end count when the host steps a frame, so how clicks are spread over frames decides
 * what is seen. The game field is created before each rig, and each rig is disposed before the
 * game.
 */
using Murrowen.App;
using Murrowen.Counter;

namespace Murrowen.Game.Tests.Counter;

public sealed class TouchCounterTests : IDisposable
{
    private readonly TestGame _game = new();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void The_touch_that_reaches_the_end_count_shows_its_number_and_completes_the_set()
    {
        using var rig = new CounterRig<TouchCounter>(c => c.SetEndCount(3));
        // The first frame emits the starting 0, which is why the expected lists begin with 0f.
        _game.Host.StepFrame();

        for (var touch = 0; touch < 2; touch++)
        {
            rig.Counter.OnClick();
            _game.Host.StepFrame();
        }

        Assert.Equal([0f, 1f, 2f], rig.Values);
        Assert.Equal(0, rig.CountCompletions);

        rig.Counter.OnClick();
        _game.Host.StepFrame();

        Assert.Equal([0f, 1f, 2f, 3f], rig.Values);
        Assert.Equal(1, rig.CountCompletions);
        Assert.Equal(0, rig.IntervalCompletions);

        // A click after completion must neither emit a 4 nor publish a second completion, even
        // over three more frames.
        rig.Counter.OnClick();
        _game.Host.StepFrames(3);

        Assert.Equal([0f, 1f, 2f, 3f], rig.Values);
        Assert.Equal(1, rig.CountCompletions);
    }

    [Fact]
    public void A_count_that_jumps_past_the_end_in_one_frame_completes_without_showing_the_jump()
    {
        using var rig = new CounterRig<TouchCounter>(c => c.SetEndCount(2));
        _game.Host.StepFrame();

        // Three clicks before one step take the count from 0 to 3, past the end count of 2. The 3
        // is not emitted, but completion is still published, and just once although two frames
        // run.
        rig.Counter.OnClick();
        rig.Counter.OnClick();
        rig.Counter.OnClick();
        _game.Host.StepFrames(2);

        Assert.Equal([0f], rig.Values);
        Assert.Equal(1, rig.CountCompletions);
    }

    [Fact]
    public void Touches_within_one_frame_show_as_one_value_the_latest()
    {
        using var rig = new CounterRig<TouchCounter>(c => c.SetEndCount(5));
        _game.Host.StepFrame();

        rig.Counter.OnClick();
        rig.Counter.OnClick();
        _game.Host.StepFrames(2);

        // The 1 is missing because both clicks fall between two steps; the second of those steps
        // adds no repeat of the 2.
        Assert.Equal([0f, 2f], rig.Values);
    }

    [Fact]
    public void An_end_count_below_zero_completes_at_the_first_test()
    {
        // The starting count of 0 is already past -1, so the set completes without a click and not
        // even the 0 is emitted.
        using var rig = new CounterRig<TouchCounter>(c => c.SetEndCount(-1));
        _game.Host.StepFrames(2);

        Assert.Empty(rig.Values);
        Assert.Equal(1, rig.CountCompletions);
    }

    [Fact]
    public void Touches_still_count_while_the_training_is_paused()
    {
        // The pause is set before the counter is created, so its activation, its first frame and
        // the click all happen while paused.
        TimeManager.Instance.IsPause = true;
        using var rig = new CounterRig<TouchCounter>(c => c.SetEndCount(1));
        _game.Host.StepFrame();

        rig.Counter.OnClick();
        _game.Host.StepFrame();

        Assert.Equal([0f, 1f], rig.Values);
        Assert.Equal(1, rig.CountCompletions);
    }

    [Fact]
    public void Re_enabling_before_the_end_restarts_from_zero_and_can_complete_again()
    {
        using var rig = new CounterRig<TouchCounter>(c => c.SetEndCount(2));
        _game.Host.StepFrame();
        rig.Counter.OnClick();
        _game.Host.StepFrame();

        rig.Holder.SetActive(false);
        rig.Holder.SetActive(true);
        // The restarted counter has to be subscribed to again. The values after the restart appear
        // once in the list, so the first subscription no longer receives them.
        rig.Resubscribe();
        _game.Host.StepFrame();
        rig.Counter.OnClick();
        _game.Host.StepFrame();
        rig.Counter.OnClick();
        _game.Host.StepFrame();

        // The first subscription saw 0 and 1 of the first run; the second sees the restart from 0.
        Assert.Equal([0f, 1f, 0f, 1f, 2f], rig.Values);
        // The single count made before the restart is dropped: two fresh clicks are needed to
        // reach 2, and only the second run completes.
        Assert.Equal(1, rig.CountCompletions);
    }
}
