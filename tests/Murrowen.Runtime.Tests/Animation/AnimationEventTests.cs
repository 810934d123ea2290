/*
 * Checks when animation events fire and which method they call. Controller builds a one-second
 * clip with the given events as the only state, Play puts it on a figure next to a Receiver, and
 * the host then steps frames of a fixed length. The receiver records each call with the game time,
 * so a test can compare both the calls and their moments.
 */
using System.Numerics;
using Murrowen.Runtime;
using Murrowen.Runtime.Tests.Support;

namespace Murrowen.Runtime.Tests.Animation;

public sealed class AnimationEventTests : HostedTest
{
    /// <summary>
    /// Offers one method for each kind of argument an event can carry in these tests, and logs what
    /// arrived.
    /// </summary>
    private sealed class Receiver : Component
    {
        public List<(string What, float At)> Calls { get; } = [];

        public void Ping() => Calls.Add(("Ping", Time.Now));

        public void Say(string text) => Calls.Add(("Say " + text, Time.Now));

        public void Count(int n) => Calls.Add(("Count " + n, Time.Now));

        public void Weigh(float f) => Calls.Add(("Weigh " + f, Time.Now));

        /// <summary>
        /// Its parameter type doesn't fit an event that carries no argument, so it must not be
        /// called; a \"wrong overload\" entry would reveal that it was.
        /// </summary>
        public void Finish(Animator animator) => Calls.Add(("wrong overload", Time.Now));
    }

    private static AnimatorController Controller(bool loop, params AnimationEvent[] events)
    {
        var clip = new AnimationClip("Clip", 1f, loop).Position("", CurveInterpolation.Linear, (0f, Vector3.Zero), (1f, Vector3.One));
        foreach (var animationEvent in events)
        {
            clip.AddEvent(animationEvent);
        }

        return new AnimatorController("Events").Add(new AnimatorState("Clip", clip));
    }

    private Receiver Play(float frameSeconds, AnimatorController controller)
    {
        // Set before any stepping, since the frame length decides by how much an event is
        // overshot.
        Host.FrameSeconds = frameSeconds;
        var figure = SceneObject.Create("Figure");
        var receiver = figure.AddComponent<Receiver>();
        figure.AddComponent<Animator>().Controller = controller;
        return receiver;
    }

    /// <summary>
    /// With frames of 0.3 s and an event at 0.5, the first pass fires at 0.6, the second at 1.5
    /// exactly, and the third at 2.7, as the frame at 2.4 is still short of 2.5.
    /// </summary>
    [Theory]
    [InlineData(0.1f, 0.5f, 3.05f, new[] { 0.5f, 1.5f, 2.5f })] // frames land on the event's time
    [InlineData(0.3f, 0.5f, 3.05f, new[] { 0.6f, 1.5f, 2.7f })] // frames jump over it: fires on the frame after
    [InlineData(0.25f, 0.9f, 2.05f, new[] { 1f, 2f })] // 0.75 -> 1.0 passes 0.9
    [InlineData(0.1f, 0f, 2.05f, new[] { 0.1f, 1f, 2f })] // an event at the start fires on the first frame and at each wrap
    [InlineData(0.1f, 1f, 2.05f, new[] { 1f, 2f })] // one at the end fires once per pass too
    [InlineData(2.5f, 0.5f, 2.5f, new[] { 2.5f, 2.5f, 2.5f })] // one long frame over three passes fires three times
    public void Looping_clips_fire_an_event_once_per_pass(float frameSeconds, float eventTime, float runSeconds, float[] expectedTimes)
    {
        var receiver = Play(frameSeconds, Controller(loop: true, new AnimationEvent(eventTime, "Ping")));
        Host.StepSeconds(runSeconds);
        // The time is a sum of float frame lengths, so it is rounded before the exact comparison.
        Assert.Equal(expectedTimes, receiver.Calls.Select(c => MathF.Round(c.At, 3)));
    }

    [Theory]
    [InlineData(0.5f, 1)]
    [InlineData(1f, 1)] // the very end of a clip played once
    public void Clips_played_once_fire_their_events_once(float eventTime, int expectedCalls)
    {
        var receiver = Play(0.1f, Controller(loop: false, new AnimationEvent(eventTime, "Ping")));
        // Three times the clip's length, which leaves room for a wrongly repeated event to show.
        Host.StepSeconds(3f);
        Assert.Equal(expectedCalls, receiver.Calls.Count);
    }

    [Theory]
    [InlineData("Say", "hello", "Say hello")]
    [InlineData("Count", 3, "Count 3")]
    [InlineData("Weigh", 2.5f, "Weigh 2.5")]
    [InlineData("Ping", "ignored", "Ping")]
    public void Events_call_the_named_method_with_their_argument(string method, object argument, string expected)
    {
        var receiver = Play(0.1f, Controller(loop: false, new AnimationEvent(0.2f, method, argument)));
        Host.StepSeconds(0.5f);
        Assert.Equal([expected], receiver.Calls.Select(c => c.What));
    }

    [Fact]
    public void An_event_without_a_receiver_is_reported_once()
    {
        var receiver = Play(0.1f, Controller(loop: true, new AnimationEvent(0.5f, "Finish")));
        // The event comes up three times in this run, at 0.5, 1.5 and 2.5, yet only one message
        // may be logged.
        Host.StepSeconds(3.05f);
        Assert.Empty(receiver.Calls);
        Assert.Single(Messages, m => m.Contains("Animation event has no receiver", StringComparison.Ordinal));
    }
}
