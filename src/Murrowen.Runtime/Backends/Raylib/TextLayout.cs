using System.Text;

namespace Murrowen.Runtime.Raylib;

/// <summary>
/// Breaks a text into lines: at line feeds always and, when wrapping, before the first
/// character that would pass the width, preferring the last space, else between any two
/// characters (Japanese has no spaces). Spaces at a wrap point are not drawn.
/// </summary>
public static class TextLayout
{
    /// <summary>The lines of <paramref name="text"/>; <paramref name="advance"/> gives each character's width.</summary>
    public static List<TextLine> Lines(string text, float maxWidth, bool wrap, Func<Rune, float> advance)
    {
        var lines = new List<TextLine>();
        var start = 0;
        foreach (var paragraph in text.Split('\n'))
        {
            BreakParagraph(paragraph.TrimEnd('\r'), start, wrap ? maxWidth : float.PositiveInfinity, advance, lines);
            start += paragraph.Length + 1;
        }

        return lines;
    }

    private static void BreakParagraph(string paragraph, int offset, float maxWidth, Func<Rune, float> advance, List<TextLine> lines)
    {
        var lineStart = 0;
        var width = 0f;
        var lastSpace = -1;
        var widthAtSpace = 0f;
        var i = 0;
        while (i < paragraph.Length)
        {
            var rune = Rune.GetRuneAt(paragraph, i);
            var w = advance(rune);
            if (rune.Value == ' ')
            {
                if (lastSpace < 0 || paragraph[i - 1] != ' ')
                {
                    // A run of spaces breaks where it begins.
                    lastSpace = i;
                    widthAtSpace = width;
                }
            }
            else if (width + w > maxWidth && i > lineStart)
            {
                if (lastSpace > lineStart)
                {
                    lines.Add(new TextLine(offset + lineStart, lastSpace - lineStart, widthAtSpace));
                    lineStart = SkipSpaces(paragraph, lastSpace);
                }
                else
                {
                    lines.Add(new TextLine(offset + lineStart, i - lineStart, width));
                    lineStart = i;
                }

                lastSpace = -1;
                width = Measure(paragraph, lineStart, i, advance);
                continue;
            }

            width += w;
            i += rune.Utf16SequenceLength;
        }

        lines.Add(new TextLine(offset + lineStart, paragraph.Length - lineStart, width));
    }

    private static int SkipSpaces(string text, int index)
    {
        while (index < text.Length && text[index] == ' ')
        {
            index++;
        }

        return index;
    }

    private static float Measure(string text, int start, int end, Func<Rune, float> advance)
    {
        var width = 0f;
        for (var i = start; i < end;)
        {
            var rune = Rune.GetRuneAt(text, i);
            width += advance(rune);
            i += rune.Utf16SequenceLength;
        }

        return width;
    }
}
