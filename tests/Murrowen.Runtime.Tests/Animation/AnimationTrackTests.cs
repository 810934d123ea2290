using System.Numerics;
using Murrowen.Runtime;

namespace Murrowen.Runtime.Tests.Animation;

[Collection(WithoutEngine.Name)]
public sealed class AnimationTrackTests
{
    /// <summary>
    /// Keys hold four components, so the scalar travels in X and the tests read X back.
    /// </summary>
    private static AnimationTrack Floats(CurveInterpolation interpolation, params (float Time, float Value)[] keys) =>
        new("", AnimationProperties.Alpha, interpolation, keys.Select(k => new Keyframe(k.Time, new Vector4(k.Value, 0f, 0f, 0f))));

    [Theory]
    [InlineData(-1f, 0f)] // before the first key the first value holds
    [InlineData(0f, 0f)]
    [InlineData(0.5f, 5f)]
    [InlineData(1f, 10f)]
    [InlineData(1.5f, 7.5f)]
    [InlineData(2f, 5f)]
    [InlineData(9f, 5f)] // after the last key the last value holds
    public void Linear_tracks_join_keys_by_straight_lines(float time, float expected)
    {
        var track = Floats(CurveInterpolation.Linear, (1f, 10f), (0f, 0f), (2f, 5f)); // keys given out of order
        Assert.Equal(expected, track.Sample(time).X, 4);
    }

    [Theory]
    [InlineData(0f, 0f)]
    [InlineData(1f, 10f)]
    [InlineData(2f, 0f)]
    [InlineData(0.5f, 5f)] // symmetric ease between two keys of zero slope
    [InlineData(1.5f, 5f)]
    public void Smooth_tracks_pass_through_their_keys(float time, float expected)
    {
        var track = Floats(CurveInterpolation.Smooth, (0f, 0f), (1f, 10f), (2f, 0f));
        Assert.Equal(expected, track.Sample(time).X, 3);
    }

    [Fact]
    public void Smooth_tracks_have_no_corner_at_an_inner_key_and_ease_at_the_ends()
    {
        var track = Floats(CurveInterpolation.Smooth, (0f, 0f), (1f, 10f), (2f, 20f));
        const float Step = 1e-3f;
        var slopeBefore = (track.Sample(1f).X - track.Sample(1f - Step).X) / Step;
        var slopeAfter = (track.Sample(1f + Step).X - track.Sample(1f).X) / Step;
        Assert.Equal(10f, slopeBefore, 1);
        Assert.Equal(10f, slopeAfter, 1);
        Assert.True(track.Sample(0.1f).X < 1f, "the curve leaves its first key slowly");
    }

    [Fact]
    public void Smooth_looping_tracks_take_their_end_slope_across_the_wrap()
    {
        var track = Floats(CurveInterpolation.Smooth, (0f, 0f), (1f, 10f), (2f, 0f), (3f, -10f), (4f, 0f));
        const float Step = 1e-3f;
        var slopeAtEnd = (track.Sample(4f, 4f).X - track.Sample(4f - Step, 4f).X) / Step;
        var slopeAtStart = (track.Sample(Step, 4f).X - track.Sample(0f, 4f).X) / Step;
        Assert.Equal(10f, slopeAtEnd, 1);
        Assert.Equal(10f, slopeAtStart, 1);
    }

    [Theory]
    [InlineData(CurveInterpolation.Linear, 0f, 90f, 0.5f, 45f)]
    [InlineData(CurveInterpolation.Linear, 170f, 190f, 0.5f, 180f)] // the short way round, not back through 0
    [InlineData(CurveInterpolation.Linear, 10f, 350f, 0.5f, 0f)]
    [InlineData(CurveInterpolation.Smooth, 0f, 90f, 0.5f, 45f)]
    public void Rotation_tracks_blend_along_the_shorter_arc(CurveInterpolation interpolation, float fromDegrees, float toDegrees, float time, float expectedYaw)
    {
        var clip = new AnimationClip("turn", 1f, loop: false)
            .Euler("", interpolation, (0f, new Vector3(0f, fromDegrees, 0f)), (1f, new Vector3(0f, toDegrees, 0f)));
        var sampled = clip.Tracks[0].Sample(time);
        var yaw = Rotations.ToEulerDegrees(PoseMath.ToQuaternion(sampled)).Y;
        // Brings the difference into -180 to 180, since one direction has several yaws. A yaw of
        // -180 against an expected 180 gives (180 % 360) - 180 = 0.
        var off = ((yaw - expectedYaw + 540f) % 360f) - 180f;
        Assert.Equal(0f, off, 1);
        // Blended quaternions have to stay of unit length to remain pure rotations.
        Assert.Equal(1f, sampled.Length(), 4);
    }

    [Fact]
    public void A_track_on_an_unknown_property_is_refused()
    {
        Assert.Throws<ArgumentException>(() => new AnimationTrack("", "Wobble", CurveInterpolation.Linear, [new Keyframe(0f, Vector4.Zero)]));
    }
}
