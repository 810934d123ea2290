/*
 * Keys three variations of the standing pose into one looping clip, with breaths and blinks passed
 * alongside.
 */
using Murrowen.Content.Figure.Posing;
using Murrowen.Content.Figure.Rig;

namespace Murrowen.Content.Figure.Motions;

/// <summary>The calm idle: standing, breathing, a small sway and a blink.</summary>
public static class IdleMotion
{
    /// <summary>The clip (4 s, loops).</summary>
    public static Runtime.AnimationClip Build()
    {
        var rest = Poses.Standing();
        // Starts from its own pose, since With changes the pose it is called on and would alter
        // rest.
        var inhale = Poses.Standing()
            .Arms(forward: 2f, outward: 11f, elbow: 12f)
            .With(FigureRig.Spine, 1.5f)
            .With(FigureRig.Head, 3f, 0f, 2.5f);
        var sway = Poses.Standing().With(FigureRig.Head, -1.5f, 0f, -3f);
        // Opening and closing on rest lets the loop wrap without a jump.
        return MotionClip.Build(
            "Idle",
            4f,
            loop: true,
            [(0f, rest), (1.4f, inhale), (2.6f, sway), (4f, rest)],
            breaths: 2,
            blinks: [1.1f, 3.2f]);
    }
}
