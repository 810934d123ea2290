using System.Numerics;
using Raylib_cs;
using static Raylib_cs.Raylib;

namespace Murrowen.Runtime.Raylib;

// The runtime has a Color of its own; in the backend the name means raylib's.
using Color = Raylib_cs.Color;

/// <summary>
/// The built-in shapes as uploaded meshes with one material on the lit shader, each in a fine
/// and a coarse cut: parts small on screen look just as round with fewer segments. A capsule is
/// a short cylinder with a sphere on each end.
/// </summary>
internal sealed unsafe class MeshLibrary : IDisposable
{
    private readonly Mesh _box = GenMeshCube(1f, 1f, 1f);
    private readonly Mesh _sphere = IndexedShapes.Upload(IndexedShapes.Sphere(16, 32));
    private readonly Mesh _cylinder = IndexedShapes.Upload(IndexedShapes.Cylinder(32));
    private readonly Mesh _coarseSphere = IndexedShapes.Upload(IndexedShapes.Sphere(12, 20));
    private readonly Mesh _coarseCylinder = IndexedShapes.Upload(IndexedShapes.Cylinder(20));
    private Material _material;

    /// <summary>Makes the meshes and the material.</summary>
    public MeshLibrary(Shader shader)
    {
        _material = LoadMaterialDefault();
        _material.Shader = shader;
    }

    /// <summary>Draws a shape at a world matrix (row-vector convention) in a colour, in the coarse cut when asked.</summary>
    public void Draw(MeshShape shape, Matrix4x4 world, Color color, bool coarse)
    {
        _material.Maps[(int)MaterialMapIndex.Albedo].Color = color;
        var sphere = coarse ? _coarseSphere : _sphere;
        var cylinder = coarse ? _coarseCylinder : _cylinder;
        switch (shape)
        {
            case MeshShape.Box:
                Place(_box, world);
                break;
            case MeshShape.Sphere:
                Place(sphere, world);
                break;
            case MeshShape.Cylinder:
                // The generated cylinder stands on y = 0 with height 1: stretch it to 2 and centre it.
                Place(cylinder, Matrix4x4.CreateScale(1f, 2f, 1f) * Matrix4x4.CreateTranslation(0f, -1f, 0f) * world);
                break;
            case MeshShape.Capsule:
                Place(cylinder, Matrix4x4.CreateTranslation(0f, -0.5f, 0f) * world);
                Place(sphere, Matrix4x4.CreateTranslation(0f, 0.5f, 0f) * world);
                Place(sphere, Matrix4x4.CreateTranslation(0f, -0.5f, 0f) * world);
                break;
        }
    }

    /// <inheritdoc/>
    public void Dispose()
    {
        UnloadMesh(_box);
        UnloadMesh(_sphere);
        UnloadMesh(_cylinder);
        UnloadMesh(_coarseSphere);
        UnloadMesh(_coarseCylinder);

        // The shader belongs to its owner; give the material back the default one before unloading.
        _material.Shader = new Shader { Id = Rlgl.GetShaderIdDefault(), Locs = Rlgl.GetShaderLocsDefault() };
        UnloadMaterial(_material);
    }

    private void Place(Mesh mesh, Matrix4x4 world) => DrawMesh(mesh, _material, Matrix4x4.Transpose(world));
}
