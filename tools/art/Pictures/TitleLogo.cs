/*
 * Composes the logo in a 560 x 220 space, doubled to the final pixels. Make lays down the headband
 * and the round emblem first, then the name in four passes over them: blurred shadow, thick
 * outline, gradient fill and a thin shine. The passes share one font and one baseline, which keeps
 * them in register. Headband and Emblem paint on the canvas directly and keep no state.
 */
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
        Emblem(canvas, new SKPoint(Centre, 50f));

        var size = 96f;
        var width = Paint.Measure(Name, size);
        // The factor never exceeds 1, so a long name shrinks but a short one is not enlarged. A
        // measured width of 520 gives 0.9 and a size of 86.4. This relies on Measure matching the
        // bold font drawn below.
        size *= MathF.Min(1f, 468f / width);
        // Despite its name, this font serves the shadow, outline, fill and shine alike.
        using var shadowFont = new SKFont(Fonts.Bold, size);
        using (var shadow = Paint.Fill(Fade(Night, 0.45f)))
        {
            shadow.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 4f);
            canvas.DrawText(Name, Centre, Baseline + 6f, SKTextAlign.Center, shadowFont, shadow);
        }

        // The fill covers the inner half of this stroke, leaving a rim of about 7 units round the
        // letters.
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
        // Clipping limits the shine to the upper part of the letters. At size 96 it stops at y =
        // 128.8, about 43 above the baseline.
        canvas.ClipRect(new SKRect(0f, 0f, 560f, Baseline - (size * 0.45f)));
        canvas.DrawText(Name, Centre, Baseline, SKTextAlign.Center, shadowFont, shine);
        canvas.Restore();
    });

    // The teal headband behind the lettering, knotted at its right end with two short tails.
    private static void Headband(SKCanvas canvas, float centre, float y)
    {
        const float Half = 246f;
        using var fill = Paint.Vertical(y - 22f, y + 60f, Mix(Teal, Card, 0.3f), Teal, Mix(Teal, Night, 0.3f));
        using var edge = Paint.Stroke(Night, 5f);
        var knot = new SKPoint(centre + Half - 14f, y + 4f);
        // Each pair gives a tail's sideways reach and its drop. The longer one ends at y = 212 of
        // 220, so little room is left for a bigger drop.
        foreach (var (reach, drop) in new[] { (24f, 56f), (2f, 62f) })
        {
            using var tail = new SKPathBuilder();
            tail.MoveTo(knot.X - 8f, knot.Y);
            tail.QuadTo(knot.X + reach, knot.Y + (drop * 0.4f), knot.X + reach - 2f, knot.Y + drop);
            tail.LineTo(knot.X + reach - 18f, knot.Y + drop - 8f);
            tail.QuadTo(knot.X + reach - 16f, knot.Y + (drop * 0.45f), knot.X - 18f, knot.Y + 6f);
            tail.Close();
            // Edge before fill leaves an outline outside the shape. The band repeats this order
            // and so hides the roots of the tails.
            canvas.DrawPath(tail, edge);
            canvas.DrawPath(tail, fill);
        }

        var band = new SKRect(centre - Half, y - 22f, centre + Half, y + 22f);
        // A radius of 22 is half the band's height, which makes the ends fully round.
        canvas.DrawRoundRect(band, 22f, 22f, edge);
        canvas.DrawRoundRect(band, 22f, 22f, fill);
        using var shine = Paint.Stroke(Fade(SKColors.White, 0.45f), 3f);
        canvas.DrawLine(band.Left + 16f, y - 12f, band.Right - 16f, y - 12f, shine);
        using var knotFill = Paint.Radial(knot - new SKPoint(4f, 4f), 18f, Mix(Teal, Card, 0.35f), Mix(Teal, Night, 0.2f));
        // Drawn after the band and tails to cover where they meet. Here the edge follows the fill,
        // so its full width shows.
        canvas.DrawCircle(knot, 14f, knotFill);
        canvas.DrawCircle(knot, 14f, edge);
    }

    // A round badge in the accent with the icon set's dumbbell.
    private static void Emblem(SKCanvas canvas, SKPoint at)
    {
        const float R = 40f;
        using (var shadow = Paint.Fill(Fade(Night, 0.4f)))
        {
            shadow.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 4f);
            canvas.DrawCircle(at.X, at.Y + 4f, R, shadow);
        }

        using var disc = Paint.Radial(at - new SKPoint(10f, 12f), R * 1.6f, Mix(Ember, Cream, 0.5f), Ember, Mix(Ember, Blush, 0.3f));
        canvas.DrawCircle(at, R, disc);
        using var edge = Paint.Stroke(Night, 5f);
        canvas.DrawCircle(at, R, edge);
        // The offset of 0.7 R is half the icon's size of 1.4 R, which centres it on the badge. The
        // heavier dark pass goes first so that it shows as a rim round the lighter one.
        Icons.Draw(canvas, "dumbbell", at - new SKPoint(R * 0.7f, R * 0.7f), R * 1.4f, Night, 3.6f);
        Icons.Draw(canvas, "dumbbell", at - new SKPoint(R * 0.7f, R * 0.7f), R * 1.4f, Card, 2.1f);
    }
}
