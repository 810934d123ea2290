using Murrowen.Runtime;
using Murrowen.Runtime.Ui;

namespace Murrowen.UI;

/// <summary>
/// A text longer than its label, scrolled a line at a time: the label shows the lines that fit
/// from <see cref="FirstLine"/> on, wrapped at the label's width. A drag on it moves the text
/// with the finger; <see cref="Scroll"/> moves it by lines (the window's arrows and the Up and
/// Down keys).
/// </summary>
public sealed class ScrollingText : Component, IDragHandler
{
    private IReadOnlyList<string> _lines = [];
    private string _text = string.Empty;
    private float _wrappedAt = -1f;
    private float _dragged;

    /// <summary>The label the visible lines are written to.</summary>
    public Label? View { get; set; }

    /// <summary>The whole text.</summary>
    public string Text
    {
        get => _text;
        set
        {
            _text = value ?? string.Empty;
            _wrappedAt = -1f;
            FirstLine = 0;
            Show();
        }
    }

    /// <summary>The first line shown, from 0.</summary>
    public int FirstLine { get; private set; }

    /// <summary>How many lines the whole text takes at the label's width.</summary>
    public int LineCount => _lines.Count;

    /// <summary>How many lines the label shows at once.</summary>
    public int VisibleLines => View is null ? 0 : Math.Max(1, (int)(Height(View) / (View.FontSize * View.LineSpacing)));

    /// <summary>Moves the text by a number of lines (positive: on toward its end), stopping at either end.</summary>
    public void Scroll(int lines)
    {
        FirstLine = Math.Clamp(FirstLine + lines, 0, Math.Max(0, LineCount - VisibleLines));
        Show();
    }

    /// <inheritdoc/>
    public void OnDrag(PointerEventData eventData)
    {
        if (View is null)
        {
            return;
        }

        // Dragging up brings the text's later lines into view, as a finger does.
        _dragged -= eventData.Delta.Y;
        var step = View.FontSize * View.LineSpacing;
        var lines = (int)(_dragged / step);
        if (lines != 0)
        {
            _dragged -= lines * step;
            Scroll(lines);
        }
    }

    /// <inheritdoc/>
    protected override void Update()
    {
        if (View is not null && Width(View) != _wrappedAt)
        {
            Show();
        }
    }

    private static float Width(Label view) => view.GetComponent<RectTransform>()?.GetCanvasRect().Width ?? 0f;

    private static float Height(Label view) => view.GetComponent<RectTransform>()?.GetCanvasRect().Height ?? 0f;

    private void Show()
    {
        if (View is not { } view)
        {
            return;
        }

        var width = Width(view);
        if (width != _wrappedAt)
        {
            view.Text = _text;
            _lines = [.. view.GetLines(width)];
            _wrappedAt = width;
            FirstLine = Math.Clamp(FirstLine, 0, Math.Max(0, LineCount - VisibleLines));
        }

        view.Text = string.Join('\n', _lines.Skip(FirstLine).Take(VisibleLines));
    }
}
