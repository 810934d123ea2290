using System.Numerics;
using Raylib_cs;
using static Raylib_cs.Raylib;

namespace Murrowen.Runtime.Raylib;

// The runtime has a Color of its own; in the backend the name means raylib's.
using Color = Raylib_cs.Color;

/// <summary>Rounded rectangles, pills, circles and soft shadows in canvas units.</summary>
internal sealed class Shapes(ShapeTextures textures)
{
    private const int Border = ShapeTextures.Radius + 1;

    /// <summary>A filled rectangle with corners of the given radius (clamped to half the shorter side).</summary>
    public void RoundedRect(Rectangle rect, float radius, Color color)
    {
        if (rect.Width <= 0f || rect.Height <= 0f || color.A == 0)
        {
            return;
        }

        radius = MathF.Min(radius, MathF.Min(rect.Width, rect.Height) / 2f);
        if (radius < 0.5f)
        {
            DrawRectangleRec(rect, color);
            return;
        }

        Slice(textures.Disc, rect, radius, color);
    }

    /// <summary>A pill: a rectangle whose short sides are half circles.</summary>
    public void Pill(Rectangle rect, Color color) => RoundedRect(rect, MathF.Min(rect.Width, rect.Height) / 2f, color);

    /// <summary>A filled circle.</summary>
    public void Circle(Vector2 centre, float radius, Color color) =>
        RoundedRect(new Rectangle(centre.X - radius, centre.Y - radius, radius * 2f, radius * 2f), radius, color);

    /// <summary>A rounded ring of the given thickness inside the rectangle, around a filled centre.</summary>
    public void Framed(Rectangle rect, float radius, float thickness, Color frame, Color fill)
    {
        var inner = Inset(rect, thickness);
        var innerRadius = MathF.Max(0f, radius - thickness);
        if (fill.A == 255)
        {
            // Opaque: the fill covers the middle of a full shape of the frame's colour, both smooth.
            RoundedRect(rect, radius, frame);
            RoundedRect(inner, innerRadius, fill);
            return;
        }

        // See-through: the frame must not show under the fill, so it is drawn as a line around it
        // (raylib draws the line outward from the rectangle it is given).
        RoundedRect(inner, innerRadius, fill);
        var roundness = MathF.Min(1f, 2f * innerRadius / MathF.Max(1f, MathF.Min(inner.Width, inner.Height)));
        DrawRectangleRoundedLinesEx(inner, roundness, 16, thickness, frame);
    }

    /// <summary>A soft shadow under a rounded rectangle: spread by <paramref name="blur"/>, moved by <paramref name="offset"/>.</summary>
    public void Shadow(Rectangle rect, float radius, float blur, Vector2 offset, Color color)
    {
        if (color.A == 0)
        {
            return;
        }

        var spread = new Rectangle(rect.X - blur + offset.X, rect.Y - blur + offset.Y, rect.Width + (blur * 2f), rect.Height + (blur * 2f));
        var corner = MathF.Min(radius + (blur * 2f), MathF.Min(spread.Width, spread.Height) / 2f);
        Slice(textures.Blur, spread, corner, color);
    }

    /// <summary>The rectangle shrunk by an amount on every side.</summary>
    public static Rectangle Inset(Rectangle rect, float amount) =>
        new(rect.X + amount, rect.Y + amount, MathF.Max(0f, rect.Width - (amount * 2f)), MathF.Max(0f, rect.Height - (amount * 2f)));

    private static void Slice(Texture2D texture, Rectangle rect, float corner, Color color)
    {
        var patch = new NPatchInfo
        {
            Source = new Rectangle(0f, 0f, texture.Width, texture.Height),
            Left = Border,
            Top = Border,
            Right = Border,
            Bottom = Border,
            Layout = NPatchLayout.NinePatch,
        };

        // raylib draws the borders at their texel size; scale the whole patch so they come out at the corner size.
        var scale = corner / Border;
        var scaled = new Rectangle(0f, 0f, rect.Width / scale, rect.Height / scale);
        Rlgl.PushMatrix();
        Rlgl.Translatef(rect.X, rect.Y, 0f);
        Rlgl.Scalef(scale, scale, 1f);
        DrawTextureNPatch(texture, patch, scaled, Vector2.Zero, 0f, color);
        Rlgl.PopMatrix();
    }
}
