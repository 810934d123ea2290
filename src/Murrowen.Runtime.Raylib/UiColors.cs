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

    /// <summary>A colour of an image's style as drawn for an item: under the same state tint and fading as the image's own colour.</summary>
    public static Color Tinted(in UiDrawItem item, Murrowen.Runtime.Color color)
    {
        var tint = item.Graphic.Tint;
        return new Murrowen.Runtime.Color(color.R * tint.R, color.G * tint.G, color.B * tint.B, color.A * Math.Clamp(item.Color.A, 0f, 1f)).ToRaylib();
    }
}
