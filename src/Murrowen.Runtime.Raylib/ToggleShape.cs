using Murrowen.Runtime.Ui;

namespace Murrowen.Runtime.Raylib;

/// <summary>How a toggle's plain face is drawn, from the shape of its rectangle.</summary>
internal static class ToggleShape
{
    private const float SmallControl = 80f;

    /// <summary>The kinds of toggle drawing.</summary>
    public enum Kind
    {
        /// <summary>A wide, low rectangle: a sliding switch.</summary>
        Switch,

        /// <summary>A small, squarish rectangle: a check box.</summary>
        Box,

        /// <summary>Anything larger: a tab-like face that lights up in the accent while on.</summary>
        Tab,
    }

    /// <summary>The kind for a toggle's face graphic (none: a tab).</summary>
    public static Kind Of(Graphic? face)
    {
        if (face is null)
        {
            return Kind.Tab;
        }

        var size = face.RectTransform.Size;
        if (size.Y <= 0f || size.Y > SmallControl)
        {
            return Kind.Tab;
        }

        var aspect = size.X / size.Y;
        return aspect >= 1.5f && aspect <= 3f ? Kind.Switch
            : aspect is >= 0.7f and <= 1.4f && size.X <= SmallControl ? Kind.Box
            : Kind.Tab;
    }
}
