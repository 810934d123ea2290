namespace Murrowen.Runtime.Ui;

/// <summary>The colours the window itself paints around and behind the scenes.</summary>
/// <param name="Backdrop">The bars beside or above the letterboxed canvas.</param>
/// <param name="Background">The canvas behind everything the scenes draw.</param>
/// <param name="Glow">The glow along the canvas edges while the device vibrates.</param>
public sealed record UiTheme(Color Backdrop, Color Background, Color Glow)
{
    /// <summary>The ring drawn around the control with the keyboard focus.</summary>
    public Color Focus { get; init; } = Color.White;

    /// <summary>Black behind, a white glow: what a game that sets no theme gets.</summary>
    public static UiTheme Plain { get; } = new(Color.Black, Color.Black, Color.White);
}
