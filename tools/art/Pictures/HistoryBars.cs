using Murrowen.Tools.Art.Drawing;
using SkiaSharp;
using static Murrowen.Tools.Art.ArtPalette;

namespace Murrowen.Tools.Art.Pictures;

/// <summary>The two alternating backgrounds of a history line: a soft green and a white rounded bar, drawn so a nine-slice of 48 pixels a side stretches them cleanly.</summary>
public static class HistoryBars
{
    /// <summary>The green bar.</summary>
    public static Picture Green { get; } = new("ui_green", "Ui", 256, 128, "history line background: a soft green rounded bar (nine-slice border 48 px)", () =>
        Bar(Mix(Go, Card, 0.62f), Mix(Go, Card, 0.42f), Mix(Go, Ink, 0.15f)));

    /// <summary>The white bar.</summary>
    public static Picture White { get; } = new("ui_button_white_r", "Ui", 256, 128, "history line background: a white rounded bar (nine-slice border 48 px)", () =>
        Bar(SKColors.White, Mix(Card, Quiet, 0.25f), Mix(Quiet, InkSoft, 0.3f)));

    private static SKImage Bar(SKColor top, SKColor bottom, SKColor outline) => Surface.Draw(256, 128, 1f, canvas =>
    {
        var rect = new SKRect(6f, 4f, 250f, 118f);
        using var fill = Paint.Vertical(rect.Top, rect.Bottom, top, bottom);
        Paint.Panel(canvas, rect, 36f, fill, outline, 4f, shadow: 6f);
    });
}
