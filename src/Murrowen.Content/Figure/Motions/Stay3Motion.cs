using Murrowen.Content.Figure.Posing;
using Murrowen.Content.Figure.Rig;

namespace Murrowen.Content.Figure.Motions;

/// <summary>A big stretch: arms up over the head, up on the toes, a lean to each side, and down again.</summary>
public static class Stay3Motion
{
    /// <summary>The clip (4 s, once).</summary>
    public static Runtime.AnimationClip Build()
    {
        var rest = Poses.Standing();
        FigurePose Reach(float lean) => new FigurePose()
            .Arms(forward: 172f, outward: 12f, elbow: 8f)
            .Legs(0f, 2f, 0f, ankle: -18f)
            .With(FigureRig.Spine, 4f, 0f, lean)
            .With(FigureRig.Head, 14f)
            .Ground();
        return MotionClip.Build(
            "Stay3",
            4f,
            loop: false,
            [(0f, rest), (0.9f, Reach(0f)), (1.5f, Reach(-12f)), (2.2f, Reach(12f)), (2.8f, Reach(0f)), (4f, rest)],
            blinks: [3.5f]);
    }
}
