using System.Numerics;

namespace Murrowen.Runtime.Raylib;

/// <summary>How much a nine-sliced sprite's borders shrink so they fit the rectangle it fills.</summary>
internal static class NineSlice
{
    /// <summary>
    /// The one factor (at most 1) that scales all four borders (left, bottom, right, top) so the
    /// opposite borders together fit the width and the height: the corners shrink evenly and stay
    /// round instead of being squashed in one direction only.
    /// </summary>
    public static float BorderScale(Vector4 border, float width, float height)
    {
        var across = border.X + border.Z;
        var down = border.Y + border.W;
        var scale = 1f;
        if (across > width && across > 0f)
        {
            scale = width / across;
        }

        if (down > height && down > 0f)
        {
            scale = MathF.Min(scale, height / down);
        }

        return MathF.Max(scale, 0f);
    }
}
