using Murrowen.Content.Figure.Posing;
using Murrowen.Content.Figure.Rig;

namespace Murrowen.Content.Figure.Motions;

/// <summary>A wave hello: the right arm goes up beside the head and sways from side to side three times, the head tilted toward it, then down again.</summary>
public static class Stay2Motion
{
    /// <summary>The clip (2.8 s, once).</summary>
    public static Runtime.AnimationClip Build()
    {
        var rest = Poses.Standing();
        FigurePose Wave(float outward, float elbow) => Poses.Standing()
            .Arm(Side.Right, 12f, outward, elbow)
            .With(FigureRig.Head, 4f, -8f, -8f)
            .With(FigureRig.Spine, 0f, -4f, 3f);
        var outside = Wave(128f, 34f);
        var inside = Wave(164f, 12f);
        return MotionClip.Build(
            "Stay2",
            2.8f,
            loop: false,
            [(0f, rest), (0.45f, outside), (0.75f, inside), (1.05f, outside.Clone()), (1.35f, inside.Clone()), (1.65f, outside.Clone()), (1.95f, inside.Clone()), (2.8f, rest)],
            blinks: [1.2f]);
    }
}
