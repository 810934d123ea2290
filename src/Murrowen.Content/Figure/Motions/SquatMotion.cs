using System.Numerics;

namespace Murrowen.Content.Figure;

/// <summary>A squat seen from the front at an angle: hips back and down until the thighs are level, arms forward for balance, feet flat, and back up.</summary>
public static class SquatMotion
{
    private const float Turn = 35f;

    /// <summary>The clip (2.2 s, loops one repetition).</summary>
    public static Runtime.AnimationClip Build()
    {
        var up = Stance(drop: 0f, back: 0f, lean: 0f, arms: 6f);
        var down = Stance(drop: 38f, back: 14f, lean: -32f, arms: 88f);
        return MotionClip.Build("Squat", 2.2f, loop: true, [(0f, up), (1f, down), (1.2f, down.Clone()), (2.2f, up)]);
    }

    private static FigurePose Stance(float drop, float back, float lean, float arms)
    {
        var pose = new FigurePose().With(FigureRig.Hips, 0f, Turn, 0f).Legs(0f, 7f, 0f).Ground();
        var ankles = new[] { Side.Left, Side.Right }.Select(s => (Side: s, At: pose.JointPosition(Limb.Foot(s)))).ToArray();
        var behind = Vector3.Transform(new Vector3(0f, 0f, back), Runtime.Rotations.FromEulerDegrees(new Vector3(0f, Turn, 0f)));
        pose.HipsPosition += new Vector3(behind.X, -drop, behind.Z);
        pose.With(FigureRig.Spine, lean).With(FigureRig.Head, -lean * 0.6f).Arms(arms, 10f, 4f);
        foreach (var (side, at) in ankles)
        {
            pose.PlaceFoot(side, at);
        }

        return pose;
    }
}
