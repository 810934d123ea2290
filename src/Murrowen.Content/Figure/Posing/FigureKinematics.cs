using System.Numerics;
using Murrowen.Content.Figure.Rig;

namespace Murrowen.Content.Figure.Posing;

/// <summary>Where the hero's joints and parts are in a pose, in the space of the figure's root (the same arithmetic as the scene's transforms).</summary>
public static class FigureKinematics
{
    /// <summary>Each joint's matrix from its space to the root's.</summary>
    public static Dictionary<string, Matrix4x4> Joints(FigurePose pose)
    {
        var result = new Dictionary<string, Matrix4x4>(StringComparer.Ordinal);
        foreach (var joint in FigureRig.Joints)
        {
            var offset = joint.Parent is null ? pose.HipsPosition : joint.RestOffset;
            var local = Matrix4x4.CreateFromQuaternion(pose.RotationOf(joint.Name)) * Matrix4x4.CreateTranslation(offset);
            result[joint.Name] = joint.Parent is { } parent ? local * result[parent] : local;
        }

        return result;
    }

    /// <summary>A point given in a joint's space, in the root's space.</summary>
    public static Vector3 Point(FigurePose pose, string joint, Vector3 local) => Vector3.Transform(local, Joints(pose)[joint]);

    /// <summary>The height of the lowest point of the given parts (all parts when none are named).</summary>
    public static float Lowest(FigurePose pose, params string[] parts)
    {
        var joints = Joints(pose);
        var lowest = float.MaxValue;
        foreach (var part in FigureParts.All)
        {
            if (parts.Length > 0 && !parts.Contains(part.Name))
            {
                continue;
            }

            foreach (var point in part.HullPoints())
            {
                lowest = MathF.Min(lowest, Vector3.Transform(point, joints[part.Joint]).Y);
            }
        }

        return lowest;
    }
}
