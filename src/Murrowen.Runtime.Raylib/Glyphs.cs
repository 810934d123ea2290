using System.Numerics;
using Raylib_cs;
using static Raylib_cs.Raylib;

namespace Murrowen.Runtime.Raylib;

// The runtime has a Color of its own; in the backend the name means raylib's.
using Color = Raylib_cs.Color;

/// <summary>
/// Reads and draws one glyph of an atlas by its index, as raylib's own text drawing does, but
/// without its search through every glyph for each character.
/// </summary>
internal static unsafe class Glyphs
{
    /// <summary>The glyph's horizontal advance in the atlas's pixels.</summary>
    public static float Advance(Font font, int index)
    {
        var glyph = font.Glyphs[index];
        return glyph.AdvanceX != 0 ? glyph.AdvanceX : font.Recs[index].Width;
    }

    /// <summary>Draws the glyph with its line's top left at a point, scaled to a size in canvas units.</summary>
    public static void Draw(Font font, int index, Vector2 position, float size, Color color)
    {
        var glyph = font.Glyphs[index];
        var rec = font.Recs[index];
        var scale = size / font.BaseSize;
        var padding = font.GlyphPadding;
        var source = new Rectangle(rec.X - padding, rec.Y - padding, rec.Width + (2f * padding), rec.Height + (2f * padding));
        var target = new Rectangle(
            position.X + ((glyph.OffsetX - padding) * scale),
            position.Y + ((glyph.OffsetY - padding) * scale),
            source.Width * scale,
            source.Height * scale);
        DrawTexturePro(font.Texture, source, target, Vector2.Zero, 0f, color);
    }
}
