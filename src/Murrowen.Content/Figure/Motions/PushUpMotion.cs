using Murrowen.App;

namespace Murrowen.Content.Figure;

/// <summary>A push-up seen from the side: a straight body on toes and hands, lowered until the chest nears the floor and pushed back up.</summary>
public static class PushUpMotion
{
    private const float ToeX = 83f;

    // Shoulder height over the repetition: down in 1 s, a short pause, up in 0.85 s.
    private static readonly Profile _shoulders = new((0f, 66f), (0.45f, 32f), (0.56f, 32f), (0.95f, 66f), (1f, 66f));

    /// <summary>The clip (2.2 s, loops one repetition).</summary>
    public static Runtime.AnimationClip Build()
    {
        var top = FloorPoses.PlankOnToes(_shoulders.At(0f), ToeX, StagePlaces.Far, Shape);
        var leftHand = top.PalmSpotUnder(Limb.Arm(Side.Left), forward: 4f, widen: 1.35f);
        var rightHand = top.PalmSpotUnder(Limb.Arm(Side.Right), forward: 4f, widen: 1.35f);
        return MotionClip.Sweep(Exercises.PushUp.Motion, 2.2f, loop: true, keys: 16, phase =>
            FloorPoses.PlankOnToes(_shoulders.At(phase), ToeX, StagePlaces.Far, Shape).HandsOn(leftHand, rightHand));
    }

    private static FigurePose Shape(FigurePose pose) => pose.With(FigureRig.Head, 12f).Legs(0f, 3f, 0f, ankle: -10f);
}
