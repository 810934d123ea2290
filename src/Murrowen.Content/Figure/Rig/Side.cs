namespace Murrowen.Content.Figure.Rig;

/// <summary>The hero's own left or right.</summary>
public enum Side
{
    /// <summary>The figure's left (+X at rest).</summary>
    Left,

    /// <summary>The figure's right (−X at rest).</summary>
    Right,
}
