/*
 * Lists the lecture data that LecturePages turns into cards: each entry joins a definition from
 * the game's table with camera angles and one drawing per page. The list is built once, when the
 * class is first used, but poses are delegates, so no clip is sampled until a page is rendered.
 * Exercise.Steps pairs drawings with the definition's pages by position and throws when the counts
 * differ, so a page added to the table needs a drawing here at the same place. Arrow points are
 * shares of the box that all poses of one exercise are trimmed to, so changing a pose or camera
 * angle can shift its arrows.
 */
using Murrowen.Content.Figure;
using Murrowen.Tools.Art.Figures;
using Table = Murrowen.App.Exercises;

namespace Murrowen.Tools.Art.Lecture;

/// <summary>
/// The lectures of the game's exercises, page by page: each page poses the hero at a telling
/// moment of its own motion (or, for a mistake, a pose changed from it), with arrows for the
/// movement; the words and the number of pages are the exercise table's.
/// </summary>
public static class Exercises
{
    /// <summary>Every exercise of the game's table, in its order.</summary>
    public static IReadOnlyList<Exercise> All { get; } =
    [
        new(Table.PushUp, -14f, 12f,
        [
            new(StepKind.Move, () => KeyPoses.At(Table.PushUp.Motion, 0f)),
            new(StepKind.Move, () => KeyPoses.At(Table.PushUp.Motion, 0.55f), new MoveArrow(0.42f, 0.0f, 0.42f, 0.4f)),
            new(StepKind.Move, () => KeyPoses.At(Table.PushUp.Motion, 1.1f)),
            new(StepKind.Move, () => KeyPoses.At(Table.PushUp.Motion, 1.65f), new MoveArrow(0.42f, 0.62f, 0.42f, 0.02f)),
            new(StepKind.Avoid, SaggingPushUp, new MoveArrow(0.63f, 0.2f, 0.63f, 0.55f)),
        ]) { IconStep = 0 },
        new(Table.SitUp, -14f, 10f,
        [
            new(StepKind.Move, () => KeyPoses.At(Table.SitUp.Motion, 0f)),
            new(StepKind.Move, () => KeyPoses.At(Table.SitUp.Motion, 0.65f), new MoveArrow(0.02f, 0.62f, 0.3f, 0.02f, 0.3f)),
            new(StepKind.Move, () => KeyPoses.At(Table.SitUp.Motion, 1.75f), new MoveArrow(0.3f, 0.02f, 0.02f, 0.62f, -0.3f)),
        ]) { IconStep = 1 },
        new(Table.Squat, 0f, 6f,
        [
            new(StepKind.Move, () => KeyPoses.At(Table.Squat.Motion, 0f)),
            new(StepKind.Move, () => KeyPoses.At(Table.Squat.Motion, 0.55f), new MoveArrow(0.92f, 0.36f, 1.12f, 0.62f, -0.2f)),
            new(StepKind.Move, () => KeyPoses.At(Table.Squat.Motion, 1.1f)),
            new(StepKind.Move, () => KeyPoses.At(Table.Squat.Motion, 1.65f), new MoveArrow(1.08f, 0.75f, 1.08f, 0.15f)),
            new(StepKind.Avoid, RoundedSquat, new MoveArrow(1.1f, 0.08f, 0.78f, 0.36f, 0.2f)),
        ]) { IconStep = 2 },
        new(Table.BackExtension, -14f, 12f,
        [
            new(StepKind.Move, () => KeyPoses.At(Table.BackExtension.Motion, 0f)),
            new(StepKind.Move, () => KeyPoses.At(Table.BackExtension.Motion, 1.2f), new MoveArrow(0.15f, 0.8f, 0.15f, 0.15f), new MoveArrow(0.88f, 0.8f, 0.88f, 0.25f)),
        ]) { IconStep = 1 },
        new(Table.FrontBridge, -14f, 12f,
        [
            new(StepKind.Move, () => KeyPoses.At(Table.FrontBridge.Motion, 0f), new MoveArrow(0.02f, 0.1f, 0.98f, 0.4f, 0.06f)),
            new(StepKind.Breathe, () => KeyPoses.At(Table.FrontBridge.Motion, 2f)),
        ]),
        new(Table.SideElbowBridge, 0f, 8f,
        [
            new(StepKind.Move, () => KeyPoses.At(Table.SideElbowBridge.Motion, 0f), new MoveArrow(0.5f, 0.9f, 0.5f, 0.5f)),
            new(StepKind.Breathe, () => KeyPoses.At(Table.SideElbowBridge.Motion, 2f)),
        ]),
        new(Table.ReversePlanck, -14f, 10f,
        [
            new(StepKind.Move, () => KeyPoses.At(Table.ReversePlanck.Motion, 0f), new MoveArrow(0.55f, 0.95f, 0.55f, 0.45f)),
            new(StepKind.Breathe, () => KeyPoses.At(Table.ReversePlanck.Motion, 2f)),
        ]),
        new(Table.Rang, 0f, 6f,
        [
            new(StepKind.Move, () => KeyPoses.At(Table.Rang.Motion, 0f)),
            new(StepKind.Move, () => KeyPoses.At(Table.Rang.Motion, 0.6f), new MoveArrow(0.5f, 0.85f, 0.15f, 0.85f, 0.25f)),
            new(StepKind.Move, () => KeyPoses.At(Table.Rang.Motion, 1.3f), new MoveArrow(0.95f, 0.08f, 0.95f, 0.45f)),
            new(StepKind.Move, () => KeyPoses.At(Table.Rang.Motion, 2.05f), new MoveArrow(0.15f, 0.85f, 0.5f, 0.85f, -0.25f)),
        ]) { IconStep = 2 },
        new(Table.JumpingJack, 0f, 4f,
        [
            new(StepKind.Move, () => KeyPoses.At(Table.JumpingJack.Motion, 0.02f)),
            new(StepKind.Move, () => KeyPoses.At(Table.JumpingJack.Motion, 0.55f), new MoveArrow(0.3f, 0.95f, 0.05f, 0.95f, 0.25f), new MoveArrow(0.7f, 0.95f, 0.95f, 0.95f, -0.25f), new MoveArrow(0.12f, 0.5f, 0.3f, 0.05f, 0.3f)),
            new(StepKind.Move, () => KeyPoses.At(Table.JumpingJack.Motion, 0.86f), new MoveArrow(0.05f, 0.95f, 0.3f, 0.95f, -0.25f), new MoveArrow(0.95f, 0.95f, 0.7f, 0.95f, 0.25f)),
        ]) { IconStep = 1 },
        new(Table.GluteBridge, -14f, 10f,
        [
            new(StepKind.Move, () => KeyPoses.At(Table.GluteBridge.Motion, 0f)),
            new(StepKind.Move, () => KeyPoses.At(Table.GluteBridge.Motion, 1.2f), new MoveArrow(0.68f, 0.3f, 0.68f, -0.12f)),
            new(StepKind.Move, () => KeyPoses.At(Table.GluteBridge.Motion, 1.9f), new MoveArrow(0.66f, -0.12f, 0.66f, 0.3f)),
        ]) { IconStep = 1 },
    ];

    // The top of a push-up with the hips let down: the back arched and the legs behind the line.
    private static FigurePose SaggingPushUp()
    {
        // Unlike RoundedSquat, which bends a sampled frame of the squat clip, this pose is built
        // from angles, so retiming or editing the push-up clip does not carry over to it. The
        // callback makes the mistake itself by setting the head, spine and both legs. The pose is
        // still framed and trimmed together with the four sampled push-up poses, so a larger sag
        // can widen their common box and move the arrows on those pages too.
        var top = FloorPoses.PlankOnToes(62f, 83f, StagePlaces.Far, p => p.With(FigureRig.Head, 22f).With(FigureRig.Spine, -16f).Legs(-18f, 3f, 0f, ankle: -10f));
        // The palm spots are asked of the pose that already sags, so this must follow the bends
        // above; spots taken from a straight plank would belong to a different body line. Both are
        // read before either hand is placed.
        var left = top.PalmSpotUnder(Limb.Arm(Side.Left), forward: 4f, widen: 1.35f);
        // Forward and widen match the left arm's values, which keeps the hands level with each
        // other; change them as a pair.
        var right = top.PalmSpotUnder(Limb.Arm(Side.Right), forward: 4f, widen: 1.35f);
        // Placing the hands comes last because it needs both spots, and its result, not the pose
        // above, is what the page draws.
        return top.HandsOn(left, right);
    }

    // The bottom of a squat with the back rounded and the head hanging.
    private static FigurePose RoundedSquat() => KeyPoses.At(Table.Squat.Motion, 1.1f).With(FigureRig.Spine, -64f).With(FigureRig.Head, -14f);
}
