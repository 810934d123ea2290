using System.Numerics;
using Murrowen.Runtime;

namespace Murrowen.Runtime.Tests.Animation;

/// <summary>A controller whose states move the child "Arm" along x to tell them apart: Idle at 0, Wave at 10, Jump (once, back to Idle) to 20.</summary>
internal static class AnimatorFixture
{
    public static AnimatorController Controller(float fade = 0.2f)
    {
        var idle = new AnimationClip("Idle", 1f, loop: true)
            .Position("Arm", CurveInterpolation.Linear, (0f, Vector3.Zero), (1f, Vector3.Zero));
        var wave = new AnimationClip("Wave", 1f, loop: true)
            .Position("Arm", CurveInterpolation.Linear, (0f, new Vector3(10f, 0f, 0f)), (1f, new Vector3(10f, 0f, 0f)));
        var jump = new AnimationClip("Jump", 0.5f, loop: false)
            .Position("Arm", CurveInterpolation.Linear, (0f, Vector3.Zero), (0.5f, new Vector3(20f, 0f, 0f)));
        return new AnimatorController("Test") { CrossFadeDuration = fade }
            .Add(new AnimatorState("Idle", idle))
            .Add(new AnimatorState("Wave", wave) { Trigger = "DoWave" })
            .Add(new AnimatorState("Jump", jump) { ReturnState = "Idle" });
    }

    /// <summary>An active object "Figure" with a child "Arm" and an animator, in the active scene.</summary>
    public static (Animator Animator, SceneObject Arm) Figure(AnimatorController? controller)
    {
        var figure = SceneObject.Create("Figure");
        var arm = new SceneObject("Arm", figure);
        var animator = figure.AddComponent<Animator>();
        animator.Controller = controller;
        return (animator, arm);
    }
}
