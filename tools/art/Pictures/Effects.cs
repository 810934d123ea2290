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
        using var crescent = new SKPathBuilder();
        crescent.MoveTo(70f, 430f);
        crescent.CubicTo(150f, 240f, 290f, 110f, 460f, 60f);
        crescent.CubicTo(330f, 150f, 210f, 280f, 70f, 430f);
        crescent.Close();
        using (var glow = Paint.Fill(Fade(Aqua, 0.75f)))
        {
            glow.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 18f);
            canvas.DrawPath(crescent, glow);
        }

        using (var edge = Paint.Stroke(Fade(Link, 0.9f), 10f))
        {
            canvas.DrawPath(crescent, edge);
        }

        using (var fill = Paint.Linear(new SKPoint(70f, 430f), new SKPoint(460f, 60f), Fade(Sky, 0.2f), SKColors.White, Mix(Sky, SKColors.White, 0.5f)))
        {
            canvas.DrawPath(crescent, fill);
        }

        Sparkles(canvas, 9, new SKPoint(265f, 245f), 200f, SKColors.White, Aqua);
    });

    private static SKImage MakeKnock() => Surface.Draw(512, 512, 1f, canvas =>
    {
        var centre = new SKPoint(256f, 256f);
        using (var glow = Paint.Radial(centre, 240f, Fade(Mix(Ember, Cream, 0.4f), 0.8f), Fade(Ember, 0f)))
        {
            canvas.DrawCircle(centre, 240f, glow);
        }

        Burst(canvas, centre, 200f, 120f, 12, Fade(Mix(Ember, Blush, 0.3f), 1f), Mix(Ember, Ink, 0.45f));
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
        using var edge = Paint.Stroke(outline, 8f);
        canvas.DrawPath(path, edge);
        using var paint = Paint.Fill(fill);
        canvas.DrawPath(path, paint);
    }

    // Four-pointed glints scattered round a point.
    private static void Sparkles(SKCanvas canvas, int count, SKPoint around, float spread, SKColor color, SKColor glowColor)
    {
        var random = new Random(count * 13);
        using var glow = Paint.Fill(Fade(glowColor, 0.6f));
        glow.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 5f);
        using var fill = Paint.Fill(color);
        for (var i = 0; i < count; i++)
        {
            var a = (float)random.NextDouble() * MathF.Tau;
            var d = spread * (0.5f + ((float)random.NextDouble() * 0.5f));
            var at = new SKPoint(around.X + (MathF.Cos(a) * d), around.Y + (MathF.Sin(a) * d));
            var r = 8f + ((float)random.NextDouble() * 12f);
            using var glint = new SKPathBuilder();
            glint.MoveTo(at.X, at.Y - r);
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
