using System.Numerics;
using Murrowen.Content.Figure.Rig;

namespace Murrowen.Content.Figure.Posing;

/// <summary>Authoring helpers that settle a pose on the floor and bend joints until a hand or foot reaches its place.</summary>
public static class PoseSolver
{
    /// <summary>Raises or lowers the body so its lowest part just touches the floor.</summary>
    public static FigurePose Ground(this FigurePose pose)
    {
        var lowest = FigureKinematics.Lowest(pose);
        pose.HipsPosition -= new Vector3(0f, lowest, 0f);
        return pose;
    }

    /// <summary>Raises or lowers the body so the lowest of the named parts just touches the floor.</summary>
    public static FigurePose GroundOn(this FigurePose pose, params string[] parts)
    {
        var lowest = FigureKinematics.Lowest(pose, parts);
        pose.HipsPosition -= new Vector3(0f, lowest, 0f);
        return pose;
    }

    /// <summary>Slides the body along X so that a point of a joint comes to the given X.</summary>
    public static FigurePose AnchorX(this FigurePose pose, string joint, Vector3 local, float x)
    {
        pose.HipsPosition += new Vector3(x - FigureKinematics.Point(pose, joint, local).X, 0f, 0f);
        return pose;
    }

    /// <summary>Slides the body along X and Z by an amount.</summary>
    public static FigurePose Shift(this FigurePose pose, float x, float z = 0f)
    {
        pose.HipsPosition += new Vector3(x, 0f, z);
        return pose;
    }

    /// <summary>
    /// Turns the given joint angles, each within its range, until the point of the effector joint
    /// comes as close as it can to the target (both in the root's space). A plain coordinate
    /// search: slow but exact enough for authoring, and the same result every run.
    /// </summary>
    public static FigurePose Reach(this FigurePose pose, string effector, Vector3 local, Vector3 target, params JointRange[] ranges)
    {
        var best = Search(pose.Clone(), effector, local, target, ranges);
        if (Distance(best, effector, local, target) > 0.5f)
        {
            // Stuck against a range end: start again from the middle of every range and keep the closer result.
            var fresh = pose.Clone();
            foreach (var range in ranges)
            {
                fresh[range.Joint] = WithComponent(fresh[range.Joint], range.Axis, (range.Min + range.Max) / 2f);
            }

            var second = Search(fresh, effector, local, target, ranges);
            if (Distance(second, effector, local, target) < Distance(best, effector, local, target))
            {
                best = second;
            }
        }

        foreach (var range in ranges)
        {
            pose[range.Joint] = best[range.Joint];
        }

        return pose;
    }

    /// <summary>How far a point of a joint is from a target, in the root's space.</summary>
    public static float Distance(FigurePose pose, string joint, Vector3 local, Vector3 target) =>
        Vector3.Distance(FigureKinematics.Point(pose, joint, local), target);

    private static FigurePose Search(FigurePose pose, string effector, Vector3 local, Vector3 target, JointRange[] ranges)
    {
        var step = 16f;
        var error = Distance(pose, effector, local, target);
        while (step > 0.02f && error > 0.05f)
        {
            var improved = false;
            foreach (var range in ranges)
            {
                foreach (var direction in (ReadOnlySpan<float>)[step, -step])
                {
                    var before = pose[range.Joint];
                    var value = Math.Clamp(Component(before, range.Axis) + direction, range.Min, range.Max);
                    pose[range.Joint] = WithComponent(before, range.Axis, value);
                    var candidate = Distance(pose, effector, local, target);
                    if (candidate < error - 1e-4f)
                    {
                        error = candidate;
                        improved = true;
                        break;
                    }

                    pose[range.Joint] = before;
                }
            }

            if (!improved)
            {
                step /= 2f;
            }
        }

        return pose;
    }

    /// <summary>Turns the ankle so the sole lies flat (parallel to the floor) for the leg's current angles.</summary>
    public static FigurePose FlatFoot(this FigurePose pose, Side side)
    {
        var foot = Limb.Foot(side);
        var ankle = FigureKinematics.Point(pose, foot, Vector3.Zero);
        return pose.Reach(foot, new Vector3(0f, 30f, 0f), ankle + new Vector3(0f, 30f, 0f), new JointRange(foot, 0, -80f, 80f));
    }

    /// <summary>The angle in [lo, hi] at which the measure of the pose built for it meets the target (the measure must grow or shrink steadily with the angle).</summary>
    public static float Bisect(float lo, float hi, Func<float, float> measure, float target)
    {
        var rising = measure(hi) > measure(lo);
        for (var i = 0; i < 24; i++)
        {
            var mid = (lo + hi) / 2f;
            if ((measure(mid) < target) == rising)
            {
                lo = mid;
            }
            else
            {
                hi = mid;
            }
        }

        return (lo + hi) / 2f;
    }

    private static float Component(Vector3 v, int axis) => axis switch { 0 => v.X, 1 => v.Y, _ => v.Z };

    private static Vector3 WithComponent(Vector3 v, int axis, float value) => axis switch
    {
        0 => v with { X = value },
        1 => v with { Y = value },
        _ => v with { Z = value },
    };
}
