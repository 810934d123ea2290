using System.Numerics;
using Murrowen.Runtime;

namespace Murrowen.Content.Figure.Rig;

/// <summary>One lit mesh of the hero on a joint: its shape, its size (the scale), its place on the joint and its colour.</summary>
public sealed record FigurePart(string Name, string Joint, MeshShape Shape, Vector3 Size, Vector3 Offset, Color Color)
{
    /// <summary>A tilt of the part on its joint in degrees.</summary>
    public Vector3 Tilt { get; init; }

    private Vector3[]? _hull;

    /// <summary>Builds the part as a lit mesh on its joint, found among the figure's joints by name.</summary>
    public SceneObject Attach(IReadOnlyDictionary<string, SceneObject> joints)
    {
        var node = new SceneObject(Name, joints[Joint]);
        node.Transform.LocalPosition = Offset;
        node.Transform.LocalEulerAngles = Tilt;
        node.Transform.LocalScale = Size;
        var renderer = node.AddComponent<MeshRenderer>();
        renderer.Shape = Shape;
        renderer.Color = Color;
        return node;
    }

    /// <summary>The part's points that can be lowest, in the joint's space: box corners, or points round an ellipsoid or a cylinder.</summary>
    public IReadOnlyList<Vector3> HullPoints()
    {
        if (_hull is null)
        {
            var local = Matrix4x4.CreateScale(Size) * Matrix4x4.CreateFromQuaternion(Rotations.FromEulerDegrees(Tilt)) * Matrix4x4.CreateTranslation(Offset);
            _hull = [.. UnitHull(Shape).Select(point => Vector3.Transform(point, local))];
        }

        return _hull;
    }

    private static IEnumerable<Vector3> UnitHull(MeshShape shape)
    {
        if (shape == MeshShape.Box)
        {
            for (var i = 0; i < 8; i++)
            {
                yield return new Vector3((i & 1) == 0 ? -0.5f : 0.5f, (i & 2) == 0 ? -0.5f : 0.5f, (i & 4) == 0 ? -0.5f : 0.5f);
            }

            yield break;
        }

        const int Around = 12;
        for (var a = 0; a < Around; a++)
        {
            var angle = a * MathF.Tau / Around;
            var (sin, cos) = MathF.SinCos(angle);
            if (shape == MeshShape.Cylinder)
            {
                yield return new Vector3(0.5f * cos, 1f, 0.5f * sin);
                yield return new Vector3(0.5f * cos, -1f, 0.5f * sin);
                continue;
            }

            for (var b = 1; b < 6; b++)
            {
                var (sinB, cosB) = MathF.SinCos(b * MathF.PI / 6f);
                yield return new Vector3(0.5f * sinB * cos, 0.5f * cosB, 0.5f * sinB * sin);
            }
        }

        if (shape == MeshShape.Sphere)
        {
            yield return new Vector3(0f, 0.5f, 0f);
            yield return new Vector3(0f, -0.5f, 0f);
        }
    }
}
