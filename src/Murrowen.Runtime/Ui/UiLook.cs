namespace Murrowen.Runtime.Ui;

/// <summary>
/// How the window draws an image. The image's own colour (times its tint and fading) is the
/// colour of the main shape; <see cref="UiStyle"/> gives the colours the look adds.
/// </summary>
public enum UiLook
{
    /// <summary>The sprite or a plain rectangle of the image's colour, as it is.</summary>
    Flat,

    /// <summary>A card or panel floating on a soft shadow (a filled image casts none).</summary>
    Card,

    /// <summary>A button face: its shadow follows the pointer state, it brightens under the pointer and greys out when disabled.</summary>
    Raised,

    /// <summary>A toggle's face like a raised button; without a check mark it turns to the accent while on.</summary>
    Tab,

    /// <summary>A toggle's face as a pill whose knob slides over and whose track turns to the accent while on.</summary>
    Switch,

    /// <summary>A toggle's face as a framed box that fills with the accent and shows a tick while on.</summary>
    CheckBox,

    /// <summary>A slim pill centred in the rectangle: a slider's track or its filled part.</summary>
    Track,

    /// <summary>A round knob on a soft shadow.</summary>
    Knob,

    /// <summary>A text field's framed box whose rim takes the focus colour while it is being edited.</summary>
    Field,
}
