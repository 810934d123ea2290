using System.Numerics;
using Murrowen.Runtime;

namespace Murrowen.Tools.Art.Figures;

/// <summary>Where the meshes of a figure reach: points round each mesh in world space, and their box.</summary>
public static class MeshBounds
{
    private static readonly Vector3[] SpherePoints = [.. Ring(0.5f, -0.5f, 0.5f, 7)];
    private static readonly Vector3[] CylinderPoints = [.. Ring(0.5f, -1f, 1f, 2)];
    private static readonly Vector3[] BoxPoints = [.. Enumerable.Range(0, 8).Select(i => new Vector3((i & 1) - 0.5f, ((i >> 1) & 1) - 0.5f, ((i >> 2) & 1) - 0.5f))];

    /// <summary>Points round every mesh below the object, in world space.</summary>
    public static IEnumerable<Vector3> Points(SceneObject root)
    {
        foreach (var mesh in root.GetComponentsInChildren<MeshRenderer>(includeInactive: true))
        {
            var world = mesh.Transform.LocalToWorld;
            var unit = mesh.Shape switch
            {
                MeshShape.Cylinder => CylinderPoints,
                MeshShape.Box => BoxPoints,
                _ => SpherePoints,
            };
            foreach (var point in unit)
            {
                yield return Vector3.Transform(point, world);
            }
        }
    }

    /// <summary>The box round every mesh below the object, in world space.</summary>
    public static (Vector3 Min, Vector3 Max) Of(SceneObject root)
    {
        var min = new Vector3(float.MaxValue);
        var max = new Vector3(float.MinValue);
        foreach (var point in Points(root))
        {
            min = Vector3.Min(min, point);
            max = Vector3.Max(max, point);
        }

        return (min, max);
    }

    // Points on a surface of revolution about Y: rings from bottom to top (a sphere when the
    // radius follows a circle, a cylinder when there are only the two end rings).
    private static IEnumerable<Vector3> Ring(float radius, float bottom, float top, int rings)
    {
        const int Around = 16;
        for (var r = 0; r < rings; r++)
        {
            var t = r / (float)(rings - 1);
            var y = bottom + ((top - bottom) * t);
            var spread = rings == 2 ? radius : MathF.Sqrt(MathF.Max(0f, (radius * radius) - (y * y)));
            for (var a = 0; a < Around; a++)
            {
                var (sin, cos) = MathF.SinCos(a * MathF.Tau / Around);
                yield return new Vector3(spread * cos, y, spread * sin);
            }
        }
    }
}
