using System.Numerics;
using Murrowen.Content.Figure.Rig;

namespace Murrowen.Content.Figure.Posing;

/// <summary>
/// Where the hero's joints and parts are in a pose, in the space of the figure's root (the same
/// arithmetic as the scene's transforms). The joints' matrices are worked out on the stack, by
/// the joints' places in <see cref="FigureRig.Joints"/>: the pose solver asks for a point
/// thousands of times while the motions are made, and a table per question would be megabytes of
/// garbage at start-up.
/// </summary>
public static class FigureKinematics
{
    // The deepest chain of joints from the root, with room to spare.
    private const int MaxDepth = 16;
    private static readonly Dictionary<string, int> Indices = FigureRig.Joints.Select((joint, index) => (joint.Name, index)).ToDictionary(StringComparer.Ordinal);
    private static readonly int[] Parents = [.. FigureRig.Joints.Select(joint => joint.Parent is { } parent ? Indices[parent] : -1)];

    /// <summary>
    /// Each joint's matrix from its space to the root's, as a table, for a caller that wants every
    /// joint of a pose once (the pose solver's many questions go through <see cref="Point"/> and
    /// <see cref="Lowest"/>, which make no table).
    /// </summary>
    public static Dictionary<string, Matrix4x4> Joints(FigurePose pose)
    {
        Span<Matrix4x4> joints = stackalloc Matrix4x4[FigureRig.Joints.Count];
        Fill(pose, joints);
        var table = new Dictionary<string, Matrix4x4>(joints.Length, StringComparer.Ordinal);
        for (var i = 0; i < joints.Length; i++)
        {
            table[FigureRig.Joints[i].Name] = joints[i];
        }

        return table;
    }

    /// <summary>A point given in a joint's space, in the root's space.</summary>
    public static Vector3 Point(FigurePose pose, string joint, Vector3 local)
    {
        // The chain from the joint up to the root, then multiplied from the root down, as the table of every joint is.
        Span<int> chain = stackalloc int[MaxDepth];
        var depth = 0;
        for (var index = IndexOf(joint); index >= 0; index = Parents[index])
        {
            chain[depth++] = index;
        }

        var matrix = Local(pose, chain[depth - 1]);
        for (var i = depth - 2; i >= 0; i--)
        {
            matrix = Local(pose, chain[i]) * matrix;
        }

        return Vector3.Transform(local, matrix);
    }

    /// <summary>The height of the lowest point of the given parts (all parts when none are named).</summary>
    public static float Lowest(FigurePose pose, params string[] parts)
    {
        Span<Matrix4x4> joints = stackalloc Matrix4x4[FigureRig.Joints.Count];
        Fill(pose, joints);
        var lowest = float.MaxValue;
        foreach (var part in FigureParts.All)
        {
            if (parts.Length > 0 && !parts.Contains(part.Name))
            {
                continue;
            }

            var joint = joints[IndexOf(part.Joint)];
            foreach (var point in part.HullPoints())
            {
                lowest = MathF.Min(lowest, Vector3.Transform(point, joint).Y);
            }
        }

        return lowest;
    }

    // Every joint's matrix to the root's, by the joints' places, parents first.
    private static void Fill(FigurePose pose, Span<Matrix4x4> joints)
    {
        for (var i = 0; i < joints.Length; i++)
        {
            joints[i] = Parents[i] >= 0 ? Local(pose, i) * joints[Parents[i]] : Local(pose, i);
        }
    }

    // A joint's matrix from its space to its parent's (the root's offset is the hips' position).
    private static Matrix4x4 Local(FigurePose pose, int index)
    {
        var joint = FigureRig.Joints[index];
        var offset = joint.Parent is null ? pose.HipsPosition : joint.RestOffset;
        return Matrix4x4.CreateFromQuaternion(pose.RotationOf(joint.Name)) * Matrix4x4.CreateTranslation(offset);
    }

    private static int IndexOf(string joint) =>
        Indices.TryGetValue(joint, out var index) ? index : throw new ArgumentException($"The hero has no joint '{joint}'.", nameof(joint));
}
