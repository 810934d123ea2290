using System.Numerics;
using Murrowen.App;

namespace Murrowen.Content.Figure;

/// <summary>The front bridge (forearm plank) seen from the side: a straight body on the toes and forearms, elbows under the shoulders, held with calm breathing.</summary>
public static class FrontBridgeMotion
{
    private const float ToeX = 84f;

    /// <summary>The clip (4 s, a steady hold that loops).</summary>
    public static Runtime.AnimationClip Build()
    {
        var hold = Plank(head: 22f);
        var breathe = Plank(head: 26f);
        return MotionClip.Build(Exercises.FrontBridge.Motion, 4f, loop: true, [(0f, hold), (2f, breathe), (4f, hold)], breaths: 2, breathDepth: 0.05f, blinks: [2.6f]);
    }

    private static FigurePose Plank(float head)
    {
        var pose = FloorPoses.PlankOnToes(FigureRig.UpperArm + 6f, ToeX, StagePlaces.Far, p => p.With(FigureRig.Head, head).Legs(0f, 3f, 0f, ankle: -10f));
        foreach (var side in new[] { Side.Left, Side.Right })
        {
            var shoulder = pose.JointPosition(Limb.Arm(side));
            var outward = shoulder.Z - pose.HipsPosition.Z;
            var elbow = new Vector3(shoulder.X, 7f, shoulder.Z + (outward * 0.05f));
            pose.Reach(Limb.Forearm(side), Vector3.Zero, elbow, Poses.ArmRanges(side)[..2]);
            pose.PlaceHand(side, elbow + new Vector3(-FigureRig.Forearm - 4f, 0.5f, -outward * 0.35f), elbowMin: 40f);
        }

        return pose.Ground();
    }
}
