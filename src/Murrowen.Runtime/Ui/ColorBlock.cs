namespace Murrowen.Runtime.Ui;

/// <summary>The tints a control puts on its target graphic in each state.</summary>
public sealed record ColorBlock
{
    /// <summary>The usual tints: white, a light grey when highlighted, darker when pressed, half-transparent grey when disabled.</summary>
    public static ColorBlock Default => new();

    /// <summary>Tint in the normal state.</summary>
    public Color Normal { get; init; } = Color.White;

    /// <summary>Tint while the pointer is over the control.</summary>
    public Color Highlighted { get; init; } = Color.FromBytes(245, 245, 245);

    /// <summary>Tint while pressed.</summary>
    public Color Pressed { get; init; } = Color.FromBytes(200, 200, 200);

    /// <summary>Tint while not interactable.</summary>
    public Color Disabled { get; init; } = Color.FromBytes(200, 200, 200, 128);

    /// <summary>The tint of a state.</summary>
    public Color For(SelectableState state) => state switch
    {
        SelectableState.Highlighted => Highlighted,
        SelectableState.Pressed => Pressed,
        SelectableState.Disabled => Disabled,
        _ => Normal,
    };
}
