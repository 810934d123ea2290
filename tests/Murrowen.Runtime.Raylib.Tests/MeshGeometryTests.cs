using System.Numerics;
using Murrowen.Runtime.Raylib;

namespace Murrowen.Runtime.Raylib.Tests;

[Collection(WithoutEngine.Name)]
public class MeshGeometryTests
{
    public static TheoryData<string, int, int, float> Shapes => new()
    {
        // name, rings (0 for a cylinder), slices, surface of the exact shape (radius 0.5, height 1)
        { "sphere", 16, 32, MathF.PI },
        { "sphere", 12, 20, MathF.PI },
        { "cylinder", 0, 32, 1.5f * MathF.PI },
        { "cylinder", 0, 20, 1.5f * MathF.PI },
    };

    [Theory]
    [MemberData(nameof(Shapes))]
    public void Every_triangle_faces_outward_and_together_they_close_the_shape(string name, int rings, int slices, float surface)
    {
        var shape = Make(name, rings, slices);
        var centre = name == "sphere" ? Vector3.Zero : new Vector3(0f, 0.5f, 0f);

        Assert.Equal(0, shape.Indices.Length % 3);
        Assert.All(shape.Indices, index => Assert.InRange(index, 0, shape.Positions.Length - 1));
        Assert.All(shape.Normals, normal => Assert.Equal(1f, normal.Length(), 3));
        var area = 0f;
        for (var i = 0; i < shape.Indices.Length; i += 3)
        {
            var (a, b, c) = (shape.Positions[shape.Indices[i]], shape.Positions[shape.Indices[i + 1]], shape.Positions[shape.Indices[i + 2]]);
            var face = Vector3.Cross(b - a, c - a);
            Assert.True(face.Length() > 0f, $"triangle {i / 3} of the {name} has no area");
            // Counter-clockwise seen from outside, as the renderer's culling expects.
            Assert.True(Vector3.Dot(face, ((a + b + c) / 3f) - centre) > 0f, $"triangle {i / 3} of the {name} faces inward");
            area += face.Length() / 2f;
        }

        // A missing face or cap would show here; the segments cut the round surface a little short.
        Assert.InRange(area, surface * 0.97f, surface);
    }

    [Theory]
    [InlineData("sphere", 16, 32)]
    [InlineData("cylinder", 0, 32)]
    public void Vertices_are_shared_by_the_triangles_around_them(string name, int rings, int slices)
    {
        var shape = Make(name, rings, slices);

        // Listing every triangle's corners apart would need a vertex per index.
        Assert.True(shape.Positions.Length * 2 < shape.Indices.Length, $"{shape.Positions.Length} vertices for {shape.Indices.Length} corners");
    }

    private static ShapeGeometry Make(string name, int rings, int slices) =>
        name == "sphere" ? IndexedShapes.Sphere(rings, slices) : IndexedShapes.Cylinder(slices);
}
