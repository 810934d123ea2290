namespace Murrowen.Content.Figure;

/// <summary>The shapes the hero's parts are made of (each centred on its object; cylinders stand along Y, height 2 and diameter 1 before scaling).</summary>
public enum PartShape
{
    /// <summary>A cube, scaled to a box.</summary>
    Box,

    /// <summary>A sphere, scaled to an ellipsoid.</summary>
    Sphere,

    /// <summary>A cylinder standing along the local Y axis.</summary>
    Cylinder,
}
