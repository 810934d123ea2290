using System.Numerics;
using Murrowen.App;

namespace Murrowen.Content.Figure;

/// <summary>The reverse plank seen from the side: face up on straight arms (hands under the shoulders) and heels, hips lifted into one straight line, held with breathing.</summary>
public static class ReversePlanckMotion
{
    private const float HeelX = 75f;

    /// <summary>The clip (4 s, a steady hold that loops).</summary>
    public static Runtime.AnimationClip Build()
    {
        var hold = Plank(head: 6f);
        var breathe = Plank(head: 2f);
        return MotionClip.Build(Exercises.ReversePlanck.Motion, 4f, loop: true, [(0f, hold), (2f, breathe), (4f, hold)], breaths: 2, breathDepth: 0.05f, blinks: [3f]);
    }

    // The incline at which arms held straight down from the shoulders just reach the floor.
    private static FigurePose Plank(float head)
    {
        FigurePose Build(float incline)
        {
            var pose = FloorPoses.Supine(incline)
                .With(FigureRig.Head, head)
                .Legs(0f, 3f, 0f, ankle: -30f)
                .GroundOn("SoleL", "SoleR")
                .AnchorX(Limb.Foot(Side.Left), Poses.Heel, HeelX)
                .Centre(StagePlaces.ReversePlank);
            foreach (var side in new[] { Side.Left, Side.Right })
            {
                var shoulder = pose.JointPosition(Limb.Arm(side));
                var outward = shoulder.Z - pose.HipsPosition.Z;
                pose.PlaceHand(side, new Vector3(shoulder.X + 6f, -300f, shoulder.Z + (outward * 0.1f)), elbowMax: 0f);
            }

            return pose;
        }

        var angle = PoseSolver.Bisect(0f, 50f, a => FigureKinematics.Lowest(Build(a), "MittenL"), 0f);
        return Build(angle).Ground();
    }
}
