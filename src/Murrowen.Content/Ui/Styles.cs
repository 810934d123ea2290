using Murrowen.Runtime.Ui;

namespace Murrowen.Content.Ui;

/// <summary>The game's looks for images and controls, in the colours of <see cref="Palette"/>; <see cref="UiKit"/> puts them on what it builds.</summary>
public static class Styles
{
    /// <summary>Cards and rounded panels: they float on a soft shadow.</summary>
    public static UiStyle Card { get; } = new() { Look = UiLook.Card, Shadow = Palette.Shadow };

    /// <summary>Button faces: the shadow follows the pointer, a disabled face fades toward the surface.</summary>
    public static UiStyle Raised { get; } = Card with { Look = UiLook.Raised, Highlight = Palette.Knob, Disabled = Palette.Surface };

    /// <summary>Tab-like toggles: a raised face that lights up in the accent while on.</summary>
    public static UiStyle Tab { get; } = Raised with { Look = UiLook.Tab, Accent = Palette.Ember };

    /// <summary>Switches: a pill track that turns to the accent, a white knob sliding over.</summary>
    public static UiStyle Switch { get; } = new() { Look = UiLook.Switch, Accent = Palette.Ember, Knob = Palette.Knob, Shadow = Palette.Shadow };

    /// <summary>Check boxes: a framed box that fills with the accent and shows a tick.</summary>
    public static UiStyle CheckBox { get; } = new() { Look = UiLook.CheckBox, Accent = Palette.Ember, Frame = Palette.Frame, Knob = Palette.Knob };

    /// <summary>Slider tracks and their filled parts: slim pills.</summary>
    public static UiStyle Track { get; } = new() { Look = UiLook.Track };

    /// <summary>Slider knobs: round, on a soft shadow.</summary>
    public static UiStyle Knob { get; } = new() { Look = UiLook.Knob, Shadow = Palette.Shadow };

    /// <summary>Text fields: a framed box whose rim turns to the accent while editing.</summary>
    public static UiStyle Field { get; } = new() { Look = UiLook.Field, Frame = Palette.Frame, Focus = Palette.Ember };

    /// <summary>A sunken panel: a dark inside in a rim, like a field that takes no typing.</summary>
    public static UiStyle Well { get; } = new() { Look = UiLook.Field, Frame = Palette.Frame };

    /// <summary>What the window paints around and behind the game's screens.</summary>
    public static UiTheme Theme { get; } = new(Palette.Backdrop, Palette.Night, Palette.Ember) { Focus = Palette.Ember };
}
