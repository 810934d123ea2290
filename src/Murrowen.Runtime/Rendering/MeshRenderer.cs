namespace Murrowen.Runtime;

/// <summary>
/// Draws a built-in shape at its object's world transform (position, rotation and scale) in
/// one colour, lit by the scene's light, for every camera that sees it.
/// </summary>
public sealed class MeshRenderer : Component
{
    /// <summary>The shape drawn.</summary>
    public MeshShape Shape { get; set; } = MeshShape.Box;

    /// <summary>The surface colour.</summary>
    public Color Color { get; set; } = Color.White;
}
