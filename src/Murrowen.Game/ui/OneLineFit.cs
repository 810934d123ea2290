using Murrowen.Runtime;
using Murrowen.Runtime.Ui;

namespace Murrowen.UI;

/// <summary>
/// Keeps a one-line label inside its width: when its text would run past the rectangle the
/// font gets smaller, down from <see cref="MaxFontSize"/>; a text that fits is shown at that size.
/// Long names (sixteen wide characters) would otherwise run off their cards.
/// </summary>
public sealed class OneLineFit : Component
{
    /// <summary>The font size of a text that fits.</summary>
    public float MaxFontSize = 28f;

    private string? _fitted;
    private float _fittedWidth;

    /// <inheritdoc/>
    protected override void Update()
    {
        // A new text, or a new width (the canvas turned to its other shape), fits the line again.
        var width = GetComponent<RectTransform>()?.Size.X ?? 0f;
        if (GetComponent<Label>() is not { } label || (ReferenceEquals(label.Text, _fitted) && width == _fittedWidth))
        {
            return;
        }

        _fitted = label.Text;
        _fittedWidth = width;
        label.FontSize = FontSizeFor(label, width);
    }

    private float FontSizeFor(Label label, float width)
    {
        if (width <= 0f || label.Text.Length == 0)
        {
            return MaxFontSize;
        }

        var measurer = Engine.IsRunning ? Engine.Current.TextMeasurer : TextMetrics.Estimated;
        var needed = measurer.MeasureWidth(label.Text, MaxFontSize, label.Bold);

        // Text widths grow in step with the font size, so one ratio makes the line fit.
        return needed > width ? MathF.Floor(MaxFontSize * width / needed) : MaxFontSize;
    }
}
