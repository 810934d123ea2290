using Murrowen.App;
using Murrowen.Content.Figure.Motions;
using Murrowen.Runtime;

namespace Murrowen.Content.Figure;

/// <summary>The hero's motions by trigger name: the idle, the three a tap on the hero plays (a flex, a wave, a stretch) and each exercise's own.</summary>
public static class TavrikamonMotions
{
    /// <summary>The idle motions, which demonstrate no exercise.</summary>
    public static IReadOnlyList<(string Trigger, Func<AnimationClip> Build)> Idles { get; } =
    [
        (TavrikamonController.Idle, IdleMotion.Build),
        ("Stay1", Stay1Motion.Build),
        ("Stay2", Stay2Motion.Build),
        ("Stay3", Stay3Motion.Build),
    ];

    /// <summary>The clip builder of each exercise's motion, in the exercise table's order.</summary>
    public static IReadOnlyList<(ExerciseDefinition Exercise, Func<AnimationClip> Build)> OfExercises { get; } =
    [
        (Exercises.PushUp, PushUpMotion.Build),
        (Exercises.SitUp, SitUpMotion.Build),
        (Exercises.Squat, SquatMotion.Build),
        (Exercises.BackExtension, BackExtensionMotion.Build),
        (Exercises.FrontBridge, FrontBridgeMotion.Build),
        (Exercises.SideElbowBridge, SideElbowBridgeMotion.Build),
        (Exercises.ReversePlanck, ReversePlanckMotion.Build),
        (Exercises.Rang, RangMotion.Build),
        (Exercises.JumpingJack, JumpingJackMotion.Build),
        (Exercises.GluteBridge, GluteBridgeMotion.Build),
    ];

    /// <summary>Every motion's trigger with the builder of its clip: the idles, then the exercises.</summary>
    public static IReadOnlyList<(string Trigger, Func<AnimationClip> Build)> All { get; } =
        [.. Idles, .. OfExercises.Select(m => (m.Exercise.Motion, m.Build))];
}
