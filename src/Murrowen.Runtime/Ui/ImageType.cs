namespace Murrowen.Runtime.Ui;

/// <summary>How an image draws its sprite.</summary>
public enum ImageType
{
    /// <summary>The sprite stretched over the rectangle.</summary>
    Simple,

    /// <summary>Nine-slice: the sprite's border stays unstretched, the middle stretches.</summary>
    Sliced,

    /// <summary>Only the part given by the fill method and amount is drawn (gauges, timers).</summary>
    Filled,
}
