using System.Numerics;

namespace Murrowen.Content.Figure;

/// <summary>Starting poses and contact points shared by the motions.</summary>
public static class Poses
{
    /// <summary>The middle of the mitten, in the hand's space.</summary>
    public static Vector3 Palm { get; } = new(0f, -6f, 0f);

    /// <summary>The tip of the foot, in the foot's space.</summary>
    public static Vector3 Toe { get; } = new(0f, -3f, -17f);

    /// <summary>The back of the heel, in the foot's space.</summary>
    public static Vector3 Heel { get; } = new(0f, -3f, 5f);

    /// <summary>Standing at ease facing the camera, arms a little away from the body.</summary>
    public static FigurePose Standing() => new FigurePose()
        .Arms(forward: 4f, outward: 9f, elbow: 10f)
        .Legs(forward: 0f, outward: 2f, knee: 0f)
        .Ground();

    /// <summary>The joint ranges that bend an arm to reach (shoulder forward and out, elbow).</summary>
    public static JointRange[] ArmRanges(Side side, float elbowMin = 0f, float elbowMax = 150f) =>
    [
        new(Limb.Arm(side), 0, -180f, 200f),
        new(Limb.Arm(side), 2, -90f, 90f),
        new(Limb.Forearm(side), 0, elbowMin, elbowMax),
    ];

    /// <summary>The joint ranges that bend a leg to reach (hip forward, knee).</summary>
    public static JointRange[] LegRanges(Side side) =>
    [
        new(Limb.Leg(side), 0, -60f, 130f),
        new(Limb.Shin(side), 0, -150f, 0f),
    ];

    /// <summary>Bends an arm so the palm comes to a place.</summary>
    public static FigurePose PlaceHand(this FigurePose pose, Side side, Vector3 target, float elbowMin = 0f, float elbowMax = 150f) =>
        pose.Reach(Limb.Hand(side), Palm, target, ArmRanges(side, elbowMin, elbowMax));

    /// <summary>Bends a leg so the ankle comes to a place and lays the sole flat.</summary>
    public static FigurePose PlaceFoot(this FigurePose pose, Side side, Vector3 ankle) =>
        pose.Reach(Limb.Foot(side), Vector3.Zero, ankle, LegRanges(side)).FlatFoot(side);

    /// <summary>A joint's position in the figure root's space.</summary>
    public static Vector3 JointPosition(this FigurePose pose, string joint) => FigureKinematics.Point(pose, joint, Vector3.Zero);
}
