using System.Numerics;
using Raylib_cs;
using static Raylib_cs.Raylib;

namespace Murrowen.Runtime.Raylib;

/// <summary>
/// Round shapes as indexed meshes: each vertex is stored once and shared by the triangles around
/// it, so the vertex shader runs once per vertex, not once per corner of every triangle (raylib's
/// own generated shapes list every triangle's corners apart). On a software renderer that vertex
/// work is done on the drawing thread and is most of a figure's cost.
/// </summary>
internal static class IndexedShapes
{
    /// <summary>A sphere of radius 0.5 about the origin, in rings from pole to pole and slices around.</summary>
    public static ShapeGeometry Sphere(int rings, int slices)
    {
        var shape = new ShapeBuilder();
        for (var ring = 0; ring <= rings; ring++)
        {
            var polar = MathF.PI * ring / rings;
            for (var slice = 0; slice <= slices; slice++)
            {
                var azimuth = 2f * MathF.PI * slice / slices;
                var normal = new Vector3(MathF.Sin(polar) * MathF.Cos(azimuth), MathF.Cos(polar), MathF.Sin(polar) * MathF.Sin(azimuth));
                shape.Vertex(normal * 0.5f, normal);
            }
        }

        for (var ring = 0; ring < rings; ring++)
        {
            for (var slice = 0; slice < slices; slice++)
            {
                var a = (ring * (slices + 1)) + slice;
                var b = a + slices + 1;
                shape.Quad(a, b, b + 1, a + 1);
            }
        }

        return shape.Build();
    }

    /// <summary>A closed cylinder of radius 0.5 standing on y = 0 with height 1, in slices around.</summary>
    public static ShapeGeometry Cylinder(int slices)
    {
        var shape = new ShapeBuilder();
        for (var slice = 0; slice <= slices; slice++)
        {
            var normal = Around(slice, slices);
            shape.Vertex(normal * 0.5f, normal);
            shape.Vertex((normal * 0.5f) + Vector3.UnitY, normal);
        }

        for (var slice = 0; slice < slices; slice++)
        {
            var a = slice * 2;
            shape.Quad(a, a + 1, a + 3, a + 2);
        }

        Cap(shape, slices, 0f, -Vector3.UnitY);
        Cap(shape, slices, 1f, Vector3.UnitY);
        return shape.Build();
    }

    /// <summary>Uploads a shape as a mesh (freed with <c>UnloadMesh</c>).</summary>
    public static Mesh Upload(ShapeGeometry shape)
    {
        var mesh = new Mesh(shape.Positions.Length, shape.Indices.Length / 3);
        mesh.AllocVertices();
        mesh.AllocNormals();
        mesh.AllocIndices();
        shape.Positions.CopyTo(mesh.VerticesAs<Vector3>());
        shape.Normals.CopyTo(mesh.NormalsAs<Vector3>());
        shape.Indices.CopyTo(mesh.IndicesAs<ushort>());
        UploadMesh(ref mesh, false);
        return mesh;
    }

    private static void Cap(ShapeBuilder shape, int slices, float height, Vector3 normal)
    {
        var centre = shape.Vertex(new Vector3(0f, height, 0f), normal);
        for (var slice = 0; slice <= slices; slice++)
        {
            shape.Vertex((Around(slice, slices) * 0.5f) + new Vector3(0f, height, 0f), normal);
        }

        for (var slice = 0; slice < slices; slice++)
        {
            shape.Triangle(centre, centre + 1 + slice, centre + 2 + slice);
        }
    }

    private static Vector3 Around(int slice, int slices)
    {
        var azimuth = 2f * MathF.PI * slice / slices;
        return new Vector3(MathF.Cos(azimuth), 0f, MathF.Sin(azimuth));
    }

    // Collects vertices and triangles, turning each triangle to face the way its vertices'
    // normals point (counter-clockwise seen from outside) and dropping the ones a pole folds flat.
    private sealed class ShapeBuilder
    {
        private readonly List<Vector3> _positions = [];
        private readonly List<Vector3> _normals = [];
        private readonly List<ushort> _indices = [];

        public int Vertex(Vector3 position, Vector3 normal)
        {
            _positions.Add(position);
            _normals.Add(normal);
            return _positions.Count - 1;
        }

        public void Quad(int a, int b, int c, int d)
        {
            Triangle(a, b, c);
            Triangle(a, c, d);
        }

        public void Triangle(int a, int b, int c)
        {
            var face = Vector3.Cross(_positions[b] - _positions[a], _positions[c] - _positions[a]);
            if (face.LengthSquared() < 1e-12f)
            {
                return;
            }

            var outward = _normals[a] + _normals[b] + _normals[c];
            var (second, third) = Vector3.Dot(face, outward) >= 0f ? (b, c) : (c, b);
            _indices.Add(checked((ushort)a));
            _indices.Add(checked((ushort)second));
            _indices.Add(checked((ushort)third));
        }

        public ShapeGeometry Build() => new([.. _positions], [.. _normals], [.. _indices]);
    }
}

/// <summary>A shape's vertices (positions with their normals) and its triangles, three indices each.</summary>
internal sealed record ShapeGeometry(Vector3[] Positions, Vector3[] Normals, ushort[] Indices);
