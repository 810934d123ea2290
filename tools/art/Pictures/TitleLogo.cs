using Murrowen.Tools.Art.Drawing;
using SkiaSharp;
using static Murrowen.Tools.Art.ArtPalette;

namespace Murrowen.Tools.Art.Pictures;

/// <summary>The game's name as a logo: bold accent lettering with a dark outline over the hero's teal headband, a dumbbell emblem above; transparent.</summary>
public static class TitleLogo
{
    /// <summary>The picture.</summary>
    public static Picture Picture { get; } = new("title_logo", "Title", 1120, 440, "the name \"MURROWEN\" in bold accent lettering over the hero's teal headband with a dumbbell emblem, transparent", Make);

    private const string Name = "MURROWEN";

    private static SKImage Make() => Surface.Draw(1120, 440, 2f, canvas =>
    {
        const float Centre = 280f;
        const float Baseline = 172f;
        Headband(canvas, Centre, 146f);
        Emblem(canvas, new SKPoint(Centre, 48f));

        var size = 96f;
        var width = Paint.Measure(Name, size);
        size *= MathF.Min(1f, 500f / width);
        using var shadowFont = new SKFont(Fonts.Bold, size);
        using (var shadow = Paint.Fill(Fade(Night, 0.45f)))
        {
            shadow.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 4f);
            canvas.DrawText(Name, Centre, Baseline + 6f, SKTextAlign.Center, shadowFont, shadow);
        }

        using (var outline = Paint.Stroke(Night, 14f))
        {
            canvas.DrawText(Name, Centre, Baseline, SKTextAlign.Center, shadowFont, outline);
        }

        using (var fill = Paint.Vertical(Baseline - (size * 0.75f), Baseline, Mix(Ember, Cream, 0.55f), Ember, Mix(Ember, Blush, 0.35f)))
        {
            canvas.DrawText(Name, Centre, Baseline, SKTextAlign.Center, shadowFont, fill);
        }

        using var shine = Paint.Stroke(Fade(SKColors.White, 0.6f), 1.6f);
        canvas.Save();
        canvas.ClipRect(new SKRect(0f, 0f, 560f, Baseline - (size * 0.45f)));
        canvas.DrawText(Name, Centre, Baseline, SKTextAlign.Center, shadowFont, shine);
        canvas.Restore();
    });

    // The teal headband behind the lettering, its knot and two tails flying off to the right.
    private static void Headband(SKCanvas canvas, float centre, float y)
    {
        using var band = new SKPathBuilder();
        band.AddRoundRect(new SKRect(centre - 262f, y - 22f, centre + 262f, y + 22f), 22f, 22f);
        using var fill = Paint.Vertical(y - 22f, y + 22f, Mix(Teal, Card, 0.3f), Teal, Mix(Teal, Night, 0.3f));
        using var edge = Paint.Stroke(Night, 5f);
        using var tails = new SKPathBuilder();
        var knot = new SKPoint(centre + 248f, y);
        tails.MoveTo(knot);
        tails.CubicTo(knot.X + 20f, y - 6f, knot.X + 20f, y - 40f, knot.X + 8f, y - 62f);
        tails.LineTo(knot.X - 8f, y - 50f);
        tails.CubicTo(knot.X + 2f, y - 34f, knot.X, y - 14f, knot.X - 10f, y - 4f);
        tails.Close();
        tails.MoveTo(knot);
        tails.CubicTo(knot.X + 26f, y + 10f, knot.X + 20f, y + 40f, knot.X + 4f, y + 58f);
        tails.LineTo(knot.X - 10f, y + 44f);
        tails.CubicTo(knot.X + 2f, y + 30f, knot.X, y + 16f, knot.X - 10f, y + 6f);
        tails.Close();
        canvas.DrawPath(tails, edge);
        canvas.DrawPath(tails, fill);
        canvas.DrawPath(band, edge);
        canvas.DrawPath(band, fill);
        using var shine = Paint.Stroke(Fade(SKColors.White, 0.45f), 3f);
        canvas.DrawLine(centre - 246f, y - 12f, centre + 240f, y - 12f, shine);
    }

    // A round badge in the accent with the icon set's dumbbell.
    private static void Emblem(SKCanvas canvas, SKPoint at)
    {
        const float R = 36f;
        using (var shadow = Paint.Fill(Fade(Night, 0.4f)))
        {
            shadow.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 4f);
            canvas.DrawCircle(at.X, at.Y + 4f, R, shadow);
        }

        using var disc = Paint.Radial(at - new SKPoint(10f, 12f), R * 1.6f, Mix(Ember, Cream, 0.5f), Ember, Mix(Ember, Blush, 0.3f));
        canvas.DrawCircle(at, R, disc);
        using var edge = Paint.Stroke(Night, 5f);
        canvas.DrawCircle(at, R, edge);
        Icons.Draw(canvas, "dumbbell", at - new SKPoint(R * 0.62f, R * 0.62f), R * 1.24f, Night, 3.4f);
        Icons.Draw(canvas, "dumbbell", at - new SKPoint(R * 0.62f, R * 0.62f), R * 1.24f, Card, 2f);
    }
}
