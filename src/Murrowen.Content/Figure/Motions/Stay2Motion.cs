using Murrowen.Content.Figure.Posing;
using Murrowen.Content.Figure.Rig;

namespace Murrowen.Content.Figure.Motions;

/// <summary>Looking around: the head turns left, then right, the body following a little, then back to the front.</summary>
public static class Stay2Motion
{
    /// <summary>The clip (3.6 s, once).</summary>
    public static Runtime.AnimationClip Build()
    {
        var rest = Poses.Standing();
        var left = Poses.Standing().With(FigureRig.Head, 4f, 42f, 4f).With(FigureRig.Spine, 0f, 10f, 0f)
            .Arm(Side.Left, 2f, 11f, 14f).Arm(Side.Right, 8f, 8f, 14f);
        var right = Poses.Standing().With(FigureRig.Head, 4f, -42f, -4f).With(FigureRig.Spine, 0f, -10f, 0f)
            .Arm(Side.Left, 8f, 8f, 14f).Arm(Side.Right, 2f, 11f, 14f);
        return MotionClip.Build(
            "Stay2",
            3.6f,
            loop: false,
            [(0f, rest), (0.7f, left), (1.3f, left.Clone()), (2.2f, right), (2.8f, right.Clone()), (3.6f, rest)],
            breaths: 1,
            blinks: [1.75f]);
    }
}
