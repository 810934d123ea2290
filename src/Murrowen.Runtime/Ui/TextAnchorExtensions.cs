using System.Numerics;

namespace Murrowen.Runtime.Ui;

/// <summary>Reads an anchor position as fractions of a rectangle.</summary>
public static class TextAnchorExtensions
{
    /// <summary>The anchor as (x, y) fractions: (0,0) top left, (0.5,0.5) centre, (1,1) bottom right.</summary>
    public static Vector2 ToFraction(this TextAnchor anchor) => new((int)anchor % 3 / 2f, (int)anchor / 3 / 2f);
}
