namespace Murrowen.Runtime.Ui;

/// <summary>How a filled image reveals itself as its fill amount grows.</summary>
public enum FillMethod
{
    /// <summary>From one side to the other horizontally (origin 0: from the left, 1: from the right).</summary>
    Horizontal,

    /// <summary>From one side to the other vertically (origin 0: from the bottom, 1: from the top).</summary>
    Vertical,

    /// <summary>A full-circle sweep about the centre (origin 0: bottom, 1: right, 2: top, 3: left).</summary>
    Radial360,
}
