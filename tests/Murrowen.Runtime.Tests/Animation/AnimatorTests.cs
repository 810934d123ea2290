/*
 * Checks how an Animator moves between states, using the Idle, Wave and Jump controller of
 * AnimatorFixture. The x position of the arm tells which pose is shown, and the state name,
 * normalized time and transition weight tell how it came about. Each test sets triggers or
 * settings, steps the host by whole frames and then reads the result, because a trigger acts only
 * when a frame runs.
 */
using Murrowen.Runtime;
using Murrowen.Runtime.Tests.Support;

namespace Murrowen.Runtime.Tests.Animation;

public sealed class AnimatorTests : HostedTest
{
    /// <summary>
    /// All expected numbers rest on this length: 20 frames make one pass of Idle or Wave, 10 frames
    /// one Jump.
    /// </summary>
    public AnimatorTests() => Host.FrameSeconds = 0.05f;

    [Theory]
    [InlineData("DoWave", "Wave", 10f)]
    [InlineData("Jump", "Jump", 18f)] // a state with no trigger of its own answers its name
    [InlineData("Wave", "Idle", 0f)] // the state's name is not its trigger: ignored
    [InlineData("Nothing", "Idle", 0f)]
    public void A_trigger_enters_the_state_it_names(string trigger, string expectedState, float expectedX)
    {
        // No fade, so the arm shows the entered state's pose unmixed. For the jump that is 0.45 /
        // 0.5 of the way to 20, which is 18.
        var (animator, arm) = AnimatorFixture.Figure(AnimatorFixture.Controller(fade: 0f));
        Host.StepFrames(2);
        animator.SetTrigger(trigger);
        Host.StepFrames(9); // 0.45 s: the jump is near its end
        Assert.Equal(expectedState, animator.CurrentStateName);
        Assert.Equal(expectedX, arm.Transform.LocalPosition.X, 3);
    }

    [Fact]
    public void A_state_played_once_returns_to_its_return_state_at_its_end()
    {
        var (animator, arm) = AnimatorFixture.Figure(AnimatorFixture.Controller(fade: 0f));
        animator.SetTrigger("Jump");
        Host.StepFrames(9);
        Assert.Equal("Jump", animator.CurrentStateName);
        Assert.Equal(0.9f, animator.NormalizedTime, 3);
        Host.StepFrame(); // the end: its last pose shows and the return state takes over
        Assert.Equal(20f, arm.Transform.LocalPosition.X, 3);
        Assert.Equal("Idle", animator.CurrentStateName);
        Host.StepFrame();
        Assert.Equal(0f, arm.Transform.LocalPosition.X, 3);
    }

    /// <summary>
    /// A fade of 0.2 s takes four frames, so each adds 0.25 to the weight until it stops at 1.
    /// </summary>
    [Theory]
    [InlineData(1, 0.25f)]
    [InlineData(2, 0.5f)]
    [InlineData(3, 0.75f)]
    [InlineData(4, 1f)]
    [InlineData(8, 1f)]
    public void A_trigger_cross_fades_from_the_shown_pose(int frames, float weight)
    {
        var (animator, arm) = AnimatorFixture.Figure(AnimatorFixture.Controller(fade: 0.2f));
        Host.StepFrames(3);
        animator.SetTrigger("DoWave");
        Host.StepFrames(frames);
        // The reported weight is linear but the pose follows an eased one: 0.25 becomes 0.0625 *
        // 2.5 = 0.15625, which puts the arm at 1.5625.
        var eased = weight * weight * (3f - (2f * weight));
        Assert.Equal(weight, animator.TransitionWeight, 3);
        Assert.Equal(weight < 1f, animator.IsInTransition);
        Assert.Equal(10f * eased, arm.Transform.LocalPosition.X, 3);
    }

    [Fact]
    public void An_interrupted_cross_fade_continues_from_where_the_pose_was()
    {
        var (animator, arm) = AnimatorFixture.Figure(AnimatorFixture.Controller(fade: 0.2f));
        Host.StepFrames(3);
        animator.SetTrigger("DoWave");
        Host.StepFrames(2);
        var halfway = arm.Transform.LocalPosition.X;
        animator.SetTrigger("Idle");
        Host.StepFrame();
        // Halfway is about 5. Snapping to Idle would give 0, and restarting from Wave's full pose
        // would put the arm above halfway.
        Assert.InRange(arm.Transform.LocalPosition.X, 0.1f, halfway);
    }

    [Fact]
    public void A_trigger_set_before_the_controller_arrives_picks_the_first_state()
    {
        var (animator, arm) = AnimatorFixture.Figure(null);
        // There is no controller to match the trigger against yet, so the animator has to keep it
        // through the next frame.
        animator.SetTrigger("DoWave");
        Host.StepFrame();
        animator.Controller = AnimatorFixture.Controller();
        Host.StepFrame();
        Assert.Equal("Wave", animator.CurrentStateName);
        // The full 10 after a single frame shows that the first state is entered without a fade,
        // although this controller has one of 0.2 s.
        Assert.Equal(10f, arm.Transform.LocalPosition.X, 3);
    }

    [Theory]
    [InlineData(1f, 1f, 10, 0.5f)]
    [InlineData(2f, 1f, 10, 1f)]
    [InlineData(1f, 0.5f, 10, 0.25f)] // scaled game time
    [InlineData(1f, 0f, 10, 0f)]
    [InlineData(1f, 1f, 30, 1.5f)] // a looping state keeps counting passes
    public void Playback_follows_scaled_game_time_and_speed(float speed, float timeScale, int frames, float normalized)
    {
        // Idle lasts one second, so normalized time equals the scaled seconds played: 10 frames at
        // half time scale give 0.25.
        var (animator, _) = AnimatorFixture.Figure(AnimatorFixture.Controller());
        animator.Speed = speed;
        Engine.Time.TimeScale = timeScale;
        Host.StepFrames(frames);
        Assert.Equal(normalized, animator.NormalizedTime, 3);
    }

    [Fact]
    public void A_disabled_animator_stops_playing()
    {
        var (animator, _) = AnimatorFixture.Figure(AnimatorFixture.Controller());
        Host.StepFrames(4);
        animator.Enabled = false;
        Host.StepFrames(4);
        // Only the four frames before disabling count, and the time reached is kept, not reset.
        Assert.Equal(0.2f, animator.NormalizedTime, 3);
    }
}
