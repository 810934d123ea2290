namespace Murrowen.Runtime.Ui;

/// <summary>
/// What an image looks like in the window: its <see cref="UiLook"/> and the colours that look
/// adds to the image's own (shadows, the accent of a control that is on, rims, knobs). Layouts
/// set it; the window draws exactly this and the headless host and the tree dump can read it.
/// </summary>
public sealed record UiStyle
{
    /// <summary>A plain image: no shadow, nothing added.</summary>
    public static UiStyle Flat { get; } = new();

    /// <summary>The kind of drawing.</summary>
    public UiLook Look { get; init; } = UiLook.Flat;

    /// <summary>The colour of a control that is on: a switch's track, a checked box, a lit tab.</summary>
    public Color Accent { get; init; } = Color.White;

    /// <summary>The rim of fields and check boxes.</summary>
    public Color Frame { get; init; } = Color.Clear;

    /// <summary>The rim of a focused control (a field being edited).</summary>
    public Color Focus { get; init; } = Color.White;

    /// <summary>Knobs and ticks.</summary>
    public Color Knob { get; init; } = Color.White;

    /// <summary>What a face turns a little toward under the pointer.</summary>
    public Color Highlight { get; init; } = Color.White;

    /// <summary>What a disabled face fades toward.</summary>
    public Color Disabled { get; init; } = Color.Clear;

    /// <summary>The soft shadow under cards, faces and knobs; clear casts none.</summary>
    public Color Shadow { get; init; } = Color.Clear;

    /// <summary>How far the shadow spreads, in canvas units (a face widens it under the pointer and narrows it while pressed).</summary>
    public float ShadowBlur { get; init; } = 10f;

    /// <summary>How far the shadow falls below its shape, in canvas units.</summary>
    public float ShadowDrop { get; init; } = 4f;

    /// <summary>The short name the tree dump writes: the look, in lower case.</summary>
    public override string ToString() => Look.ToString().ToLowerInvariant();
}
