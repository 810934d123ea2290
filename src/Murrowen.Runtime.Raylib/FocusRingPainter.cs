using Murrowen.Runtime.Ui;
using Raylib_cs;

namespace Murrowen.Runtime.Raylib;

// The runtime has a Color of its own; in the backend the name means raylib's.
using Color = Raylib_cs.Color;

/// <summary>
/// Draws the keyboard focus: a rounded ring in the theme's focus colour a little outside the focused
/// control, following its corners, with a thin dark edge so it reads on light faces as well as
/// on the dark screens. It is drawn over every canvas, since only a control a pointer could
/// reach ever has the focus.
/// </summary>
internal sealed class FocusRingPainter(Shapes shapes)
{
    private const float Gap = 5f;
    private const float Thickness = 5f;
    private const float Edge = 2f;
    private static readonly Color EdgeColour = new(10, 14, 24, 200);

    /// <summary>Draws the ring in the theme's focus colour, or nothing while no control has the focus.</summary>
    public void Paint(FocusRing? ring, UiTheme theme)
    {
        if (ring is not { } focus)
        {
            return;
        }

        var inner = Grow(focus.Rect.ToRaylib(), Gap);
        var radius = focus.CornerRadius + Gap;
        shapes.Framed(Grow(inner, Thickness + Edge), radius + Thickness + Edge, Edge, EdgeColour, Color.Blank);
        shapes.Framed(Grow(inner, Thickness), radius + Thickness, Thickness, theme.Focus.ToRaylib(), Color.Blank);
        shapes.Framed(inner, radius, Edge, EdgeColour, Color.Blank);
    }

    private static Rectangle Grow(Rectangle rect, float amount) => Shapes.Inset(rect, -amount);
}
