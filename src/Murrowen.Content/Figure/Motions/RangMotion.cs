using System.Numerics;
using Murrowen.App;

namespace Murrowen.Content.Figure;

/// <summary>
/// A forward lunge seen from the side at an angle: a long step forward with the left foot, down
/// until the front thigh is level and the back knee nears the floor, trunk upright, hands on the
/// hips, then a push back to standing.
/// </summary>
public static class RangMotion
{
    private const float Turn = 70f;

    // The front foot's step, its lift off the floor, and how far the hips sink, over the repetition.
    private static readonly Profile _step = new((0f, 0f), (0.4f, 62f), (0.6f, 62f), (1f, 0f));
    private static readonly Profile _lift = new((0f, 0f), (0.18f, 13f), (0.36f, 0f), (0.64f, 0f), (0.82f, 13f), (1f, 0f));
    private static readonly Profile _drop = new((0f, 0f), (0.15f, 3f), (0.45f, 27f), (0.55f, 27f), (0.85f, 3f), (1f, 0f));

    /// <summary>The clip (2.6 s, loops one repetition).</summary>
    public static Runtime.AnimationClip Build() =>
        MotionClip.Sweep(Exercises.Rang.Motion, 2.6f, loop: true, keys: 20, phase => Stance(_step.At(phase), _drop.At(phase), _lift.At(phase)));

    private static Vector3 Ahead(float distance) =>
        Vector3.Transform(new Vector3(0f, 0f, -distance), Runtime.Rotations.FromEulerDegrees(new Vector3(0f, Turn, 0f)));

    private static Vector3 RestAnkle() => new FigurePose().With(FigureRig.Hips, 0f, Turn, 0f).Legs(0f, 3f, 0f).Ground().JointPosition(Limb.Foot(Side.Right));

    private static FigurePose Stance(float forward, float drop, float lift)
    {
        var pose = new FigurePose().With(FigureRig.Hips, 0f, Turn, 0f).Legs(0f, 3f, 0f).Ground();
        var step = Ahead(forward) + new Vector3(0f, lift, 0f);
        var frontAnkle = pose.JointPosition(Limb.Foot(Side.Left)) + step;
        var frontToe = FigureKinematics.Point(pose, Limb.Foot(Side.Left), Poses.Toe) + step;
        var backToe = FigureKinematics.Point(pose, Limb.Foot(Side.Right), Poses.Toe);
        pose.HipsPosition += Ahead(forward * 0.5f) + new Vector3(0f, -drop, 0f);
        pose.Arm(Side.Left, -12f, 34f, 95f, twist: -40f).Arm(Side.Right, -12f, 34f, 95f, twist: -40f).With(FigureRig.Head, 4f);
        if (lift > 0.5f)
        {
            pose.Reach(Limb.Foot(Side.Left), Vector3.Zero, frontAnkle, Poses.LegRanges(Side.Left)).FlatFoot(Side.Left);
        }
        else
        {
            pose.PlaceFoot(Side.Left, frontAnkle, frontToe);
        }

        // As the hips sink the back heel comes up: the foot pivots on its toes, which stay put.
        var heelUp = Math.Clamp(drop / 27f, 0f, 1f) * 50f;
        var restAnkle = RestAnkle();
        var along = Vector3.Normalize((backToe - restAnkle) with { Y = 0f });
        var raise = Quaternion.CreateFromAxisAngle(Vector3.Normalize(Vector3.Cross(along, Vector3.UnitY)), -heelUp * MathF.PI / 180f);
        var ankle = backToe + Vector3.Transform(restAnkle - backToe, raise);
        return pose.PlaceFoot(Side.Right, ankle, backToe);
    }
}
