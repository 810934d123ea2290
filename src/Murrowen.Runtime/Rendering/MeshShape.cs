namespace Murrowen.Runtime;

/// <summary>
/// The built-in mesh shapes, each centred on its object: a unit cube, a sphere of diameter 1,
/// and a cylinder or capsule of diameter 1 and height 2 along the local Y axis.
/// </summary>
public enum MeshShape
{
    /// <summary>A unit cube.</summary>
    Box,

    /// <summary>A sphere of diameter 1.</summary>
    Sphere,

    /// <summary>A cylinder of diameter 1 and height 2.</summary>
    Cylinder,

    /// <summary>A capsule of diameter 1 and height 2.</summary>
    Capsule,
}
