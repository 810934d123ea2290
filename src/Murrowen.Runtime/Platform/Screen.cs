using System.Numerics;

namespace Murrowen.Runtime;

/// <summary>
/// The size in pixels of the screen the running engine draws on (<see cref="Engine.ScreenSize"/>).
/// On the desktop that is the game's reference canvas (the window letterboxes the canvas
/// itself), which follows the canvas's shape (640 × 1136 portrait, 1136 × 640 landscape); a host or a test with another screen sets it.
/// </summary>
public static class Screen
{
    /// <summary>Width and height in pixels.</summary>
    public static Vector2 Size
    {
        get => Engine.Current.ScreenSize;
        set => Engine.Current.ScreenSize = value;
    }

    /// <summary>Width in pixels.</summary>
    public static float Width => Size.X;

    /// <summary>Height in pixels.</summary>
    public static float Height => Size.Y;
}
