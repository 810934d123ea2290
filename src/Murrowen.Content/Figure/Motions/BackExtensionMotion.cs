using Murrowen.App;

namespace Murrowen.Content.Figure;

/// <summary>A back extension seen from the side: lying face down, arms along the body, the chest and the legs lift off the floor and come down, the hips staying on it.</summary>
public static class BackExtensionMotion
{
    /// <summary>The clip (2.4 s, loops one repetition).</summary>
    public static Runtime.AnimationClip Build()
    {
        var down = Lying(chest: 6f, legs: 8f);
        var up = Lying(chest: 34f, legs: -4f);
        return MotionClip.Build(Exercises.BackExtension.Motion, 2.4f, loop: true, [(0f, down), (1f, up), (1.4f, up.Clone()), (2.4f, down)]);
    }

    private static FigurePose Lying(float chest, float legs) =>
        FloorPoses.Prone(0f)
            .With(FigureRig.Spine, chest)
            .With(FigureRig.Head, 16f + (chest * 0.3f))
            .Arms(14f - (chest * 0.9f), 14f, 0f)
            .Legs(legs, 4f, 0f, ankle: -70f)
            .Ground()
            .Centre(StagePlaces.Far);
}
