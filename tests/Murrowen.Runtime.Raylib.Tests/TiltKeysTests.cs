/*
 * Checks the tilt that held keys stand in for: Goal turns a key direction into a sideways target,
 * and Step eases a gravity reading towards it by the time passed. The reading from one Step is the
 * input of the next, so the tests carry it along frame by frame.
 */
using System.Numerics;
using Murrowen.Runtime.Raylib;

namespace Murrowen.Runtime.Raylib.Tests;

[Collection(WithoutEngine.Name)]
public class TiltKeysTests
{
    private static readonly Vector3 Level = new(0f, 0f, -1f);

    [Theory]
    [InlineData(1, 0, false, 0.7, 0)]
    [InlineData(-1, 0, false, -0.7, 0)]
    [InlineData(0, 1, false, 0, 0.7)]
    [InlineData(0, -1, true, 0, -1)]
    [InlineData(1, 1, true, 0.7071068, 0.7071068)] // a full diagonal tip stays within 1 g
    [InlineData(0, 0, true, 0, 0)]
    public void Held_keys_set_the_goal(int x, int y, bool full, double goalX, double goalY)
    {
        var goal = TiltKeys.Goal(new Vector2(x, y), full);

        Assert.Equal(goalX, goal.X, 4);
        Assert.Equal(goalY, goal.Y, 4);
    }

    [Fact]
    public void Holding_a_key_tips_toward_it_and_releasing_eases_back_to_level()
    {
        var reading = Level;
        var history = new List<float>();
        for (var frame = 0; frame < 30; frame++)
        {
            reading = TiltKeys.Step(reading, TiltKeys.Goal(Vector2.UnitX, full: false), 1f / 30f);
            history.Add(reading.X);
        }

        Assert.True(history.Zip(history.Skip(1)).All(p => p.Second >= p.First), "the tip grows while held");
        // Three frames are 0.1 s: the tip must be well under way but still short of its 0.7 goal.
        Assert.InRange(history[2], 0.2f, 0.6f);
        Assert.Equal(TiltKeys.MaxTilt, reading.X, 2);
        Assert.Equal(1f, reading.Length(), 4);

        for (var frame = 0; frame < 60; frame++)
        {
            reading = TiltKeys.Step(reading, Vector2.Zero, 1f / 30f);
        }

        // This comparison has no tolerance, so easing back must land on level and not merely come
        // close.
        Assert.Equal(Level, reading);
    }

    [Theory]
    [InlineData(0f)]
    [InlineData(-0.5f)]
    public void No_time_means_no_change(float delta)
    {
        // This vector is about 0.997 long, so even scaling it back to length 1 would move X to
        // about 0.3008 and fail.
        var start = new Vector3(0.3f, -0.2f, -0.93f);

        var next = TiltKeys.Step(start, TiltKeys.Goal(Vector2.UnitY, full: false), delta);

        Assert.Equal(0.3f, next.X, 5);
        Assert.Equal(-0.2f, next.Y, 5);
    }

    [Fact]
    public void The_easing_does_not_depend_on_the_frame_rate()
    {
        // Both loops cover half a second: 15 steps of 1/30 s and 30 of 1/60 s.
        var at30 = Level;
        for (var i = 0; i < 15; i++)
        {
            at30 = TiltKeys.Step(at30, TiltKeys.Goal(Vector2.UnitX, false), 1f / 30f);
        }

        var at60 = Level;
        for (var i = 0; i < 30; i++)
        {
            at60 = TiltKeys.Step(at60, TiltKeys.Goal(Vector2.UnitX, false), 1f / 60f);
        }

        Assert.Equal(at30.X, at60.X, 4);
    }
}
