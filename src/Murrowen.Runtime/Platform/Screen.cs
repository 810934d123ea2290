using System.Numerics;

namespace Murrowen.Runtime;

/// <summary>
/// The size in pixels of the screen the game draws on. On the desktop that is the game's
/// reference canvas (the window letterboxes the canvas itself), so the default is 640 × 1136;
/// a host or a test with another screen sets it.
/// </summary>
public static class Screen
{
    private static readonly Vector2 _default = new(640f, 1136f);

    static Screen() => ProcessState.OnReset(() => Size = _default);

    /// <summary>Width and height in pixels.</summary>
    public static Vector2 Size { get; set; } = _default;

    /// <summary>Width in pixels.</summary>
    public static float Width => Size.X;

    /// <summary>Height in pixels.</summary>
    public static float Height => Size.Y;
}
