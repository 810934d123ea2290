namespace Murrowen.Runtime.Ui;

/// <summary>The two shapes the game's canvas is laid out in.</summary>
public enum CanvasShape
{
    /// <summary>Taller than wide: the 640 x 1136 reference area.</summary>
    Portrait,

    /// <summary>Wider than tall: the 1136 x 640 reference area, for a desktop-shaped window.</summary>
    Landscape,
}
