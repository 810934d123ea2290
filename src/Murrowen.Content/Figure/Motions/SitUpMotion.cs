using System.Numerics;
using Murrowen.App;

namespace Murrowen.Content.Figure;

/// <summary>A sit-up seen from the side: lying with knees bent and feet flat, the trunk curls up towards the knees, arms reaching forward, and lowers again.</summary>
public static class SitUpMotion
{
    /// <summary>The clip (2.4 s, loops one repetition).</summary>
    public static Runtime.AnimationClip Build()
    {
        var down = Lying(trunk: 0f, arms: 20f, head: -8f);
        var up = Lying(trunk: -78f, arms: 80f, head: -18f);
        return MotionClip.Build(Exercises.SitUp.Motion, 2.4f, loop: true, [(0f, down), (1f, up), (1.3f, up.Clone()), (2.4f, down)]);
    }

    private static FigurePose Lying(float trunk, float arms, float head)
    {
        var pose = FloorPoses.Supine(0f).With(FigureRig.Spine, trunk).With(FigureRig.Head, head).Arms(arms, 8f, 0f).Ground().Centre(StagePlaces.SitUp);
        foreach (var side in new[] { Side.Left, Side.Right })
        {
            var hip = pose.JointPosition(Limb.Leg(side));
            pose.PlaceFoot(side, new Vector3(hip.X + 46f, 8f, hip.Z));
        }

        return pose.Ground();
    }
}
