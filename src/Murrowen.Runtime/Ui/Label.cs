using System.Numerics;

namespace Murrowen.Runtime.Ui;

/// <summary>
/// Draws text in its rectangle. <see cref="CharacterOffsets"/> moves single characters (index =
/// text element of <see cref="Text"/>, offset in canvas pixels, y down) for jumping text;
/// characters beyond the list are not moved.
/// </summary>
public sealed class Label : Graphic
{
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

    /// <summary>The natural height of the text: its explicit lines times the line height.</summary>
    public float PreferredHeight => (Text.Count(c => c == '\n') + 1) * FontSize * LineSpacing;
}
