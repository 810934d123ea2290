namespace Murrowen.Runtime.Raylib;

/// <summary>A rectangle of whole pixels (left, top, right, bottom; right and bottom outside it); empty when it has no area.</summary>
internal readonly record struct PixelRect(int Left, int Top, int Right, int Bottom)
{
    /// <summary>No pixels.</summary>
    public static PixelRect Empty => default;

    /// <summary>True when the rectangle holds no pixel.</summary>
    public bool IsEmpty => Right <= Left || Bottom <= Top;

    /// <summary>The width in pixels.</summary>
    public int Width => Math.Max(0, Right - Left);

    /// <summary>The height in pixels.</summary>
    public int Height => Math.Max(0, Bottom - Top);

    /// <summary>The whole pixels a rectangle in canvas units touches, at a scale of pixels per unit.</summary>
    public static PixelRect Around(float x, float y, float width, float height, float pixelsPerUnit) => new(
        (int)MathF.Floor(x * pixelsPerUnit) - 1,
        (int)MathF.Floor(y * pixelsPerUnit) - 1,
        (int)MathF.Ceiling((x + width) * pixelsPerUnit) + 1,
        (int)MathF.Ceiling((y + height) * pixelsPerUnit) + 1);

    /// <summary>The smallest rectangle holding both.</summary>
    public PixelRect Union(PixelRect other) =>
        IsEmpty ? other
        : other.IsEmpty ? this
        : new(Math.Min(Left, other.Left), Math.Min(Top, other.Top), Math.Max(Right, other.Right), Math.Max(Bottom, other.Bottom));

    /// <summary>The pixels both hold.</summary>
    public PixelRect Intersect(PixelRect other) =>
        new(Math.Max(Left, other.Left), Math.Max(Top, other.Top), Math.Min(Right, other.Right), Math.Min(Bottom, other.Bottom));

    /// <summary>True when the two share a pixel.</summary>
    public bool Overlaps(PixelRect other) => !Intersect(other).IsEmpty;
}
