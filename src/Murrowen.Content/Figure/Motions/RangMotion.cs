using System.Numerics;

namespace Murrowen.Content.Figure;

/// <summary>
/// A forward lunge seen from the side at an angle: a long step forward with the left foot, down
/// until the front thigh is level and the back knee nears the floor, trunk upright, hands on the
/// hips, then a push back to standing.
/// </summary>
public static class RangMotion
{
    private const float Turn = 70f;

    /// <summary>The clip (2.6 s, loops one repetition).</summary>
    public static Runtime.AnimationClip Build()
    {
        var stand = Stance(0f, 0f, 0f);
        var step = Stance(forward: 34f, drop: 4f, lift: 14f);
        var low = Stance(forward: 62f, drop: 27f, lift: 0f);
        return MotionClip.Build("Rang", 2.6f, loop: true, [(0f, stand), (0.45f, step), (1.1f, low), (1.35f, low.Clone()), (2f, step.Clone()), (2.6f, stand)]);
    }

    private static Vector3 Ahead(float distance) =>
        Vector3.Transform(new Vector3(0f, 0f, -distance), Runtime.Rotations.FromEulerDegrees(new Vector3(0f, Turn, 0f)));

    private static FigurePose Stance(float forward, float drop, float lift)
    {
        var pose = new FigurePose().With(FigureRig.Hips, 0f, Turn, 0f).Legs(0f, 3f, 0f).Ground();
        var frontAnkle = pose.JointPosition(Limb.Foot(Side.Left)) + Ahead(forward) + new Vector3(0f, lift, 0f);
        var backAnkle = pose.JointPosition(Limb.Foot(Side.Right));
        pose.HipsPosition += Ahead(forward * 0.5f) + new Vector3(0f, -drop, 0f);
        pose.Arm(Side.Left, -12f, 34f, 95f, twist: -40f).Arm(Side.Right, -12f, 34f, 95f, twist: -40f).With(FigureRig.Head, 4f);
        pose.PlaceFoot(Side.Left, frontAnkle);
        if (drop > 10f)
        {
            // The back heel comes up: the back leg bends and the foot stands on its toes.
            pose.Reach(Limb.Foot(Side.Right), Poses.Toe, backAnkle + Ahead(-17f) + new Vector3(0f, -5f, 0f), Poses.LegRanges(Side.Right));
            pose.With(Limb.Foot(Side.Right), -(pose[Limb.Shin(Side.Right)].X + pose[Limb.Leg(Side.Right)].X) - 55f);
        }
        else
        {
            pose.PlaceFoot(Side.Right, backAnkle);
        }

        return pose;
    }
}
