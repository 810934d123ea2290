/*
 * Draws two 1200 x 720 result pictures as code, with no image files as input. Win and Lose hold
 * only a delegate, so nothing is painted until a caller invokes Make, and that caller owns and
 * disposes the returned image. Both makers work in 600 x 360 units at scale 2 and paint back to
 * front: the card panel, a decoration clipped to the card, then unclipped art with the ribbon over
 * it. They share CardRect and Ribbon, so a change to either shows in both pictures.
 */
using Murrowen.Tools.Art.Drawing;
using SkiaSharp;
using static Murrowen.Tools.Art.ArtPalette;

namespace Murrowen.Tools.Art.Pictures;

/// <summary>The art of the battle's result windows: a win card with a sunburst, stars and a ribbon, and a quiet lose card with rain clouds; the screens put their close button below.</summary>
public static class ResultArt
{
    /// <summary>The win window's art.</summary>
    public static Picture Win { get; } = new("battle_win", "Battle", 1200, 720, "win window art: a warm card with a sunburst, three stars and the ribbon \"You win!\"", MakeWin);

    /// <summary>The lose window's art.</summary>
    public static Picture Lose { get; } = new("battle_lose", "Battle", 1200, 720, "lose window art: a dusk-blue card with rain clouds, the ribbon \"You lose\" and \"Train and try again!\"", MakeLose);

    /// <summary>
    /// In drawing units, not pixels. It is initialised after Win and Lose, which works because they
    /// only store method references; drawing during their initialisation would see an empty
    /// rectangle.
    /// </summary>
    private static readonly SKRect CardRect = new(14f, 40f, 586f, 346f);

    private static SKImage MakeWin() => Surface.Draw(1200, 720, 2f, canvas =>
    {
        using (var paper = Paint.Vertical(CardRect.Top, CardRect.Bottom, Mix(Cream, Card, 0.5f), Mix(Cream, Ember, 0.25f)))
        {
            Paint.Panel(canvas, CardRect, 32f, paper, Mix(Ember, Ink, 0.35f), 4f, shadow: 10f);
        }

        var centre = new SKPoint(300f, 190f);
        canvas.Save();
        // The radius 28 is the panel's 32 less the inset of 4, so the clip's corners run parallel
        // to the card's.
        canvas.ClipRoundRect(new SKRoundRect(Inset(CardRect, 4f), 28f), antialias: true);
        using (var ray = Paint.Radial(centre, 300f, Fade(Mix(Ember, Cream, 0.3f), 0.5f), Fade(Ember, 0f)))
        {
            for (var i = 0; i < 16; i++)
            {
                using var wedge = new SKPathBuilder();
                // Sixteen rays start 0.393 radians apart and are 0.18 wide, leaving gaps slightly
                // wider than the rays. Their length of 420 passes the farthest card corner, about
                // 326 from the centre, so the clip ends them and not their own edge.
                var a = i * MathF.Tau / 16f;
                wedge.MoveTo(centre);
                wedge.LineTo(centre.X + (MathF.Cos(a) * 420f), centre.Y + (MathF.Sin(a) * 420f));
                wedge.LineTo(centre.X + (MathF.Cos(a + 0.18f) * 420f), centre.Y + (MathF.Sin(a + 0.18f) * 420f));
                wedge.Close();
                canvas.DrawPath(wedge, ray);
            }
        }

        // The clip must go before the ribbon: its tails reach x 15 and 585, outside the clip's 18
        // to 582.
        canvas.Restore();
        Star(canvas, new SKPoint(190f, 150f), 40f, -12f);
        Star(canvas, new SKPoint(300f, 122f), 54f, 0f);
        Star(canvas, new SKPoint(410f, 150f), 40f, 12f);
        Ribbon(canvas, 250f, "You win!", Ember, Mix(Ember, Blush, 0.4f));
    });

    private static SKImage MakeLose() => Surface.Draw(1200, 720, 2f, canvas =>
    {
        using (var paper = Paint.Vertical(CardRect.Top, CardRect.Bottom, Mix(Dusk, Quiet, 0.35f), Dusk))
        {
            Paint.Panel(canvas, CardRect, 32f, paper, Mix(Dusk, Night, 0.6f), 4f, shadow: 10f);
        }

        canvas.Save();
        canvas.ClipRoundRect(new SKRoundRect(Inset(CardRect, 4f), 28f), antialias: true);
        using (var drop = Paint.Stroke(Fade(Sky, 0.55f), 4f))
        {
            // The fixed seed repeats the same rain on each run; adding or reordering NextDouble
            // calls moves the drops that follow.
            var random = new Random(5);
            for (var i = 0; i < 26; i++)
            {
                var x = 60f + ((float)random.NextDouble() * 480f);
                var y = 160f + ((float)random.NextDouble() * 60f);
                canvas.DrawLine(x, y, x - 6f, y + 18f, drop);
            }
        }

        canvas.Restore();
        // The clouds come after the rain so that they cover the drops they overlap.
        Scenery.Cloud(canvas, new SKPoint(220f, 150f), 80f, Mix(Quiet, Dusk, 0.4f), 0.95f);
        Scenery.Cloud(canvas, new SKPoint(390f, 128f), 64f, Mix(Quiet, Dusk, 0.5f), 0.9f);
        Ribbon(canvas, 250f, "You lose", Mix(Link, Dusk, 0.35f), Mix(Dusk, Night, 0.3f));
        Paint.Text(canvas, "Train and try again!", new SKPoint(300f, 330f), 24f, Light, bold: false);
    });

    private static SKRect Inset(SKRect rect, float by)
    {
        // SKRect is a struct, so this changes the method's own copy and leaves the caller's
        // CardRect as it was.
        rect.Inflate(-by, -by);
        return rect;
    }

    // A rounded five-pointed star in gold (the accent mixed with cream) with a clean outline.
    private static void Star(SKCanvas canvas, SKPoint at, float r, float turn)
    {
        using var star = new SKPathBuilder();
        for (var i = 0; i < 10; i++)
        {
            // Points lie 36 degrees apart, and the -90 puts point 0 at the top, as y grows
            // downwards. With r 54 and turn 0, point 0 is 54 straight up and point 1 is 25.9 out
            // at -54 degrees. A positive turn leans the star clockwise.
            var a = ((i * MathF.PI) / 5f) - (MathF.PI / 2f) + (turn * MathF.PI / 180f);
            var radius = i % 2 == 0 ? r : r * 0.48f;
            var p = new SKPoint(at.X + (MathF.Cos(a) * radius), at.Y + (MathF.Sin(a) * radius));
            if (i == 0)
            {
                star.MoveTo(p);
            }
            else
            {
                star.LineTo(p);
            }
        }

        star.Close();
        using (var shadow = Paint.Fill(Fade(Night, 0.3f)))
        {
            shadow.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 3f);
            canvas.Save();
            canvas.Translate(0f, 4f);
            canvas.DrawPath(star, shadow);
            canvas.Restore();
        }

        using var edge = Paint.Stroke(Mix(Ember, Ink, 0.45f), 6f);
        // Stroked before the fill, which then covers the inner half of the 6-wide line and leaves
        // about 3 showing outside the star.
        canvas.DrawPath(star, edge);
        using var fill = Paint.Vertical(at.Y - r, at.Y + r, Mix(Ember, Cream, 0.7f), Mix(Ember, Cream, 0.2f), Mix(Ember, Blush, 0.25f));
        canvas.DrawPath(star, fill);
    }

    // A ribbon with folded ends across the card, the words on it.
    private static void Ribbon(SKCanvas canvas, float y, string words, SKColor top, SKColor bottom)
    {
        var fold = Mix(bottom, Night, 0.35f);
        using var ends = Paint.Fill(fold);
        using var edge = Paint.Stroke(Night, 3.5f);
        foreach (var side in new[] { -1f, 1f })
        {
            using var tail = new SKPathBuilder();
            // Side mirrors the tail about x 300. It starts 215 out while the band reaches 230, so
            // the band, painted later, hides the joint; the tail also hangs 8 below the band.
            var x = 300f + (side * 215f);
            tail.MoveTo(x, y - 26f);
            tail.LineTo(x + (side * 70f), y - 26f);
            tail.LineTo(x + (side * 50f), y + 4f);
            tail.LineTo(x + (side * 70f), y + 34f);
            tail.LineTo(x, y + 34f);
            tail.Close();
            canvas.DrawPath(tail, ends);
            canvas.DrawPath(tail, edge);
        }

        var band = new SKRect(300f - 230f, y - 40f, 300f + 230f, y + 26f);
        using (var fill = Paint.Vertical(band.Top, band.Bottom, Mix(top, Card, 0.2f), top, bottom))
        {
            Paint.Panel(canvas, band, 14f, fill, Night, 3.5f);
        }

        Paint.Text(canvas, words, new SKPoint(300f, y + 8f), 46f, Light, outline: Mix(bottom, Night, 0.6f), outlineWidth: 8f);
    }
}
