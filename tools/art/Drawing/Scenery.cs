using SkiaSharp;

namespace Murrowen.Tools.Art.Drawing;

/// <summary>Landscape pieces shared by the backgrounds: ridges, hills, clouds, stars and mist, all from fixed numbers so every run draws the same.</summary>
public static class Scenery
{
    /// <summary>
    /// A mountain range across the width: a ridge line at <paramref name="baseline"/> with peaks
    /// up to <paramref name="height"/> (a sum of waves shaped by <paramref name="seed"/>), filled
    /// down to <paramref name="bottom"/> with a vertical gradient, with a light rim on the ridge
    /// and, when given, snow on what rises above <paramref name="snowLine"/>.
    /// </summary>
    public static void Ridge(SKCanvas canvas, float width, float baseline, float height, float bottom, int seed, SKColor top, SKColor low, SKColor rim, SKColor? snow = null, float snowLine = 0f)
    {
        using var path = new SKPathBuilder();
        path.MoveTo(-10f, bottom);
        var points = new List<SKPoint>();
        for (var x = -10f; x <= width + 10f; x += 4f)
        {
            var u = x / width;
            // A wave folded at its zeros makes sharp peaks over rounded valleys, like mountains; two smooth waves roughen it.
            var peak = (0.72f * Fold((u * 2.6f) + seed)) + (0.18f * Smooth((u * 6.3f) + (seed * 1.7f))) + (0.1f * Smooth((u * 14.1f) + (seed * 2.9f)));
            points.Add(new SKPoint(x, baseline - (peak * height)));
        }

        foreach (var point in points)
        {
            path.LineTo(point);
        }

        path.LineTo(width + 10f, bottom);
        path.Close();
        using var fill = Paint.Vertical(baseline - height, bottom, top, low);
        canvas.DrawPath(path, fill);
        if (snow is { } cap)
        {
            // Snow on the peaks: the part of the range above a wavy line, in a soft light.
            using var line = new SKPathBuilder();
            line.MoveTo(-10f, -10f);
            for (var x = -10f; x <= width + 10f; x += 6f)
            {
                line.LineTo(x, snowLine + (6f * MathF.Sin(x / 9f)) + (4f * MathF.Sin(x / 23f)));
            }

            line.LineTo(width + 10f, -10f);
            line.Close();
            canvas.Save();
            canvas.ClipPath(path, true);
            canvas.ClipPath(line, true);
            using var white = Paint.Vertical(baseline - height, snowLine + 10f, cap, ArtPalette.Fade(cap, 0.75f));
            canvas.DrawRect(new SKRect(-10f, baseline - height - 10f, width + 10f, snowLine + 12f), white);
            canvas.Restore();
        }

        using var ridge = new SKPathBuilder();
        ridge.AddPoly([.. points], close: false);
        using var edge = Paint.Stroke(rim, 2f);
        canvas.DrawPath(ridge, edge);
    }

    private static float Fold(float x) => MathF.Pow(1f - MathF.Abs(MathF.Sin(x)), 1.3f);

    private static float Smooth(float x) => (MathF.Sin(x) + 1f) / 2f;

    /// <summary>A rolling hill: a smooth curve through the given heights across the width, filled downwards with a gradient and rimmed.</summary>
    public static void Hill(SKCanvas canvas, float width, float bottom, SKColor top, SKColor low, SKColor rim, params (float X, float Y)[] crest)
    {
        using var path = new SKPathBuilder();
        path.MoveTo(-20f, bottom);
        path.LineTo(-20f, crest[0].Y);
        var previous = new SKPoint(-20f, crest[0].Y);
        foreach (var (x, y) in crest.Append((width + 20f, crest[^1].Y)))
        {
            var mid = (previous.X + x) / 2f;
            path.CubicTo(mid, previous.Y, mid, y, x, y);
            previous = new SKPoint(x, y);
        }

        path.LineTo(width + 20f, bottom);
        path.Close();
        var highest = crest.Min(c => c.Y);
        using var fill = Paint.Vertical(highest, bottom, top, low);
        canvas.DrawPath(path, fill);
        using var edge = Paint.Stroke(rim, 3f);
        using var line = new SKPathBuilder();
        line.MoveTo(-20f, crest[0].Y);
        previous = new SKPoint(-20f, crest[0].Y);
        foreach (var (x, y) in crest.Append((width + 20f, crest[^1].Y)))
        {
            var mid = (previous.X + x) / 2f;
            line.CubicTo(mid, previous.Y, mid, y, x, y);
            previous = new SKPoint(x, y);
        }

        canvas.DrawPath(line, edge);
    }

    /// <summary>A soft cloud of overlapping round puffs with a flat base, shaded from white to a tint.</summary>
    public static void Cloud(SKCanvas canvas, SKPoint at, float size, SKColor shade, float alpha = 1f)
    {
        using var path = new SKPathBuilder();
        path.AddRoundRect(new SKRect(at.X - size, at.Y - (size * 0.28f), at.X + size, at.Y + (size * 0.22f)), size * 0.25f, size * 0.25f);
        path.AddCircle(at.X - (size * 0.45f), at.Y - (size * 0.2f), size * 0.38f);
        path.AddCircle(at.X + (size * 0.05f), at.Y - (size * 0.38f), size * 0.5f);
        path.AddCircle(at.X + (size * 0.55f), at.Y - (size * 0.15f), size * 0.34f);
        using var outline = path.Snapshot();
        using var merged = outline.Simplify() ?? outline;
        using var fill = Paint.Vertical(at.Y - size, at.Y + (size * 0.22f), ArtPalette.Fade(SKColors.White, alpha), ArtPalette.Fade(shade, alpha));
        canvas.DrawPath(merged, fill);
    }

    /// <summary>Small twinkling stars over a band of the sky, fewer towards its bottom.</summary>
    public static void Stars(SKCanvas canvas, SKRect band, int count, int seed, SKColor color)
    {
        var random = new Random(seed);
        using var glow = Paint.Fill(ArtPalette.Fade(color, 0.35f));
        glow.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 2.5f);
        for (var i = 0; i < count; i++)
        {
            var x = band.Left + ((float)random.NextDouble() * band.Width);
            var depth = MathF.Pow((float)random.NextDouble(), 1.8f);
            var y = band.Top + (depth * band.Height);
            var r = 0.6f + ((float)random.NextDouble() * 1.6f * (1f - depth));
            using var dot = Paint.Fill(ArtPalette.Fade(color, 0.5f + (0.5f * (1f - depth))));
            canvas.DrawCircle(x, y, r * 2.4f, glow);
            canvas.DrawCircle(x, y, r, dot);
        }
    }

    /// <summary>A horizontal band of mist, strongest in its middle.</summary>
    public static void Mist(SKCanvas canvas, float width, float middle, float thickness, SKColor color, float alpha)
    {
        using var paint = Paint.Vertical(
            middle - (thickness / 2f),
            middle + (thickness / 2f),
            [ArtPalette.Fade(color, 0f), ArtPalette.Fade(color, alpha), ArtPalette.Fade(color, 0f)],
            [0f, 0.5f, 1f]);
        canvas.DrawRect(new SKRect(0f, middle - (thickness / 2f), width, middle + (thickness / 2f)), paint);
    }
}
