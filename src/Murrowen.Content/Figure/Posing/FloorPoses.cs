using System.Numerics;
using Murrowen.Content.Figure.Rig;

namespace Murrowen.Content.Figure.Posing;

/// <summary>Lying poses seen from the side: the body along the X axis with the head towards −X.</summary>
public static class FloorPoses
{
    /// <summary>Face down, the head end raised by <paramref name="incline"/> degrees.</summary>
    public static FigurePose Prone(float incline) => new FigurePose().With(FigureRig.Hips, -90f + incline, 90f, 0f);

    /// <summary>Face up, the head end raised by <paramref name="incline"/> degrees.</summary>
    public static FigurePose Supine(float incline) => new FigurePose().With(FigureRig.Hips, 90f - incline, -90f, 0f);

    /// <summary>
    /// A straight body face down on its toes (at X = <paramref name="toeX"/>, its middle line at
    /// Z = <paramref name="z"/>) with the shoulders at the given height: the incline is found for
    /// it. The arms are left for the caller to place.
    /// </summary>
    public static FigurePose PlankOnToes(float shoulderHeight, float toeX, float z, Func<FigurePose, FigurePose> shape)
    {
        FigurePose Build(float incline) => shape(Prone(incline)).GroundOn("SoleL", "SoleR").AnchorX(Limb.Foot(Side.Left), Poses.Toe, toeX).Centre(z);
        var angle = PoseSolver.Bisect(0f, 50f, a => Build(a).JointPosition(Limb.Arm(Side.Left)).Y, shoulderHeight);
        return Build(angle);
    }

    /// <summary>Both palms at their places on the floor, then the body settled so nothing sinks in (twice, as settling moves the hands).</summary>
    public static FigurePose HandsOn(this FigurePose pose, Vector3 left, Vector3 right, float elbowMin = 0f, float elbowMax = 150f)
    {
        for (var round = 0; round < 3; round++)
        {
            pose.PlaceHand(Side.Left, left, elbowMin, elbowMax).PlaceHand(Side.Right, right, elbowMin, elbowMax).Ground();
        }

        return pose;
    }

    /// <summary>The floor point under a joint, at the height a palm's middle has when the hand rests on the floor (<paramref name="widen"/> scales its distance from the body's middle line).</summary>
    public static Vector3 PalmSpotUnder(this FigurePose pose, string joint, float forward = 0f, float widen = 1f)
    {
        var at = pose.JointPosition(joint);
        var middle = pose.HipsPosition.Z;
        return new Vector3(at.X - forward, 7.5f, middle + ((at.Z - middle) * widen));
    }

    /// <summary>Puts the body's middle line (the hips) on the given Z: where the stage's pivot for the motion looks.</summary>
    public static FigurePose Centre(this FigurePose pose, float z)
    {
        pose.HipsPosition = pose.HipsPosition with { Z = z };
        return pose;
    }
}
