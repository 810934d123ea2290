/*
 * Holds the fixed script for the lecture cards and builds it once, when the type is first used.
 * Each step keeps its pose as a function, so nothing is sampled until LecturePages asks for the
 * poses; a motion name that KeyPoses does not know therefore fails with an ArgumentException
 * during rendering, not when the list is built. Times are seconds into the named motion's clip.
 * Two mistake pages build their poses in the helpers at the end. LecturePages numbers pages by
 * their place in the list, so inserting a step changes the address of each page after it in that
 * exercise.
 */
using Murrowen.Content.Figure;
using Murrowen.Tools.Art.Figures;

namespace Murrowen.Tools.Art.Lecture;

/// <summary>
/// The lectures of the eight exercises, page by page: each page poses the hero at a telling
/// moment of its own motion (or, for a mistake, a pose changed from it), with arrows for the
/// movement and a short instruction. The page counts match each setting's lecture count.
/// </summary>
public static class Exercises
{
    /// <summary>Every exercise in the game's order.</summary>
    public static IReadOnlyList<Exercise> All { get; } =
    [
        new("PushUp", "Push-up", -14f, 12f,
        [
            new("Get set", "Hands under the shoulders, body straight from head to heels.", StepKind.Move, () => KeyPoses.At("PushUp", 0f)),
            new("Lower slowly", "Bend the elbows and bring the chest down.", StepKind.Move, () => KeyPoses.At("PushUp", 0.55f), new MoveArrow(0.42f, 0.0f, 0.42f, 0.4f)),
            new("Bottom", "Stop just above the floor. Keep the hips level.", StepKind.Move, () => KeyPoses.At("PushUp", 1.1f)),
            new("Push up", "Push the floor away and breathe out.", StepKind.Move, () => KeyPoses.At("PushUp", 1.65f), new MoveArrow(0.42f, 0.62f, 0.42f, 0.02f)),
            new("Avoid", "Don't let the hips sag. Tighten the belly.", StepKind.Avoid, SaggingPushUp, new MoveArrow(0.63f, 0.2f, 0.63f, 0.55f)),
        ]) { IconStep = 0 },
        new("SitUp", "Sit-up", -14f, 10f,
        [
            new("Lie down", "On your back, knees bent, feet flat on the floor.", StepKind.Move, () => KeyPoses.At("SitUp", 0f)),
            new("Curl up", "Breathe out and curl the chest towards the knees.", StepKind.Move, () => KeyPoses.At("SitUp", 0.65f), new MoveArrow(0.02f, 0.62f, 0.3f, 0.02f, 0.3f)),
            new("Roll back", "Lower the back slowly, with control.", StepKind.Move, () => KeyPoses.At("SitUp", 1.75f), new MoveArrow(0.3f, 0.02f, 0.02f, 0.62f, -0.3f)),
        ]) { IconStep = 1 },
        new("Squat", "Squat", 0f, 6f,
        [
            new("Stand tall", "Feet shoulder-width apart, toes turned out a little.", StepKind.Move, () => KeyPoses.At("Squat", 0f)),
            new("Sit back", "Push the hips back as if onto a chair.", StepKind.Move, () => KeyPoses.At("Squat", 0.55f), new MoveArrow(0.92f, 0.36f, 1.12f, 0.62f, -0.2f)),
            new("Thighs level", "Go down until the thighs are level with the floor.", StepKind.Move, () => KeyPoses.At("Squat", 1.1f)),
            new("Drive up", "Push through the heels and breathe out.", StepKind.Move, () => KeyPoses.At("Squat", 1.65f), new MoveArrow(1.08f, 0.75f, 1.08f, 0.15f)),
            new("Avoid", "Don't round the back. Keep the chest up.", StepKind.Avoid, RoundedSquat, new MoveArrow(1.1f, 0.08f, 0.78f, 0.36f, 0.2f)),
        ]) { IconStep = 2 },
        new("BackExtension", "Back extension", -14f, 12f,
        [
            new("Lie face down", "Arms along your sides, forehead near the floor.", StepKind.Move, () => KeyPoses.At("BackExtension", 0f)),
            new("Lift", "Raise the chest and legs together, then lower.", StepKind.Move, () => KeyPoses.At("BackExtension", 1.2f), new MoveArrow(0.15f, 0.8f, 0.15f, 0.15f), new MoveArrow(0.88f, 0.8f, 0.88f, 0.25f)),
        ]) { IconStep = 1 },
        new("FrontBridge", "Front bridge", -14f, 12f,
        [
            new("Hold", "Elbows under the shoulders, body in one line.", StepKind.Move, () => KeyPoses.At("FrontBridge", 0f), new MoveArrow(0.02f, 0.1f, 0.98f, 0.4f, 0.06f)),
            new("Breathe", "Breathe calmly. Don't let the hips drop.", StepKind.Breathe, () => KeyPoses.At("FrontBridge", 2f)),
        ]),
        new("SideElbowBridge", "Side elbow bridge", 0f, 8f,
        [
            new("Hold", "Elbow under the shoulder, lift the hips high.", StepKind.Move, () => KeyPoses.At("SideElbowBridge", 0f), new MoveArrow(0.5f, 0.9f, 0.5f, 0.5f)),
            new("Breathe", "Keep the body straight and breathe steadily.", StepKind.Breathe, () => KeyPoses.At("SideElbowBridge", 2f)),
        ]),
        new("ReversePlanck", "Reverse plank", -14f, 10f,
        [
            new("Hold", "Hands under the shoulders, lift the hips in line.", StepKind.Move, () => KeyPoses.At("ReversePlanck", 0f), new MoveArrow(0.55f, 0.95f, 0.55f, 0.45f)),
            new("Breathe", "Squeeze the seat, look up and breathe calmly.", StepKind.Breathe, () => KeyPoses.At("ReversePlanck", 2f)),
        ]),
        new("Rang", "Lunge", 0f, 6f,
        [
            new("Stand tall", "Hands on the hips, feet together.", StepKind.Move, () => KeyPoses.At("Rang", 0f)),
            new("Step forward", "Take one long step forward.", StepKind.Move, () => KeyPoses.At("Rang", 0.6f), new MoveArrow(0.5f, 0.85f, 0.15f, 0.85f, 0.25f)),
            new("Lower", "Bend both knees until the back knee nears the floor.", StepKind.Move, () => KeyPoses.At("Rang", 1.3f), new MoveArrow(0.95f, 0.08f, 0.95f, 0.45f)),
            new("Step back", "Push off the front foot to stand; switch legs.", StepKind.Move, () => KeyPoses.At("Rang", 2.05f), new MoveArrow(0.15f, 0.85f, 0.5f, 0.85f, -0.25f)),
        ]) { IconStep = 2 },
    ];

    // The top of a push-up with the hips let down: the back arched and the legs behind the line.
    private static FigurePose SaggingPushUp()
    {
        // Unlike RoundedSquat, which changes a sampled moment of the clip, this pose is put
        // together here from a plank. The changes to head, spine and legs go in through the
        // function, so the pose that comes back already has the sag when the palm spots below are
        // read from it. Changing those angles afterwards would leave the hands placed for a
        // different body.
        var top = FloorPoses.PlankOnToes(62f, 83f, StagePlaces.Far, p => p.With(FigureRig.Head, 22f).With(FigureRig.Spine, -16f).Legs(-18f, 3f, 0f, ankle: -10f));
        // The spot is worked out from this pose's own left arm, not written as fixed coordinates,
        // so it follows when the angles or the plank's numbers above change.
        var left = top.PalmSpotUnder(Limb.Arm(Side.Left), forward: 4f, widen: 1.35f);
        // Takes the same forward and widen values as the left hand; change them as a pair, or the
        // two hands are placed by different measures.
        var right = top.PalmSpotUnder(Limb.Arm(Side.Right), forward: 4f, widen: 1.35f);
        // Both spots are measured from the same pose before either hand is placed, so placing one
        // hand cannot shift the spot of the other. The posed figure with its hands set is what the
        // step's function returns, and its arrow shares in the list were chosen for this pose, so
        // check that page after a change here.
        return top.HandsOn(left, right);
    }

    // The bottom of a squat with the back rounded and the head hanging.
    private static FigurePose RoundedSquat() => KeyPoses.At("Squat", 1.1f).With(FigureRig.Spine, -64f).With(FigureRig.Head, -14f);
}
