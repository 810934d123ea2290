using System.Numerics;
using Murrowen.App;

namespace Murrowen.Content.Figure;

/// <summary>A squat seen from the front at an angle: hips back and down until the thighs are level, arms forward for balance, feet flat, and back up.</summary>
public static class SquatMotion
{
    private const float Turn = 35f;

    // How deep the squat is over the repetition (0 standing, 1 thighs level).
    private static readonly Profile _depth = new((0f, 0f), (0.45f, 1f), (0.55f, 1f), (1f, 0f));

    /// <summary>The clip (2.2 s, loops one repetition).</summary>
    public static Runtime.AnimationClip Build() =>
        MotionClip.Sweep(Exercises.Squat.Motion, 2.2f, loop: true, keys: 12, phase =>
        {
            var d = _depth.At(phase);
            return Stance(drop: 38f * d, back: 14f * d, lean: -32f * d, arms: 6f + (82f * MathF.Sqrt(d)));
        });

    private static FigurePose Stance(float drop, float back, float lean, float arms)
    {
        var pose = new FigurePose().With(FigureRig.Hips, 0f, Turn, 0f).Legs(0f, 7f, 0f).Ground();
        var feet = new[] { Side.Left, Side.Right }
            .Select(s => (Side: s, Ankle: pose.JointPosition(Limb.Foot(s)), Toe: FigureKinematics.Point(pose, Limb.Foot(s), Poses.Toe)))
            .ToArray();
        var behind = Vector3.Transform(new Vector3(0f, 0f, back), Runtime.Rotations.FromEulerDegrees(new Vector3(0f, Turn, 0f)));
        pose.HipsPosition += new Vector3(behind.X, -drop, behind.Z);
        pose.With(FigureRig.Spine, lean).With(FigureRig.Head, -lean * 0.6f).Arms(arms, 10f, 4f);
        foreach (var (side, ankle, toe) in feet)
        {
            pose.PlaceFoot(side, ankle, toe);
        }

        return pose;
    }
}
