using System.Numerics;
using Murrowen.Runtime.Ui;

namespace Murrowen.Runtime.Raylib;

/// <summary>Draws labels: the lines the label breaks itself into, with size, colour, alignment, face and jumping characters.</summary>
internal sealed class LabelPainter(DrawContext context)
{
    // Room beyond a line's advances and its line box that a glyph may reach, in text sizes: the
    // atlas's padding, a side bearing below zero, a mark above the ascent, the filtering's texel.
    private const float GlyphOverhang = 0.5f;
    private readonly List<TextRun> _runs = [];
    private readonly List<int> _firsts = [];

    /// <summary>Draws a label's item.</summary>
    public void Draw(in UiDrawItem item, Label label)
    {
        var style = StyleOf(item, label);
        context.Text.Draw(Runs(item, label), item.Rect.ToRaylib(), style);
    }

    /// <summary>The top of a caret standing after the label's last character, and the caret's height.</summary>
    public (Vector2 Top, float Height) CaretOf(in UiDrawItem item, Label label)
    {
        var style = StyleOf(item, label);
        return (context.Text.EndOf(Runs(item, label), item.Rect.ToRaylib(), style), style.Size * MathF.Max(1f, style.LineHeight));
    }

    /// <summary>
    /// The canvas rectangle a label's text can reach: the block of its lines where the drawing
    /// places them (each line by its width and the alignment, the block by its line count), with
    /// a margin of half the text's size for the glyphs' overhang and the moved characters' reach.
    /// A label with no text reaches a line of no width where its first character would stand.
    /// </summary>
    public UiRect Reach(in UiDrawItem item, Label label)
    {
        var style = StyleOf(item, label);
        var runs = Runs(item, label);
        var lineCount = Math.Max(1, runs.Count);
        var left = float.PositiveInfinity;
        var right = float.NegativeInfinity;
        for (var i = 0; i < lineCount; i++)
        {
            var width = i < runs.Count ? context.Text.Measure(runs[i].Text, style.Size, style.Bold) : 0f;
            var x = item.Rect.X + ((item.Rect.Width - width) * style.Alignment.X);
            left = MathF.Min(left, x);
            right = MathF.Max(right, x + width);
        }

        var moved = 0f;
        if (style.CharacterOffsets is { } offsets)
        {
            foreach (var offset in offsets)
            {
                moved = MathF.Max(moved, MathF.Max(MathF.Abs(offset.X), MathF.Abs(offset.Y)));
            }
        }

        var step = style.Size * style.LineHeight;
        var top = item.Rect.Y + ((item.Rect.Height - (step * lineCount)) * style.Alignment.Y);
        var height = ((lineCount - 1) * step) + (style.Size * MathF.Max(1f, style.LineHeight));
        var margin = (GlyphOverhang * style.Size) + moved;
        return new UiRect(left - margin, top - margin, right - left + (2f * margin), height + (2f * margin));
    }

    /// <summary>How a label's item is drawn: its size follows the scale its rectangle is drawn at.</summary>
    public static TextStyle StyleOf(in UiDrawItem item, Label label) => new(
        label.FontSize * ScaleOf(item, label),
        item.Color.ToRaylib(),
        label.Alignment.ToFraction(),
        label.Bold,
        label.LineSpacing,
        label.CharacterOffsets);

    // Lines break at the label's own, unscaled width, exactly as the layout measured them.
    // Where they start in the text matters only to per-character offsets.
    private List<TextRun> Runs(in UiDrawItem item, Label label)
    {
        var lines = label.GetLines(item.Rect.Width / ScaleOf(item, label));
        var offsets = label.CharacterOffsets is not null;
        if (offsets)
        {
            TextRuns.FirstElements(label.Text, lines, _firsts);
        }

        _runs.Clear();
        for (var i = 0; i < lines.Count; i++)
        {
            _runs.Add(new TextRun(lines[i], offsets ? _firsts[i] : 0));
        }

        return _runs;
    }

    private static float ScaleOf(in UiDrawItem item, Label label)
    {
        var size = label.RectTransform.Size;
        var scale = size.Y > 0f ? item.Rect.Height / size.Y : size.X > 0f ? item.Rect.Width / size.X : 1f;
        return scale > 0f && float.IsFinite(scale) ? scale : 1f;
    }
}
