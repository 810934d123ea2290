using System.Numerics;

namespace Murrowen.Runtime;

/// <summary>
/// A directional light for the 3D meshes. The first active light found is used; without one
/// the meshes are lit from the upper front left in white.
/// </summary>
public sealed class Light : Component
{
    /// <summary>The direction the light travels in world space (need not be normalized).</summary>
    public Vector3 Direction { get; set; } = new(0.4f, -0.7f, 0.6f);

    /// <summary>The light's colour (its alpha is not used).</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>The share of the colour that reaches surfaces facing away from the light.</summary>
    public float Ambient { get; set; } = 0.35f;
}
