/*
 * Paints two hit effects in layers from back to front: a soft glow, the coloured shape, a brighter
 * core and finally scattered glints. The two properties hold their drawing method as a delegate,
 * so nothing is painted until Make is invoked. Crescent only builds a path for its caller, while
 * Burst and Sparkles paint straight onto the canvas they are given. Later calls cover earlier
 * ones, so the order of drawing is part of the look.
 */
using Murrowen.Tools.Art.Drawing;
using SkiaSharp;
using static Murrowen.Tools.Art.ArtPalette;

namespace Murrowen.Tools.Art.Pictures;

/// <summary>The battle's hit sprites: a bright slash streak for the player's attack and an impact burst for the enemy's, both on transparency.</summary>
public static class Effects
{
    /// <summary>The slash.</summary>
    public static Picture Slash { get; } = new("eff_slash", "Battle", 512, 512, "attack effect: a bright crescent slash streak with a glow and sparkles, transparent", MakeSlash);

    /// <summary>The impact.</summary>
    public static Picture Knock { get; } = new("eff_knock", "Battle", 512, 512, "attack effect: a spiky impact burst in ember and cream with flying bits, transparent", MakeKnock);

    private static SKImage MakeSlash() => Surface.Draw(512, 512, 1f, canvas =>
    {
        // The core's tips sit inside the outer tips, (100, 405) against (56, 446), so a coloured
        // rim stays visible round the white. Both gradients below repeat these tip coordinates;
        // move a tip and its gradient must move too.
        using var outer = Crescent(new(56f, 446f), new(140f, 250f), new(300f, 100f), new(470f, 48f), new(330f, 160f), new(195f, 300f));
        using var core = Crescent(new(100f, 405f), new(175f, 262f), new(305f, 132f), new(440f, 72f), new(322f, 160f), new(212f, 288f));
        using (var glow = Paint.Fill(Fade(Mix(Aqua, Link, 0.4f), 0.85f)))
        {
            glow.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 20f);
            canvas.DrawPath(outer, glow);
        }

        using (var fill = Paint.Linear(new SKPoint(56f, 446f), new SKPoint(470f, 48f), Fade(Aqua, 0.3f), Mix(Aqua, Sky, 0.5f), Sky))
        {
            fill.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 1.2f);
            canvas.DrawPath(outer, fill);
        }

        using (var white = Paint.Linear(new SKPoint(100f, 405f), new SKPoint(440f, 72f), Fade(SKColors.White, 0.4f), SKColors.White, SKColors.White))
        {
            white.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 1f);
            canvas.DrawPath(core, white);
        }

        Sparkles(canvas, 9, new SKPoint(265f, 245f), 200f, SKColors.White, Aqua);
    });

    // A crescent: its outer edge from one tip to the other through two control points, its inner edge back through two others.
    private static SKPathBuilder Crescent(SKPoint from, SKPoint out1, SKPoint out2, SKPoint to, SKPoint in1, SKPoint in2)
    {
        // Ownership passes to the caller, which is why MakeSlash holds both crescents with using.
        var path = new SKPathBuilder();
        path.MoveTo(from);
        path.CubicTo(out1, out2, to);
        // The second curve already ends at the starting tip, so Close joins the outline without
        // adding a visible edge.
        path.CubicTo(in1, in2, from);
        path.Close();
        return path;
    }

    private static SKImage MakeKnock() => Surface.Draw(512, 512, 1f, canvas =>
    {
        var centre = new SKPoint(256f, 256f);
        // The glow's alpha reaches zero at 240, the circle's own radius, so no hard rim shows.
        using (var glow = Paint.Radial(centre, 240f, Fade(Mix(Ember, Cream, 0.4f), 0.8f), Fade(Ember, 0f)))
        {
            canvas.DrawCircle(centre, 240f, glow);
        }

        Burst(canvas, centre, 200f, 120f, 12, Fade(Mix(Ember, Blush, 0.3f), 1f), Mix(Ember, Ink, 0.45f));
        // The turn of 0.3 radians, about 17 degrees, is nearly half the 36-degree spacing of ten
        // rays, which sets these spikes off from the larger burst.
        Burst(canvas, centre, 130f, 80f, 10, Mix(Ember, Cream, 0.5f), Mix(Ember, Ink, 0.3f), 0.3f);
        using (var core = Paint.Radial(centre, 70f, SKColors.White, Cream))
        {
            canvas.DrawCircle(centre, 56f, core);
        }

        Sparkles(canvas, 10, centre, 230f, Card, Ember);
    });

    // A star-shaped burst of sharp rays round a centre.
    private static void Burst(SKCanvas canvas, SKPoint centre, float outer, float inner, int rays, SKColor fill, SKColor outline, float turn = 0f)
    {
        using var path = new SKPathBuilder();
        for (var i = 0; i < rays * 2; i++)
        {
            var a = (i * MathF.PI / rays) + turn;
            // Even points are tips and odd points are notches. The sine varies a tip between 0.7
            // and 1.0 of outer without randomness: for outer 200, i = 0 gives 170 and i = 2 about
            // 162. Keep inner below 0.7 of outer, or some spikes sink into the notches.
            var r = i % 2 == 0 ? outer * (0.85f + (0.15f * MathF.Sin(i * 1.7f))) : inner;
            var p = new SKPoint(centre.X + (MathF.Cos(a) * r), centre.Y + (MathF.Sin(a) * r));
            if (i == 0)
            {
                path.MoveTo(p);
            }
            else
            {
                path.LineTo(p);
            }
        }

        path.Close();
        // Stroked before the fill, which then covers the inner half and leaves about 4 of the 8
        // units as outline.
        using var edge = Paint.Stroke(outline, 8f);
        canvas.DrawPath(path, edge);
        using var paint = Paint.Fill(fill);
        canvas.DrawPath(path, paint);
    }

    // Four-pointed glints scattered round a point.
    private static void Sparkles(SKCanvas canvas, int count, SKPoint around, float spread, SKColor color, SKColor glowColor)
    {
        // The seed depends on count alone, so a rerun repeats the same scatter. Each glint takes
        // its angle, distance and size in that order; an extra or moved draw shifts every later
        // glint.
        var random = new Random(count * 13);
        using var glow = Paint.Fill(Fade(glowColor, 0.6f));
        glow.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 5f);
        using var fill = Paint.Fill(color);
        for (var i = 0; i < count; i++)
        {
            var a = (float)random.NextDouble() * MathF.Tau;
            // Distances run from half of spread up to spread, which keeps the middle free for the
            // main shape.
            var d = spread * (0.5f + ((float)random.NextDouble() * 0.5f));
            var at = new SKPoint(around.X + (MathF.Cos(a) * d), around.Y + (MathF.Sin(a) * d));
            var r = 8f + ((float)random.NextDouble() * 12f);
            using var glint = new SKPathBuilder();
            glint.MoveTo(at.X, at.Y - r);
            // Using the centre as control point bends each side inwards. With r = 20 the points
            // reach 20 up and down but 12 sideways.
            glint.QuadTo(at.X, at.Y, at.X + (r * 0.6f), at.Y);
            glint.QuadTo(at.X, at.Y, at.X, at.Y + r);
            glint.QuadTo(at.X, at.Y, at.X - (r * 0.6f), at.Y);
            glint.QuadTo(at.X, at.Y, at.X, at.Y - r);
            glint.Close();
            canvas.DrawCircle(at, r * 0.8f, glow);
            canvas.DrawPath(glint, fill);
        }
    }
}
