using System.Numerics;
using Murrowen.Content.Figure.Rig;

namespace Murrowen.Content.Figure.Posing;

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

    /// <summary>The joint ranges that bend a leg to reach (hip forward, out and turned a little, knee).</summary>
    public static JointRange[] LegRanges(Side side) =>
    [
        new(Limb.Leg(side), 0, -60f, 130f),
        new(Limb.Shin(side), 0, -150f, 0f),
        new(Limb.Leg(side), 2, -35f, 35f),
        new(Limb.Leg(side), 1, -25f, 25f),
    ];

    /// <summary>Bends an arm so the palm comes to a place.</summary>
    public static FigurePose PlaceHand(this FigurePose pose, Side side, Vector3 target, float elbowMin = 0f, float elbowMax = 150f) =>
        pose.Reach(Limb.Hand(side), Palm, target, ArmRanges(side, elbowMin, elbowMax));

    /// <summary>Bends a leg so the ankle comes over a place and the flat sole rests on the floor there.</summary>
    public static FigurePose PlaceFoot(this FigurePose pose, Side side, Vector3 ankle)
    {
        var target = ankle;
        for (var round = 0; round < 4; round++)
        {
            pose.Reach(Limb.Foot(side), Vector3.Zero, target, LegRanges(side)).FlatFoot(side);
            target -= new Vector3(0f, FigureKinematics.Lowest(pose, "Sole" + (side == Side.Left ? "L" : "R")), 0f);
        }

        return pose;
    }

    /// <summary>Bends a leg so the ankle comes over a place and turns the foot so its toe points at another, the sole resting on the floor.</summary>
    public static FigurePose PlaceFoot(this FigurePose pose, Side side, Vector3 ankle, Vector3 toe)
    {
        var foot = Limb.Foot(side);
        var sole = "Sole" + (side == Side.Left ? "L" : "R");
        var lowered = Vector3.Zero;
        for (var round = 0; round < 4; round++)
        {
            pose.Reach(foot, Vector3.Zero, ankle - lowered, LegRanges(side));
            pose.Reach(foot, Toe, toe - lowered, new JointRange(foot, 0, -80f, 80f), new JointRange(foot, 1, -60f, 60f), new JointRange(foot, 2, -40f, 40f));
            lowered += new Vector3(0f, FigureKinematics.Lowest(pose, sole), 0f);
        }

        return pose;
    }

    /// <summary>A joint's position in the figure root's space.</summary>
    public static Vector3 JointPosition(this FigurePose pose, string joint) => FigureKinematics.Point(pose, joint, Vector3.Zero);
}
