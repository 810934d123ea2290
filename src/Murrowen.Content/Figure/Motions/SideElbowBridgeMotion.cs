using System.Numerics;
using Murrowen.App;

namespace Murrowen.Content.Figure;

/// <summary>
/// The side elbow bridge (side plank) facing the camera: lying on the right side with a straight
/// body, up on the right forearm (elbow under the shoulder) and the side of the right foot, the
/// left arm reaching to the sky, held with breathing. The body lies towards +X so that the stage's
/// offset for this motion centres it.
/// </summary>
public static class SideElbowBridgeMotion
{

    /// <summary>The clip (4 s, a steady hold that loops).</summary>
    public static Runtime.AnimationClip Build()
    {
        var hold = Plank(head: 0f);
        var breathe = Plank(head: 4f);
        return MotionClip.Build(Exercises.SideElbowBridge.Motion, 4f, loop: true, [(0f, hold), (2f, breathe), (4f, hold)], breaths: 2, breathDepth: 0.05f, blinks: [1.2f]);
    }

    private static FigurePose Plank(float head)
    {
        FigurePose Build(float roll) => new FigurePose()
            .With(FigureRig.Hips, 0f, 0f, roll)
            .With(FigureRig.Head, 0f, 0f, head - 10f)
            .Legs(0f, 1f, 0f)
            .Arm(Side.Left, 0f, 92f, 6f)
            .GroundOn("SoleR")
            .Centre(StagePlaces.SideBridge)
            .AlongX();
        var angle = PoseSolver.Bisect(60f, 89f, r => Build(r).JointPosition(Limb.Arm(Side.Right)).Y, FigureRig.UpperArm + 5.5f);
        var pose = Build(angle);
        var shoulder = pose.JointPosition(Limb.Arm(Side.Right));
        var elbow = new Vector3(shoulder.X, 7f, shoulder.Z);
        pose.Reach(Limb.Forearm(Side.Right), Vector3.Zero, elbow, Poses.ArmRanges(Side.Right)[..2]);
        pose.PlaceHand(Side.Right, elbow + new Vector3(-20f, 0.5f, -20f), elbowMin: 30f);
        return pose.Ground();
    }

    // Slides the body along X so the middle between the head and the feet is where the stage centres it.
    private static FigurePose AlongX(this FigurePose pose)
    {
        var middle = (pose.JointPosition(FigureRig.Head).X + pose.JointPosition(Limb.Foot(Side.Right)).X) / 2f;
        return pose.Shift(StagePlaces.SideBridgeX - middle);
    }
}
