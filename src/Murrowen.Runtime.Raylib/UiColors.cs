using Murrowen.Runtime.Ui;

namespace Murrowen.Runtime.Raylib;

// The runtime has a Color of its own; in the backend the name means raylib's.
using Color = Raylib_cs.Color;

/// <summary>Conversions between the UI's colours and raylib's.</summary>
internal static class UiColors
{
    /// <summary>The raylib colour of a UI colour.</summary>
    public static Color ToRaylib(this Murrowen.Runtime.Color color) =>
        new(color.ByteAt(0), color.ByteAt(1), color.ByteAt(2), color.ByteAt(3));

    /// <summary>True when the colour (before tint and fading) is still the default white that content did not choose.</summary>
    public static bool IsDefaultWhite(this Graphic graphic) =>
        graphic.Color is { R: 1f, G: 1f, B: 1f };

    /// <summary>
    /// The drawn colour of a control part: the item's colour, or where the content left the
    /// graphic at its default white, the theme's colour under the same tint and fading.
    /// </summary>
    public static Color Themed(in UiDrawItem item, Color theme)
    {
        if (!item.Graphic.IsDefaultWhite())
        {
            return item.Color.ToRaylib();
        }

        var tint = item.Graphic.Tint;
        var alpha = item.Color.A;
        return new Color(
            (byte)MathF.Round(theme.R * tint.R),
            (byte)MathF.Round(theme.G * tint.G),
            (byte)MathF.Round(theme.B * tint.B),
            (byte)MathF.Round(theme.A * Math.Clamp(alpha, 0f, 1f)));
    }
}
