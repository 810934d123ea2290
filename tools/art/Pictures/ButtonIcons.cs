using Murrowen.Tools.Art.Drawing;
using SkiaSharp;
using static Murrowen.Tools.Art.ArtPalette;

namespace Murrowen.Tools.Art.Pictures;

/// <summary>The screens' button icons: line icons of the shipped icon set in the light text colour with a soft dark edge, so they read on the accent buttons and on dark or light panels alike.</summary>
public static class ButtonIcons
{
    /// <summary>Each icon's address with the icon set's name for it.</summary>
    private static readonly (string Address, string Icon, string What)[] IconPages =
    [
        ("icon_home", "house", "home"),
        ("icon_settings", "settings", "settings (gear)"),
        ("icon_history", "history", "history (clock turning back)"),
        ("icon_help", "circle-question-mark", "help (question mark in a circle)"),
        ("icon_sound", "volume-2", "sound (speaker with waves)"),
        ("icon_pause", "pause", "pause"),
        ("icon_play", "play", "play"),
        ("icon_close", "x", "close (cross)"),
        ("icon_left", "chevron-left", "previous (chevron left)"),
        ("icon_right", "chevron-right", "next (chevron right)"),
    ];

    /// <summary>Every button icon, 128 x 128.</summary>
    public static IEnumerable<Picture> All => IconPages.Select(i => new Picture(i.Address, "Icons", 128, 128, $"button icon: {i.What}, light line icon with a soft dark edge, transparent", () => Make(i.Icon)));

    private static SKImage Make(string icon) => Surface.Draw(128, 128, 1f, canvas =>
    {
        var at = new SKPoint(12f, 12f);
        const float Size = 104f;
        using (var layer = new SKPaint())
        {
            // A soft dark halo and a small drop shadow under the light strokes.
            layer.ImageFilter = SKImageFilter.CreateDropShadow(0f, 3f, 2.5f, 2.5f, Fade(Night, 0.4f));
            canvas.SaveLayer(layer);
            Icons.Draw(canvas, icon, at, Size, Fade(Night, 0.3f), 3.2f);
            canvas.Restore();
        }

        Icons.Draw(canvas, icon, at, Size, Light, 2.2f);
    });
}
