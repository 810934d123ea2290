using Murrowen.Content.Figure;
using Murrowen.Content.Figure.Posing;
using Murrowen.Content.Figure.Rig;
using Murrowen.Runtime;

namespace Murrowen.Tools.Art.Figures;

/// <summary>Poses of the hero taken from its own motions (the clips the game plays), and the ready-to-fight stance of the battle pictures.</summary>
public static class KeyPoses
{
    private static readonly Dictionary<string, AnimationClip> Clips = new(StringComparer.Ordinal);

    /// <summary>The pose a motion's clip shows at a time in seconds.</summary>
    public static FigurePose At(string motion, float seconds)
    {
        if (!Clips.TryGetValue(motion, out var clip))
        {
            var build = TavrikamonMotions.All.FirstOrDefault(m => m.Trigger == motion).Build
                ?? throw new ArgumentException($"The hero has no motion '{motion}'.", nameof(motion));
            clip = build();
            Clips[motion] = clip;
        }

        return MotionClip.Sample(clip, seconds);
    }

    /// <summary>The sprinter's stance: light on the feet, the left fist out in a jab.</summary>
    public static FigurePose Jab() => Fight()
        .Arm(Side.Left, 84f, 6f, 18f, twist: 10f)
        .Leg(Side.Left, 20f, 7f, 10f, ankle: -12f)
        .Leg(Side.Right, -20f, 7f, 16f, ankle: 18f);

    /// <summary>The powerhouse's stance: wide and low, fists up and apart.</summary>
    public static FigurePose Guard() => Fight()
        .With(FigureRig.Spine, 12f, 4f, 0f)
        .Arm(Side.Left, 56f, 30f, 118f, twist: 30f)
        .Arm(Side.Right, 50f, 34f, 122f, twist: 30f)
        .Leg(Side.Left, 20f, 18f, 26f, ankle: -12f)
        .Leg(Side.Right, -6f, 18f, 22f, ankle: 4f);

    /// <summary>The acrobat's stance: crouched to spring, one hand forward and one held back.</summary>
    public static FigurePose Crouch() => Fight()
        .With(FigureRig.Spine, 18f, 10f, 0f)
        .With(FigureRig.Head, -14f, 0f, 0f)
        .Arm(Side.Left, 70f, 18f, 60f, twist: 10f)
        .Arm(Side.Right, -30f, 30f, 70f)
        .Leg(Side.Left, 34f, 10f, 40f, ankle: -22f)
        .Leg(Side.Right, -10f, 10f, 34f, ankle: 14f);

    /// <summary>Ready to fight: feet apart with the left foot forward, knees soft, fists up in front of the chin, leaning in.</summary>
    public static FigurePose Fight() => new FigurePose()
        .With(FigureRig.Hips, 0f, -10f, 0f)
        .With(FigureRig.Spine, 8f, 8f, 0f)
        .With(FigureRig.Head, -6f, 4f, 0f)
        .Arm(Side.Left, 62f, 14f, 112f, twist: 20f)
        .Arm(Side.Right, 48f, 20f, 124f, twist: 24f)
        .Leg(Side.Left, 16f, 9f, 14f, ankle: -10f)
        .Leg(Side.Right, -14f, 9f, 10f, ankle: 6f);
}
