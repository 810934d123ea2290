using Murrowen.Runtime.Ui;
using Raylib_cs;

namespace Murrowen.Runtime.Raylib;

/// <summary>Conversions between the UI's rectangles and raylib's.</summary>
internal static class UiRects
{
    /// <summary>The raylib rectangle of a UI rectangle.</summary>
    public static Rectangle ToRaylib(this UiRect rect) => new(rect.X, rect.Y, rect.Width, rect.Height);
}
