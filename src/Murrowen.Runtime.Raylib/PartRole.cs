namespace Murrowen.Runtime.Raylib;

/// <summary>What an image is to the control it belongs to, which decides how the theme draws it.</summary>
internal enum PartRole
{
    /// <summary>No control's part: a picture or a panel.</summary>
    Plain,

    /// <summary>The face of a button.</summary>
    ButtonFace,

    /// <summary>The face of a toggle.</summary>
    ToggleFace,

    /// <summary>The mark a toggle shows while on.</summary>
    ToggleCheck,

    /// <summary>The track of a slider.</summary>
    SliderTrack,

    /// <summary>The filled part of a slider's track.</summary>
    SliderFill,

    /// <summary>The knob of a slider.</summary>
    SliderHandle,

    /// <summary>The face of a text input field.</summary>
    FieldFace,
}
