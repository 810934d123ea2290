namespace Murrowen.Runtime.Raylib;

/// <summary>
/// The part of a camera's viewport that is drawn: the pixels the meshes cover with a margin,
/// grown to whole steps so the offscreen texture keeps its size while the figure moves, and
/// moved inside the viewport.
/// </summary>
internal readonly record struct ViewRegion(int X, int Y, int Width, int Height)
{
    private const int Margin = 2;
    private const int Step = 64;

    /// <summary>The region around a covered rectangle in a viewport of the given size.</summary>
    public static ViewRegion Around((float X, float Y, float Width, float Height) covered, int width, int height)
    {
        var (x, w) = Span(covered.X, covered.Width, width);
        var (y, h) = Span(covered.Y, covered.Height, height);
        return new ViewRegion(x, y, w, h);
    }

    private static (int Start, int Length) Span(float start, float length, int limit)
    {
        var wanted = length + (2 * Margin);
        var stepped = Math.Min(limit, (int)MathF.Ceiling(wanted / Step) * Step);
        var at = (int)MathF.Floor(start - Margin - ((stepped - wanted) / 2f));
        return (Math.Clamp(at, 0, limit - stepped), stepped);
    }
}
