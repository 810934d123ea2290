namespace Murrowen.Content.Figure;

/// <summary>A back extension seen from the side: lying face down, arms along the body, the chest and the legs lift off the floor and come down.</summary>
public static class BackExtensionMotion
{
    /// <summary>The clip (2.4 s, loops one repetition).</summary>
    public static Runtime.AnimationClip Build()
    {
        var down = Lying(chest: 0f, legs: 9f);
        var up = Lying(chest: 34f, legs: -6f);
        return MotionClip.Build("BackExtension", 2.4f, loop: true, [(0f, down), (1f, up), (1.4f, up.Clone()), (2.4f, down)]);
    }

    private static FigurePose Lying(float chest, float legs) =>
        FloorPoses.Prone(0f)
            .With(FigureRig.Spine, chest)
            .With(FigureRig.Head, 10f + (chest * 0.3f))
            .Arms(24f - (chest * 0.9f), 14f, 0f)
            .Legs(legs, 4f, 0f, ankle: -70f)
            .Ground()
            .Centre(StagePlaces.Far);
}
