namespace Murrowen.Runtime.Ui;

/// <summary>
/// A label's lines for one width, kept until anything they depend on changes: the text, the
/// width, the font size, the face, the wrapping and the measurement in use (the headless
/// estimate or the window's font), so layout and drawing read them every frame for free.
/// </summary>
internal sealed class LabelLines
{
    private readonly List<string> _lines = [];
    private string? _text;
    private float _width = float.NaN;
    private float _fontSize;
    private bool _bold;
    private bool _wordWrap;
    private ITextMeasurer? _measure;

    /// <summary>The lines of <paramref name="label"/> at <paramref name="width"/>, broken again only when something changed.</summary>
    public IReadOnlyList<string> For(Label label, float width)
    {
        var measure = Engine.IsRunning ? Engine.Current.TextMeasurer : TextMetrics.Estimated;
        var wraps = label.WordWrap && width > 0f && float.IsFinite(width);
        if (_text is not null && string.Equals(_text, label.Text, StringComparison.Ordinal)
            && (!wraps || _width.Equals(width)) && _wordWrap == wraps
            && _fontSize.Equals(label.FontSize) && _bold == label.Bold && ReferenceEquals(_measure, measure))
        {
            return _lines;
        }

        _text = label.Text;
        _width = width;
        _fontSize = label.FontSize;
        _bold = label.Bold;
        _wordWrap = wraps;
        _measure = measure;
        _lines.Clear();
        Break(label.Text, wraps, width, label.FontSize, label.Bold, measure);
        return _lines;
    }

    private void Break(string text, bool wraps, float width, float fontSize, bool bold, ITextMeasurer measure)
    {
        var start = 0;
        while (true)
        {
            var end = text.IndexOf('\n', start);
            var paragraph = end < 0 ? text[start..] : text[start..end];
            if (wraps)
            {
                TextWrapper.Wrap(paragraph, width, run => measure.MeasureWidth(run, fontSize, bold), _lines);
            }
            else
            {
                _lines.Add(paragraph);
            }

            if (end < 0)
            {
                return;
            }

            start = end + 1;
        }
    }
}
