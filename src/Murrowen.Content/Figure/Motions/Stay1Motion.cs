using Murrowen.Content.Figure.Posing;
using Murrowen.Content.Figure.Rig;

namespace Murrowen.Content.Figure.Motions;

/// <summary>A flex: both arms raised in front and out with the elbows bent and the fists up by the head, squeezed twice with a little bounce, then down again.</summary>
public static class Stay1Motion
{
    /// <summary>The clip (2.8 s, once).</summary>
    public static Runtime.AnimationClip Build()
    {
        var rest = Poses.Standing();
        FigurePose Flex(float elbow, float lift) => new FigurePose()
            .Arm(Side.Left, 84f + lift, 62f, elbow)
            .Arm(Side.Right, 84f + lift, 62f, elbow)
            .Legs(0f, 4f, 6f)
            .With(FigureRig.Spine, -4f)
            .With(FigureRig.Head, -6f)
            .Ground();
        return MotionClip.Build(
            "Stay1",
            2.8f,
            loop: false,
            [(0f, rest), (0.5f, Flex(100f, 0f)), (0.85f, Flex(118f, 6f)), (1.2f, Flex(100f, 0f)), (1.55f, Flex(118f, 6f)), (1.9f, Flex(100f, 0f)), (2.8f, rest)],
            blinks: [1.4f]);
    }
}
