using System.Numerics;

namespace Murrowen.Runtime.Raylib;

/// <summary>How far a built-in shape placed by a world matrix reaches from its centre, and how round it looks on screen.</summary>
internal static class MeshBounds
{
    /// <summary>Half the size of the box that holds a shape in its own space; cylinders and capsules are drawn two units tall.</summary>
    public static Vector3 HalfExtents(MeshShape shape) =>
        new(0.5f, shape is MeshShape.Cylinder or MeshShape.Capsule ? 1f : 0.5f, 0.5f);

    /// <summary>The radius of a sphere about the matrix's origin that holds the whole shape.</summary>
    public static float Radius(MeshShape shape, in Matrix4x4 world)
    {
        var half = HalfExtents(shape);
        var x = new Vector3(world.M11, world.M12, world.M13).Length() * half.X;
        var y = new Vector3(world.M21, world.M22, world.M23).Length() * half.Y;
        var z = new Vector3(world.M31, world.M32, world.M33).Length() * half.Z;
        return shape == MeshShape.Sphere ? MathF.Max(x, MathF.Max(y, z)) : MathF.Sqrt((x * x) + (y * y) + (z * z));
    }

    /// <summary>The radius of the shape's round outline (a sphere's, a cylinder's girth), which its segments must keep smooth.</summary>
    public static float RoundRadius(MeshShape shape, in Matrix4x4 world)
    {
        var x = new Vector3(world.M11, world.M12, world.M13).Length() * 0.5f;
        var z = new Vector3(world.M31, world.M32, world.M33).Length() * 0.5f;
        return shape == MeshShape.Sphere ? Radius(shape, world) : MathF.Max(x, z);
    }
}
