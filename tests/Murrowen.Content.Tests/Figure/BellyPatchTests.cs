using System.Numerics;
using Murrowen.Content.Figure;
using Murrowen.Runtime;

namespace Murrowen.Content.Tests.Figure;

/// <summary>The belly patch stays on the front of the body through every motion, however much the chest swells as it breathes.</summary>
[Collection(WithoutEngine.Name)]
public sealed class BellyPatchTests
{
    private const int Samples = 96;
    // The patch's front must stand this far before the body's surface: less, and the body shows through it.
    private const float Clearance = 0.3f;

    [Fact]
    public void The_bodys_surface_never_reaches_through_the_belly_patch()
    {
        var body = FigureParts.All.Single(p => p.Name == "Body");
        var belly = FigureParts.All.Single(p => p.Name == "Belly");
        foreach (var state in TavrikamonController.Build().States)
        {
            var clip = state.Clip;
            var bodyScale = clip.Tracks.Single(t => t.Path == MotionClip.PartPath("Body") && t.Property == AnimationProperties.LocalScale);
            var bellyPlace = clip.Tracks.SingleOrDefault(t => t.Path == MotionClip.PartPath("Belly") && t.Property == AnimationProperties.LocalPosition);
            for (var i = 0; i <= Samples; i++)
            {
                var time = clip.Length * i / Samples;
                var size = bodyScale.Sample(time);
                var centre = bellyPlace is null ? belly.Offset : new Vector3(bellyPlace.Sample(time).X, bellyPlace.Sample(time).Y, bellyPlace.Sample(time).Z);
                // The body is an ellipsoid about its offset; its front (towards -Z) at the patch's height.
                var height = (centre.Y - body.Offset.Y) / (size.Y / 2f);
                var bodyFront = body.Offset.Z - ((size.Z / 2f) * MathF.Sqrt(1f - (height * height)));
                var patchFront = centre.Z - (belly.Size.Z / 2f);
                Assert.True(patchFront < bodyFront - Clearance, $"{state.Name} at {time:F2} s: the body's surface at {bodyFront:F2} reaches the patch's front at {patchFront:F2}");
            }
        }
    }
}
