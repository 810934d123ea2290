using System.Numerics;

namespace Murrowen.Runtime.Ui;

/// <summary>
/// Draws text in its rectangle. <see cref="CharacterOffsets"/> moves single characters (index =
/// text element of <see cref="Text"/>, offset in canvas pixels, y down) for jumping text;
/// characters beyond the list are not moved. The backend draws the lines of
/// <see cref="GetLines"/> for the rectangle's width, so drawing and layout wrap alike.
/// </summary>
public sealed class Label : Graphic
{
    private readonly LabelLines _lines = new();

    /// <summary>Creates a label; labels are not hit by the pointer unless made so, so that a button's caption lets the press reach the button.</summary>
    public Label() => RaycastTarget = false;

    /// <summary>The text shown.</summary>
    public string Text { get; set; } = string.Empty;

    /// <summary>Font size in canvas pixels.</summary>
    public float FontSize { get; set; } = 28f;

    /// <summary>Where the text block sits in the rectangle.</summary>
    public TextAnchor Alignment { get; set; } = TextAnchor.UpperLeft;

    /// <summary>True: lines wrap at the rectangle's width; false: they run past it.</summary>
    public bool WordWrap { get; set; } = true;

    /// <summary>True: drawn in the bold face.</summary>
    public bool Bold { get; set; }

    /// <summary>Line height as a multiple of the font size.</summary>
    public float LineSpacing { get; set; } = 1f;

    /// <summary>Per-character extra offsets (none: no character moves).</summary>
    public IList<Vector2>? CharacterOffsets { get; set; }

    /// <summary>
    /// The lines as drawn in a rectangle of the given width: explicit line breaks, then wrapping
    /// when <see cref="WordWrap"/>. They are kept until the text, width, size, face, wrapping or
    /// the measurement in use change, so reading them every frame costs nothing.
    /// </summary>
    public IReadOnlyList<string> GetLines(float width) => _lines.For(this, width);

    /// <summary>The natural height of the text at a given width: its lines times the line height.</summary>
    public float GetPreferredHeight(float width) => GetLines(width).Count * FontSize * LineSpacing;
}
