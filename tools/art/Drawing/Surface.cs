using SkiaSharp;

namespace Murrowen.Tools.Art.Drawing;

/// <summary>Draws a picture on a transparent raster of a pixel size, in design units scaled by a factor (2 draws a 640-unit design at 1280 pixels).</summary>
public static class Surface
{
    /// <summary>The picture drawn by <paramref name="draw"/> onto a cleared surface.</summary>
    public static SKImage Draw(int width, int height, float scale, Action<SKCanvas> draw)
    {
        using var surface = SKSurface.Create(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul))
            ?? throw new InvalidOperationException($"No drawing surface of {width} x {height}.");
        var canvas = surface.Canvas;
        canvas.Clear(SKColors.Transparent);
        canvas.Scale(scale);
        draw(canvas);
        canvas.Flush();
        return surface.Snapshot();
    }
}
