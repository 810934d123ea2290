using System.Numerics;

namespace Murrowen.Runtime;

/// <summary>Blends of packed animation values.</summary>
internal static class PoseMath
{
    /// <summary>The blend of two values of a kind by weight t (0: a, 1: b).</summary>
    public static Vector4 Blend(AnimationValueKind kind, Vector4 a, Vector4 b, float t) =>
        kind == AnimationValueKind.Rotation ? Slerp(a, b, t) : Vector4.Lerp(a, b, t);

    /// <summary>The spherical blend of two packed quaternions along the shorter arc.</summary>
    public static Vector4 Slerp(Vector4 a, Vector4 b, float t)
    {
        var q = Quaternion.Slerp(ToQuaternion(a), ToQuaternion(b), t);
        return new Vector4(q.X, q.Y, q.Z, q.W);
    }

    /// <summary>A packed quaternion as a quaternion.</summary>
    public static Quaternion ToQuaternion(Vector4 v) => new(v.X, v.Y, v.Z, v.W);

    /// <summary>A quaternion packed into four floats.</summary>
    public static Vector4 Pack(Quaternion q) => new(q.X, q.Y, q.Z, q.W);
}
