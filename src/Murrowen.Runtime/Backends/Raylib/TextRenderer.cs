using System.Numerics;
using System.Text;
using Raylib_cs;

namespace Murrowen.Runtime.Raylib;

/// <summary>Draws text in the game's font (regular and bold faces), from glyphs cut near the size it has on screen.</summary>
internal sealed class TextRenderer : IDisposable
{
    private readonly FontFace _regular;
    private readonly FontFace _bold;

    /// <summary>Loads both faces.</summary>
    public TextRenderer(string regularPath, string boldPath)
    {
        _regular = new FontFace(regularPath);
        _bold = new FontFace(boldPath);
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

    /// <summary>Lays the text out in the rectangle and draws it.</summary>
    public void Draw(string text, Rectangle rect, in TextStyle style)
    {
        if (string.IsNullOrEmpty(text) || style.Color.A == 0)
        {
            return;
        }

        var face = Face(style.Bold);
        var (lines, top) = Layout(text, rect, style);
        var y = top;
        foreach (var line in lines)
        {
            var x = rect.X + ((rect.Width - line.Width) * style.Alignment.X);
            DrawLine(text, line, face, new Vector2(x, y), style);
            y += style.Size * style.LineHeight;
        }
    }

    /// <summary>Where a caret after the text's last character stands: the top of the line at that point.</summary>
    public Vector2 EndOf(string text, Rectangle rect, in TextStyle style)
    {
        var (lines, top) = Layout(text, rect, style);
        var last = lines[^1];
        var x = rect.X + ((rect.Width - last.Width) * style.Alignment.X) + last.Width;
        return new Vector2(x, top + ((lines.Count - 1) * style.Size * style.LineHeight));
    }

    /// <inheritdoc/>
    public void Dispose()
    {
        _regular.Dispose();
        _bold.Dispose();
    }

    private FontFace Face(bool bold) => bold ? _bold : _regular;

    private (List<TextLine> Lines, float Top) Layout(string text, Rectangle rect, in TextStyle style)
    {
        var face = Face(style.Bold);
        var size = style.Size;
        var lines = TextLayout.Lines(text, rect.Width, style.Wrap, r => face.Advance(r, size));
        var blockHeight = size * style.LineHeight * lines.Count;
        return (lines, rect.Y + ((rect.Height - blockHeight) * style.Alignment.Y));
    }

    private void DrawLine(string text, TextLine line, FontFace face, Vector2 origin, in TextStyle style)
    {
        var x = origin.X;
        var end = line.Start + line.Length;
        var pixelSize = style.Size * PixelsPerUnit;
        for (var i = line.Start; i < end;)
        {
            var rune = Rune.GetRuneAt(text, i);
            if (rune.Value != ' ')
            {
                var offset = style.CharacterOffset?.Invoke(i) ?? Vector2.Zero;
                face.DrawGlyph(rune.Value, new Vector2(x, origin.Y) + offset, style.Size, pixelSize, style.Color);
            }

            x += face.Advance(rune, style.Size);
            i += rune.Utf16SequenceLength;
        }
    }
}
