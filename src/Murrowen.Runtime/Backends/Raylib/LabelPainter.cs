using System.Globalization;
using System.Numerics;
using Murrowen.Runtime.Ui;

namespace Murrowen.Runtime.Raylib;

/// <summary>Draws labels: their text in their rectangle with size, colour, alignment, wrapping, face and jumping characters.</summary>
internal sealed class LabelPainter(DrawContext context)
{
    /// <summary>Draws a label's item.</summary>
    public void Draw(in UiDrawItem item, Label label)
    {
        context.Text.Draw(label.Text, item.Rect.ToRaylib(), StyleOf(item, label));
    }

    /// <summary>The top of a caret standing after the label's last character, and the caret's height.</summary>
    public (Vector2 Top, float Height) CaretOf(in UiDrawItem item, Label label)
    {
        var style = StyleOf(item, label);
        return (context.Text.EndOf(label.Text, item.Rect.ToRaylib(), style), style.Size * MathF.Max(1f, style.LineHeight));
    }

    /// <summary>How a label's item is drawn: its size follows the scale its rectangle is drawn at.</summary>
    public static TextStyle StyleOf(in UiDrawItem item, Label label) => new(
        label.FontSize * ScaleOf(item, label),
        item.Color.ToRaylib(),
        label.Alignment.ToFraction(),
        label.WordWrap,
        label.Bold,
        label.LineSpacing,
        Offsets(label));

    private static float ScaleOf(in UiDrawItem item, Label label)
    {
        var size = label.RectTransform.Size;
        return size.Y > 0f ? item.Rect.Height / size.Y : size.X > 0f ? item.Rect.Width / size.X : 1f;
    }

    private static Func<int, Vector2>? Offsets(Label label)
    {
        if (label.CharacterOffsets is not { Count: > 0 } offsets)
        {
            return null;
        }

        // The offsets count text elements; the drawing walks UTF-16 indices.
        var starts = StringInfo.ParseCombiningCharacters(label.Text);
        return index =>
        {
            var element = Array.BinarySearch(starts, index);
            element = element >= 0 ? element : ~element - 1;
            return element >= 0 && element < offsets.Count ? offsets[element] : Vector2.Zero;
        };
    }
}
