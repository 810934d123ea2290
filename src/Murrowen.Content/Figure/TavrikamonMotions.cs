using Murrowen.App;
using Murrowen.Runtime;

namespace Murrowen.Content.Figure;

/// <summary>The hero's motions by trigger name: the idle, the three motions a tap on the hero plays (a flex, a wave, a stretch) and the eight exercises.</summary>
public static class TavrikamonMotions
{
    /// <summary>Every motion's trigger with the builder of its clip.</summary>
    public static IReadOnlyList<(string Trigger, Func<AnimationClip> Build)> All { get; } =
    [
        (TavrikamonController.Idle, IdleMotion.Build),
        ("Stay1", Stay1Motion.Build),
        ("Stay2", Stay2Motion.Build),
        ("Stay3", Stay3Motion.Build),
        (ExerciseKeys.PushUp, PushUpMotion.Build),
        (ExerciseKeys.SitUp, SitUpMotion.Build),
        (ExerciseKeys.Squat, SquatMotion.Build),
        (ExerciseKeys.BackExtension, BackExtensionMotion.Build),
        (ExerciseKeys.FrontBridge, FrontBridgeMotion.Build),
        (ExerciseKeys.SideElbowBridge, SideElbowBridgeMotion.Build),
        (ExerciseKeys.ReversePlanck, ReversePlanckMotion.Build),
        (ExerciseKeys.Rang, RangMotion.Build),
    ];
}
