namespace Murrowen.Runtime;

/// <summary>
/// The built-in mesh shapes, each centred on its object: a unit cube, a sphere of diameter 1,
/// and a cylinder or capsule of diameter 1 and height 2 along the local Y axis.
/// </summary>
public enum MeshShape
{
    Box,
    Sphere,
    Cylinder,
    Capsule,
}
