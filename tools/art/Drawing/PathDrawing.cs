using SkiaSharp;

namespace Murrowen.Tools.Art.Drawing;

/// <summary>Drawing and clipping with a path under construction (SkiaSharp builds paths in a builder and draws finished ones).</summary>
public static class PathDrawing
{
    /// <summary>Draws the builder's path as it stands.</summary>
    public static void DrawPath(this SKCanvas canvas, SKPathBuilder builder, SKPaint paint)
    {
        using var path = builder.Snapshot();
        canvas.DrawPath(path, paint);
    }

    /// <summary>Clips to the builder's path as it stands.</summary>
    public static void ClipPath(this SKCanvas canvas, SKPathBuilder builder, bool antialias)
    {
        using var path = builder.Snapshot();
        canvas.ClipPath(path, SKClipOperation.Intersect, antialias);
    }
}
