/*
 * Holds the figure's motion clips to geometric limits by sampling them at even steps. The two
 * theories build a named motion through Clip, turn each sampled time into a pose and measure that
 * pose with FigureKinematics. The facts instead go through the states of the built controller and
 * check their tracks directly: against the loop's ends, the hero's objects, and the shapes of body
 * and belly. The tests share only constants and the two helpers at the end, so they can run in any
 * order.
 */
using System.Numerics;
using Murrowen.Content.Figure;
using Murrowen.Content.Figure.Posing;
using Murrowen.Content.Figure.Rig;
using Murrowen.Runtime;

namespace Murrowen.Content.Tests.Figure;

/// <summary>Every motion, sampled through its whole clip: nothing sinks into the floor, the supporting hands and feet stay on it, a looping motion joins up, and the belly patch stays on the front of the breathing body.</summary>
[Collection(WithoutEngine.Name)]
public sealed class MotionFloorTests
{
    /// <summary>
    /// Loops run up to and including this number, so a full pass reads 97 times with both ends of
    /// the clip among them; a 2 s clip is read about every 0.02 s. A fault shorter than one step
    /// can fall between samples.
    /// </summary>
    private const int Samples = 96;
    /// <summary>
    /// Depth below floor height 0 that a pose's lowest point must stay above: -1.4 passes, -1.5
    /// fails.
    /// </summary>
    private const float Sink = 1.5f;
    /// <summary>
    /// Height that a support's lowest point must stay under. Together with Sink it leaves a support
    /// the band between -1.5 and 2.
    /// </summary>
    private const float Planted = 2f;
    // The belly patch's front must stand this far before the body's surface: less, and the body shows through it.
    private const float Clearance = 0.3f;

    /// <summary>
    /// Each row names the parts that must stay down for the whole clip, not just at some moment of
    /// it. With an empty list, as for JumpingJack, the inner loop does nothing and only the sinking
    /// check applies.
    /// </summary>
    [Theory]
    [InlineData("Idle", new[] { "SoleL", "SoleR" })]
    [InlineData("Stay1", new[] { "SoleL", "SoleR" })]
    [InlineData("Stay2", new[] { "SoleL", "SoleR" })]
    [InlineData("Stay3", new[] { "SoleL", "SoleR" })]
    [InlineData("PushUp", new[] { "MittenL", "MittenR", "SoleL", "SoleR" })]
    [InlineData("SitUp", new[] { "SoleL", "SoleR" })]
    [InlineData("Squat", new[] { "SoleL", "SoleR" })]
    [InlineData("BackExtension", new[] { "Shorts" })]
    [InlineData("FrontBridge", new[] { "ElbowL", "ElbowR", "SoleL", "SoleR" })]
    [InlineData("SideElbowBridge", new[] { "ElbowR", "SoleR" })]
    [InlineData("ReversePlanck", new[] { "MittenL", "MittenR", "SoleL", "SoleR" })]
    [InlineData("Rang", new[] { "SoleR" })]
    [InlineData("JumpingJack", new string[0])]
    [InlineData("GluteBridge", new[] { "Skull", "MittenL", "MittenR", "SoleL", "SoleR" })]
    public void The_figure_stays_on_the_floor_on_its_supports(string motion, string[] supports)
    {
        var clip = Clip(motion);
        for (var i = 0; i <= Samples; i++)
        {
            var time = clip.Length * i / Samples;
            var pose = MotionClip.Sample(clip, time);
            var lowest = FigureKinematics.Lowest(pose);
            Assert.True(lowest > -Sink, $"{motion} at {time:F2} s sinks {LowestPart(pose)} {-lowest:F1} into the floor");
            foreach (var support in supports)
            {
                var height = FigureKinematics.Lowest(pose, support);
                Assert.True(height < Planted, $"{motion} at {time:F2} s lifts {support} {height:F1} off the floor");
            }
        }
    }

    /// <summary>
    /// Each row follows one point fixed to a joint. The point must belong to a limb that stays
    /// planted throughout, since it is compared with its place at time 0.
    /// </summary>
    [Theory]
    [InlineData("PushUp", "HandL", "palm")]
    [InlineData("PushUp", "FootL", "toe")]
    [InlineData("Squat", "FootR", "heel")]
    [InlineData("Squat", "FootL", "toe")]
    [InlineData("FrontBridge", "ForearmR", "joint")]
    [InlineData("ReversePlanck", "HandR", "palm")]
    [InlineData("Rang", "FootR", "toe")]
    [InlineData("GluteBridge", "FootL", "heel")]
    [InlineData("GluteBridge", "HandR", "palm")]
    [InlineData("GluteBridge", "ArmL", "joint")]
    public void Planted_hands_and_feet_do_not_slide(string motion, string joint, string point)
    {
        // The offset is in the joint's own space. Anything but the three named points, such as
        // "joint", gives a zero offset and so follows the joint itself.
        var local = point switch { "palm" => Poses.Palm, "toe" => Poses.Toe, "heel" => Poses.Heel, _ => Vector3.Zero };
        var clip = Clip(motion);
        var start = FigureKinematics.Point(MotionClip.Sample(clip, 0f), joint, local);
        for (var i = 1; i <= Samples; i++)
        {
            var at = FigureKinematics.Point(MotionClip.Sample(clip, clip.Length * i / Samples), joint, local);
            // Only the floor plane counts, so lifting straight up is no slide. The distance is
            // taken from the start rather than from the previous sample, so a slow drift adds up:
            // 3 along X and 4 along Z is a slide of 5, which is under the limit of 6.
            var slide = new Vector2(at.X - start.X, at.Z - start.Z).Length();
            Assert.True(slide < 6f, $"the {point} of {joint} slides {slide:F1} in {motion}");
        }
    }

    [Fact]
    public void Looping_motions_end_where_they_start_and_the_idles_return_to_the_idle()
    {
        var controller = TavrikamonController.Build();
        foreach (var state in controller.States)
        {
            if (state.Loop)
            {
                foreach (var track in state.Clip.Tracks)
                {
                    // Compares the four components of the track's value at the two ends as one
                    // distance, so a small gap in several components counts together. The
                    // tolerance leaves room for float rounding only.
                    var gap = Vector4.Distance(track.Sample(0f, state.Clip.Length), track.Sample(state.Clip.Length, state.Clip.Length));
                    Assert.True(gap < 1e-3f, $"{state.Name} jumps at its loop in {track.Path}.{track.Property}");
                }
            }
            else
            {
                // A state that does not loop has to name the idle as the state it returns to.
                Assert.Equal(TavrikamonController.Idle, state.ReturnState);
            }
        }

        // The sequences are compared element by element, so the controller must have one state per
        // motion, named by its trigger and in the same order as the motion list.
        Assert.Equal(TavrikamonMotions.All.Select(m => m.Trigger), controller.States.Select(s => s.Name));
        Assert.Equal(TavrikamonController.Idle, controller.DefaultState);
    }

    [Fact]
    public void Every_track_of_every_motion_finds_its_object_on_the_hero()
    {
        var hero = TavrikamonTemplate.Build();
        foreach (var state in TavrikamonController.Build().States)
        {
            foreach (var track in state.Clip.Tracks)
            {
                var target = hero.Find(track.Path);
                Assert.True(target is not null, $"{state.Name} animates {track.Path}, which the hero lacks");
                // Finding the object is not enough: the animated property must also bind on it,
                // which fails if the object lacks what the property needs.
                Assert.NotNull(AnimationProperties.Bind(target!, track.Property));
            }
        }
    }

    [Fact]
    public void The_bodys_surface_never_reaches_through_the_belly_patch()
    {
        var body = FigureParts.All.Single(p => p.Name == "Body");
        var belly = FigureParts.All.Single(p => p.Name == "Belly");
        foreach (var state in TavrikamonController.Build().States)
        {
            var clip = state.Clip;
            // Single makes a body scale track compulsory: a clip with none, or with two, throws
            // here before anything is measured.
            var bodyScale = clip.Tracks.Single(t => t.Path == MotionClip.PartPath("Body") && t.Property == AnimationProperties.LocalScale);
            // A clip may leave the belly where it is; without a position track the part's resting
            // offset is used for every sample.
            var bellyPlace = clip.Tracks.SingleOrDefault(t => t.Path == MotionClip.PartPath("Belly") && t.Property == AnimationProperties.LocalPosition);
            for (var i = 0; i <= Samples; i++)
            {
                var time = clip.Length * i / Samples;
                var size = bodyScale.Sample(time);
                var centre = bellyPlace is null ? belly.Offset : new Vector3(bellyPlace.Sample(time).X, bellyPlace.Sample(time).Y, bellyPlace.Sample(time).Z);
                // The body is an ellipsoid about its offset; its front (towards -Z) at the patch's height.
                var height = (centre.Y - body.Offset.Y) / (size.Y / 2f);
                // The height is a fraction of the body's half height. At 0.6 the root is 0.8, so
                // the surface stands at 80% of the half depth. Beyond 1 either way the root is
                // NaN, the comparison below is false and the test fails, so a patch placed above
                // or below the body cannot pass.
                var bodyFront = body.Offset.Z - ((size.Z / 2f) * MathF.Sqrt(1f - (height * height)));
                var patchFront = centre.Z - (belly.Size.Z / 2f);
                // Forward is towards smaller Z, so the patch needs the lower number: with the
                // body's front at -20 the patch's front must lie below -20.3.
                Assert.True(patchFront < bodyFront - Clearance, $"{state.Name} at {time:F2} s: the body's surface at {bodyFront:F2} reaches the patch's front at {patchFront:F2}");
            }
        }
    }

    /// <summary>
    /// Names the culprit for the failure message by measuring each part on its own in the given
    /// pose.
    /// </summary>
    private static string LowestPart(FigurePose pose) =>
        FigureParts.All.MinBy(p => FigureKinematics.Lowest(pose, p.Name))!.Name;

    /// <summary>
    /// An unknown or duplicated trigger throws here, so a misspelt motion in a test row fails
    /// rather than being skipped.
    /// </summary>
    private static AnimationClip Clip(string motion) =>
        TavrikamonMotions.All.Single(m => m.Trigger == motion).Build();
}
