using System.Numerics;

namespace Murrowen.Runtime;

/// <summary>
/// Draws a built-in shape at its object's world transform (position, rotation and scale) in
/// one colour, lit by the scene's light, for every camera that sees it.
/// </summary>
public sealed class MeshRenderer : Component
{
    /// <summary>The shape drawn.</summary>
    public MeshShape Shape { get; set; } = MeshShape.Box;

    /// <summary>The surface colour (RGBA, 0..1).</summary>
    public Vector4 Color { get; set; } = Vector4.One;
}
