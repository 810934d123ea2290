using System.Numerics;
using System.Text;
using Raylib_cs;
using static Raylib_cs.Raylib;

namespace Murrowen.Runtime.Raylib;

/// <summary>Draws text in the game's font (regular and bold faces) through the distance-field shader.</summary>
internal sealed class TextRenderer : IDisposable
{
    private readonly FontFace _regular;
    private readonly FontFace _bold;
    private readonly Shader _shader;

    /// <summary>Loads both faces and the shader.</summary>
    public TextRenderer(string regularPath, string boldPath, int baseSize = 48)
    {
        _regular = new FontFace(regularPath, baseSize);
        _bold = new FontFace(boldPath, baseSize);
        _shader = TextShader.Load();
    }

    /// <summary>Notes the characters a text needs, so the next <see cref="Flush"/> cuts any that are missing.</summary>
    public void Require(string? text, bool bold)
    {
        (bold ? _bold : _regular).Require(text);
    }

    /// <summary>Cuts every character noted since the last flush (call before drawing begins).</summary>
    public void Flush()
    {
        _regular.Flush();
        _bold.Flush();
    }

    /// <summary>The width of one line of text.</summary>
    public float Measure(string text, float size, bool bold = false)
    {
        var face = bold ? _bold : _regular;
        var width = 0f;
        foreach (var rune in text.EnumerateRunes())
        {
            width += face.Advance(rune, size);
        }

        return width;
    }

    /// <summary>Lays the text out in the rectangle and draws it.</summary>
    public void Draw(string text, Rectangle rect, in TextStyle style)
    {
        if (string.IsNullOrEmpty(text) || style.Color.A == 0)
        {
            return;
        }

        var face = style.Bold ? _bold : _regular;
        var size = style.Size;
        var lines = TextLayout.Lines(text, rect.Width, style.Wrap, r => face.Advance(r, size));
        var lineHeight = size * style.LineHeight;
        var blockHeight = (lineHeight * (lines.Count - 1)) + size;
        var y = rect.Y + ((rect.Height - blockHeight) * style.Alignment.Y);
        BeginShaderMode(_shader);
        foreach (var line in lines)
        {
            var x = rect.X + ((rect.Width - line.Width) * style.Alignment.X);
            DrawLine(text, line, face, new Vector2(x, y), style);
            y += lineHeight;
        }

        EndShaderMode();
    }

    /// <inheritdoc/>
    public void Dispose()
    {
        _regular.Dispose();
        _bold.Dispose();
        UnloadShader(_shader);
    }

    private static void DrawLine(string text, TextLine line, FontFace face, Vector2 origin, in TextStyle style)
    {
        var x = origin.X;
        var end = line.Start + line.Length;
        for (var i = line.Start; i < end;)
        {
            var rune = Rune.GetRuneAt(text, i);
            if (rune.Value != ' ')
            {
                var offset = style.CharacterOffset?.Invoke(i) ?? Vector2.Zero;
                DrawTextCodepoint(face.FontFor(rune.Value), rune.Value, new Vector2(x, origin.Y) + offset, style.Size, style.Color);
            }

            x += face.Advance(rune, style.Size);
            i += rune.Utf16SequenceLength;
        }
    }
}
