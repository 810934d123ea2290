using System.Globalization;
using System.Numerics;
using System.Text;
using Raylib_cs;

namespace Murrowen.Runtime.Raylib;

/// <summary>Draws text in the game's font (regular and bold faces), from glyphs cut near the size it has on screen.</summary>
internal sealed class TextRenderer : IDisposable
{
    private readonly FontFace _regular;
    private readonly FontFace _bold;

    /// <summary>Makes both faces from their base pages, waiting for the cut if it is still running (main thread, window open).</summary>
    public TextRenderer(BaseFontPages pages)
    {
        var (regular, bold) = pages.Take();
        // An image that was uploaded is spent and its disposal does nothing; one that was not is freed here.
        using (regular)
        using (bold)
        {
            _regular = new FontFace(pages.Fonts.Options.FontPath, regular);
            try
            {
                _bold = new FontFace(pages.Fonts.Options.BoldFontPath, bold);
            }
            catch
            {
                _regular.Dispose();
                throw;
            }
        }
    }

    /// <summary>Screen pixels per canvas unit, which picks the glyph size text is drawn from.</summary>
    public float PixelsPerUnit { get; set; } = 1f;

    /// <summary>Notes the characters a text needs, so the next <see cref="Flush"/> cuts any that are missing.</summary>
    public void Require(string? text, float size, bool bold) =>
        Face(bold).Require(text, size * PixelsPerUnit);

    /// <summary>Cuts every character noted since the last flush (call before drawing begins).</summary>
    public void Flush()
    {
        _regular.Flush();
        _bold.Flush();
    }

    /// <summary>The width of one line of text at a size in canvas units.</summary>
    public float Measure(string text, float size, bool bold)
    {
        var face = Face(bold);
        var width = 0f;
        foreach (var rune in text.EnumerateRunes())
        {
            width += face.Advance(rune, size);
        }

        return width;
    }

    /// <summary>Draws lines in the rectangle, the block placed by the style's alignment.</summary>
    public void Draw(IReadOnlyList<TextRun> lines, Rectangle rect, in TextStyle style)
    {
        if (lines.Count == 0 || style.Color.A == 0)
        {
            return;
        }

        var face = Face(style.Bold);
        var y = Top(lines.Count, rect, style);
        for (var i = 0; i < lines.Count; i++)
        {
            var line = lines[i];
            var width = Measure(line.Text, style.Size, style.Bold);
            var x = rect.X + ((rect.Width - width) * style.Alignment.X);
            DrawLine(line, face, new Vector2(x, y), style);
            y += style.Size * style.LineHeight;
        }
    }

    /// <summary>Where a caret after the last line's last character stands: the top of that line.</summary>
    public Vector2 EndOf(IReadOnlyList<TextRun> lines, Rectangle rect, in TextStyle style)
    {
        var last = lines.Count > 0 ? lines[^1].Text : string.Empty;
        var width = Measure(last, style.Size, style.Bold);
        var x = rect.X + ((rect.Width - width) * style.Alignment.X) + width;
        return new Vector2(x, Top(Math.Max(1, lines.Count), rect, style) + (Math.Max(0, lines.Count - 1) * style.Size * style.LineHeight));
    }

    /// <inheritdoc/>
    public void Dispose()
    {
        _regular.Dispose();
        _bold.Dispose();
    }

    private static float Top(int lineCount, Rectangle rect, in TextStyle style) =>
        rect.Y + ((rect.Height - (style.Size * style.LineHeight * lineCount)) * style.Alignment.Y);

    private FontFace Face(bool bold) => bold ? _bold : _regular;

    private void DrawLine(TextRun line, FontFace face, Vector2 origin, in TextStyle style)
    {
        var x = origin.X;
        var pixelSize = style.Size * PixelsPerUnit;
        var offsets = style.CharacterOffsets;
        var element = line.FirstElement;
        var rest = line.Text.AsSpan();
        while (!rest.IsEmpty)
        {
            var length = StringInfo.GetNextTextElementLength(rest);
            var offset = offsets is not null && element < offsets.Count ? offsets[element] : Vector2.Zero;
            foreach (var rune in rest[..length].EnumerateRunes())
            {
                if (!Rune.IsWhiteSpace(rune))
                {
                    face.DrawGlyph(rune.Value, new Vector2(x, origin.Y) + offset, style.Size, pixelSize, style.Color);
                }

                x += face.Advance(rune, style.Size);
            }

            rest = rest[length..];
            element++;
        }
    }
}
