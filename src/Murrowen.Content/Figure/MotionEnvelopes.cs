using System.Numerics;
using Murrowen.Figure;
using Murrowen.Runtime;

namespace Murrowen.Content.Figure;

/// <summary>
/// The space each of the hero's motions sweeps: the box round every part at every moment of the
/// clip, in the figure's own space, worked out from the clip's poses (no scene needed) once per
/// motion and kept. The selection screen frames its demonstration by it.
/// </summary>
public static class MotionEnvelopes
{
    private const int Samples = 48;
    private static readonly Dictionary<string, FigureBounds?> _known = new(StringComparer.Ordinal);

    /// <summary>The space of the motion a trigger plays ("" is the idle the hero starts in); none for an unknown trigger.</summary>
    public static FigureBounds? Of(string trigger)
    {
        var name = trigger.Length == 0 ? TavrikamonController.Idle : trigger;
        if (!_known.TryGetValue(name, out var envelope))
        {
            var motion = TavrikamonMotions.All.FirstOrDefault(m => m.Trigger == name);
            envelope = motion.Build is null ? null : Sweep(motion.Build());
            _known[name] = envelope;
        }

        return envelope;
    }

    /// <summary>The box round every part of the hero over the clip's length.</summary>
    public static FigureBounds Sweep(AnimationClip clip)
    {
        FigureBounds? box = null;
        for (var i = 0; i <= Samples; i++)
        {
            var joints = FigureKinematics.Joints(MotionClip.Sample(clip, clip.Length * i / Samples));
            foreach (var part in FigureParts.All)
            {
                foreach (var point in part.HullPoints())
                {
                    var placed = Vector3.Transform(point, joints[part.Joint]);
                    box = box is { } grown ? grown.With(placed) : new FigureBounds(placed, placed);
                }
            }
        }

        return box!.Value;
    }
}
