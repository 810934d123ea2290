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

    /// <summary>
    /// The region around a covered rectangle, the kept one while it is inside the viewport, holds
    /// every pixel of the covered rectangle and its margin that a fresh region would hold, and is
    /// no more than a step larger than a fresh one either way: a figure breathing by a pixel would
    /// otherwise move its region now and then, and a moved region paints, so damages, the whole of it.
    /// </summary>
    public static ViewRegion Around((float X, float Y, float Width, float Height) covered, int width, int height, ViewRegion kept)
    {
        var fresh = Around(covered, width, height);
        var holds = kept.X >= 0 && kept.Y >= 0 && kept.X + kept.Width <= width && kept.Y + kept.Height <= height
            && kept.Width <= fresh.Width + Step && kept.Height <= fresh.Height + Step
            && Holds(kept.X, kept.Width, fresh.X, fresh.Width, covered.X, covered.Width)
            && Holds(kept.Y, kept.Height, fresh.Y, fresh.Height, covered.Y, covered.Height);
        return holds ? kept : fresh;
    }

    // Whether a kept span holds the pixels of the covered span and its margin that the fresh span holds.
    private static bool Holds(int keptStart, int keptLength, int freshStart, int freshLength, float start, float length)
    {
        var first = Math.Max(freshStart, (int)MathF.Floor(start - Margin));
        var end = Math.Min(freshStart + freshLength, (int)MathF.Ceiling(start + length + Margin));
        return keptStart <= first && keptStart + keptLength >= end;
    }

    private static (int Start, int Length) Span(float start, float length, int limit)
    {
        var wanted = length + (2 * Margin);
        var stepped = Math.Min(limit, (int)MathF.Ceiling(wanted / Step) * Step);
        var at = (int)MathF.Floor(start - Margin - ((stepped - wanted) / 2f));
        return (Math.Clamp(at, 0, limit - stepped), stepped);
    }
}
