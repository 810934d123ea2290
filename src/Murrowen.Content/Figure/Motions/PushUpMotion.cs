namespace Murrowen.Content.Figure;

/// <summary>A push-up seen from the side: a straight body on toes and hands, lowered until the chest nears the floor and pushed back up.</summary>
public static class PushUpMotion
{
    private const float ToeX = 83f;

    /// <summary>The clip (2.2 s, loops one repetition).</summary>
    public static Runtime.AnimationClip Build()
    {
        var top = FloorPoses.PlankOnToes(66f, ToeX, StagePlaces.Far, Shape);
        var leftHand = top.PalmSpotUnder(Limb.Arm(Side.Left), forward: 4f, widen: 1.35f);
        var rightHand = top.PalmSpotUnder(Limb.Arm(Side.Right), forward: 4f, widen: 1.35f);
        top = top.HandsOn(leftHand, rightHand, elbowMax: 20f);
        var bottom = FloorPoses.PlankOnToes(32f, ToeX, StagePlaces.Far, Shape).HandsOn(leftHand, rightHand);
        return MotionClip.Build("PushUp", 2.2f, loop: true, [(0f, top), (1f, bottom), (1.25f, bottom.Clone()), (2.2f, top)]);
    }

    private static FigurePose Shape(FigurePose pose) => pose.With(FigureRig.Head, 12f).Legs(0f, 3f, 0f, ankle: -10f);
}
