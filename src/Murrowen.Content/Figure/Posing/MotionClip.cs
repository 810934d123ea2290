using System.Numerics;
using Murrowen.Content.Figure.Rig;
using Murrowen.Runtime;

namespace Murrowen.Content.Figure.Posing;

/// <summary>
/// Turns key poses of the hero into an animation clip. Every clip keys every joint, the chest's
/// breathing and the eyes, so any motion fades cleanly into any other and nothing is left half
/// way (a blink, a breath) after a change of motion.
/// </summary>
public static class MotionClip
{
    private const string Chest = "Body";
    private const string Belly = "Belly";
    private const float BlinkSeconds = 0.16f;

    /// <summary>
    /// A clip through the key poses at their times (a looping clip should end on its first pose),
    /// breathing <paramref name="breaths"/> times (the chest swells by <paramref name="breathDepth"/>)
    /// and blinking at the given times.
    /// </summary>
    public static AnimationClip Build(string name, float length, bool loop, (float Time, FigurePose Pose)[] keys, int breaths = 0, float breathDepth = 0.035f, params float[] blinks)
    {
        var clip = new AnimationClip(name, length, loop);
        clip.Position(FigureRig.Hips, CurveInterpolation.Smooth, [.. keys.Select(k => (k.Time, k.Pose.HipsPosition))]);
        foreach (var joint in FigureRig.Joints)
        {
            clip.Rotation(FigureRig.PathOf(joint.Name), CurveInterpolation.Smooth, [.. keys.Select(k => (k.Time, k.Pose.RotationOf(joint.Name)))]);
        }

        AddBreathing(clip, breaths, breathDepth);
        foreach (var eye in new[] { "EyeL", "EyeR" })
        {
            AddBlinks(clip, eye, blinks);
        }

        return clip;
    }

    /// <summary>
    /// A clip keyed at <paramref name="keys"/> even steps of its phase, each key solved afresh by
    /// <paramref name="poseAt"/>: dense keys keep planted hands and feet where the solver put them.
    /// A looping clip's last key repeats its first.
    /// </summary>
    public static AnimationClip Sweep(string name, float length, bool loop, int keys, Func<float, FigurePose> poseAt)
    {
        var first = poseAt(0f);
        var poses = new (float, FigurePose)[keys + 1];
        for (var i = 0; i <= keys; i++)
        {
            var phase = i / (float)keys;
            poses[i] = (length * phase, i == 0 || (loop && i == keys) ? first : poseAt(phase));
        }

        return Build(name, length, loop, poses);
    }

    /// <summary>The object path of a part of the hero.</summary>
    public static string PartPath(string part) => FigureRig.PathOf(PartOf(part).Joint) + "/" + part;

    /// <summary>The pose a clip shows at a time (for checks of the motions).</summary>
    public static FigurePose Sample(AnimationClip clip, float time)
    {
        var pose = new FigurePose();
        float? loop = clip.Loop ? clip.Length : null;
        foreach (var track in clip.Tracks)
        {
            var joint = track.Path[(track.Path.LastIndexOf('/') + 1)..];
            var value = track.Sample(time, loop);
            if (track.Property == AnimationProperties.LocalPosition && joint == FigureRig.Hips)
            {
                pose.HipsPosition = new Vector3(value.X, value.Y, value.Z);
            }
            else if (track.Property == AnimationProperties.LocalRotation)
            {
                pose.SetRotation(joint, new Quaternion(value.X, value.Y, value.Z, value.W));
            }
        }

        return pose;
    }

    private static FigurePart PartOf(string name) => FigureParts.All.First(p => p.Name == name);

    // The chest swells as it breathes, and the belly patch on its front comes forward with it, so
    // the swollen body never reaches through the patch.
    private static void AddBreathing(AnimationClip clip, int breaths, float depth)
    {
        var size = PartOf(Chest).Size;
        var belly = PartOf(Belly).Offset;
        if (breaths <= 0)
        {
            clip.Scale(PartPath(Chest), CurveInterpolation.Linear, (0f, size), (clip.Length, size));
            clip.Position(PartPath(Belly), CurveInterpolation.Linear, (0f, belly), (clip.Length, belly));
            return;
        }

        var keys = new List<(float, Vector3)>();
        var bellyKeys = new List<(float, Vector3)>();
        for (var i = 0; i <= breaths * 2; i++)
        {
            var swell = i % 2 == 1 ? 1f + depth : 1f;
            var time = clip.Length * i / (breaths * 2f);
            keys.Add((time, size * new Vector3(swell, 1f + ((swell - 1f) * 0.5f), swell)));
            bellyKeys.Add((time, belly with { Z = belly.Z * swell }));
        }

        clip.Scale(PartPath(Chest), CurveInterpolation.Smooth, [.. keys]);
        clip.Position(PartPath(Belly), CurveInterpolation.Smooth, [.. bellyKeys]);
    }

    private static void AddBlinks(AnimationClip clip, string eye, float[] blinks)
    {
        var open = PartOf(eye).Size;
        var shut = open with { Y = open.Y * 0.12f };
        var keys = new List<(float, Vector3)> { (0f, open) };
        foreach (var at in blinks.Order())
        {
            keys.Add((at, open));
            keys.Add((at + (BlinkSeconds / 2f), shut));
            keys.Add((at + BlinkSeconds, open));
        }

        keys.Add((clip.Length, open));
        clip.Scale(PartPath(eye), CurveInterpolation.Linear, [.. keys]);
    }
}
