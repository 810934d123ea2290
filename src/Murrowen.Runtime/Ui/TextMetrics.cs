namespace Murrowen.Runtime.Ui;

/// <summary>
/// How wide a run of text is drawn, so that wrapping and preferred heights match what the window
/// shows. The window backend installs its font's measurement; without one (headless) an estimate
/// is used: wide (East Asian) characters one font size, the others a little over half of it.
/// </summary>
public static class TextMetrics
{
    /// <summary>Width in canvas pixels of (text, font size, bold).</summary>
    public static Func<string, float, bool, float> MeasureWidth { get; set; } = Estimate;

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
}
