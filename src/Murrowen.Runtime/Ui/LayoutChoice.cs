namespace Murrowen.Runtime.Ui;

/// <summary>The player's choice of canvas shape.</summary>
public enum LayoutChoice
{
    /// <summary>The window's shape decides: wider than square gives landscape.</summary>
    Auto,

    /// <summary>Always the portrait canvas, letterboxed in a wide window.</summary>
    Portrait,

    /// <summary>Always the landscape canvas, letterboxed in a tall window.</summary>
    Landscape,
}
