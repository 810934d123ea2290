namespace Murrowen.Runtime.Ui;

/// <summary>
/// The font-free estimate of text widths that a host without a font uses (headless): wide
/// (East Asian) characters one font size, the others a little over half of it. The window
/// host sets its font's measurement as the engine's <see cref="Engine.TextMeasurer"/> instead.
/// </summary>
public sealed class TextMetrics : ITextMeasurer
{
    private TextMetrics()
    {
    }

    /// <summary>The estimating measurer.</summary>
    public static TextMetrics Estimated { get; } = new();

    /// <summary>The font-free estimate of a text's width.</summary>
    public static float Estimate(string text, float fontSize, bool bold)
    {
        var width = 0f;
        foreach (var c in text)
        {
            if (!char.IsLowSurrogate(c))
            {
                width += IsWide(c) || char.IsHighSurrogate(c) ? fontSize : fontSize * 0.55f;
            }
        }

        return bold ? width * 1.05f : width;
    }

    /// <summary>True for characters drawn a full font size wide, which may also break a line anywhere.</summary>
    public static bool IsWide(char c) =>
        c is (>= '\u1100' and <= '\u115F') or (>= '\u2E80' and <= '\uA4CF') or (>= '\uAC00' and <= '\uD7A3')
            or (>= '\uF900' and <= '\uFAFF') or (>= '\uFE30' and <= '\uFE4F') or (>= '\uFF00' and <= '\uFF60') or (>= '\uFFE0' and <= '\uFFE6');

    /// <inheritdoc/>
    public float MeasureWidth(string text, float fontSize, bool bold) => Estimate(text, fontSize, bold);
}
