namespace Murrowen.Runtime.Raylib;

// The runtime has a Color of its own; in the backend the name means raylib's.
using Color = Raylib_cs.Color;

/// <summary>The look shared by every control: colours, corner radii and shadows.</summary>
internal static class Theme
{
    /// <summary>The bars beside or above the canvas.</summary>
    public static Color Letterbox { get; } = Colors.Hex(0x0A0E18);

    /// <summary>The canvas behind everything the scenes draw.</summary>
    public static Color CanvasBackground { get; } = Colors.Hex(0x151B2B);

    /// <summary>The accent: checked toggles, slider fills, focus rings, the vibration glow.</summary>
    public static Color Accent { get; } = Colors.Hex(0xFF8A3D);

    /// <summary>Unfilled tracks and unchecked toggles.</summary>
    public static Color Track { get; } = Colors.Hex(0x3A4358);

    /// <summary>Knobs of toggles and sliders.</summary>
    public static Color Knob { get; } = Colors.Hex(0xFFFFFF);

    /// <summary>Buttons and large toggles that the content left white.</summary>
    public static Color Surface { get; } = Colors.Hex(0x2B3450);

    /// <summary>The inside of input fields and unchecked boxes that the content left white.</summary>
    public static Color Field { get; } = Colors.Hex(0x0F1424);

    /// <summary>The rim of input fields and unchecked boxes.</summary>
    public static Color Frame { get; } = Colors.Hex(0x47516B);

    /// <summary>The soft shadow under panels, buttons and knobs.</summary>
    public static Color Shadow { get; } = new(0, 0, 0, 110);

    /// <summary>The corner radius of a plain image without a sprite, in canvas units.</summary>
    public const float CornerRadius = 14f;

    /// <summary>The corner radius of controls whose images set none.</summary>
    public const float ControlRadius = 18f;

    /// <summary>How far a shadow spreads, in canvas units.</summary>
    public const float ShadowBlur = 10f;

    /// <summary>How far a shadow falls below its shape, in canvas units.</summary>
    public const float ShadowDrop = 4f;
}
