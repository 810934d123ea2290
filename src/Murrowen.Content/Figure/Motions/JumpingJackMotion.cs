using Murrowen.App;

namespace Murrowen.Content.Figure.Motions;

/// <summary>
/// A jumping jack seen from the front: from feet together and arms down, a small hop lands the
/// feet wide with the hands meeting overhead, and a second hop brings both back; each landing
/// on softly bent knees.
/// </summary>
public static class JumpingJackMotion
{
    // How far open the hero is over the repetition: 0 feet together and arms down, 1 feet wide and hands overhead.
    private static readonly Profile _open = new((0f, 0f), (0.38f, 1f), (0.56f, 1f), (0.94f, 0f), (1f, 0f));

    // The height of the feet off the floor: up on the way out and on the way back.
    private static readonly Profile _hop = new((0f, 0f), (0.06f, 0f), (0.2f, 9f), (0.36f, 0f), (0.56f, 0f), (0.7f, 9f), (0.86f, 0f), (1f, 0f));

    // The knees take each landing.
    private static readonly Profile _bend = new((0f, 10f), (0.1f, 2f), (0.3f, 2f), (0.42f, 16f), (0.52f, 6f), (0.6f, 2f), (0.8f, 2f), (0.92f, 16f), (1f, 10f));

    /// <summary>The clip (1.2 s, loops one repetition).</summary>
    public static Runtime.AnimationClip Build() =>
        MotionClip.Sweep(Exercises.JumpingJack.Motion, 1.2f, loop: true, keys: 24, phase => Stance(_open.At(phase), _hop.At(phase), _bend.At(phase)));

    private static FigurePose Stance(float open, float hop, float bend)
    {
        var pose = new FigurePose()
            .With(FigureRig.Head, -2f * open)
            .Arms(forward: 4f + (6f * open), outward: 9f + (163f * open), elbow: 12f - (8f * open))
            .Legs(forward: bend * 0.55f, outward: 2f + (13f * open), knee: bend);
        pose.Ground();
        foreach (var side in new[] { Side.Left, Side.Right })
        {
            pose.FlatFoot(side);
        }

        pose.Ground();
        pose.HipsPosition += new System.Numerics.Vector3(0f, hop, 0f);
        return pose;
    }
}
