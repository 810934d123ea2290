namespace Murrowen.Runtime.Ui;

/// <summary>Insets on the four sides, in canvas pixels.</summary>
public sealed class RectOffset
{
    /// <summary>Inset from the left edge.</summary>
    public float Left { get; set; }

    /// <summary>Inset from the right edge.</summary>
    public float Right { get; set; }

    /// <summary>Inset from the top edge.</summary>
    public float Top { get; set; }

    /// <summary>Inset from the bottom edge.</summary>
    public float Bottom { get; set; }

    /// <summary>The same inset on every side.</summary>
    public static RectOffset All(float inset) => new() { Left = inset, Right = inset, Top = inset, Bottom = inset };
}
