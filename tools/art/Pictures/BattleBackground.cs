/*
 * Paints the battle backdrop from back to front: sky, stars and glow, clouds, ridges with mist,
 * the plateau, the ring, the banners and at last a dark fade at the foot. Each layer covers part
 * of those before it, so the order of the calls in Make is what gives the depth. Coordinates are
 * in a 640 x 1136 space that Surface.Draw scales by 2 to the 1280 x 2272 picture.
 */
using Murrowen.Tools.Art.Drawing;
using SkiaSharp;
using static Murrowen.Tools.Art.ArtPalette;

namespace Murrowen.Tools.Art.Pictures;

/// <summary>The battle screen's backdrop: an arena on a mountain plateau at dusk, the fighting ground across the middle, quiet bands above and below for the bars and the buttons.</summary>
public static class BattleBackground
{
    /// <summary>The picture.</summary>
    public static Picture Picture { get; } = new("battle_background", "Battle", 1280, 2272, "battle backdrop: a mountain plateau arena at dusk, fighting ground across the middle, calm bands for the bars and buttons", Make);

    /// <summary>
    /// W and H are half the picture's pixel size; they must change together with the size and the
    /// scale given to Surface.Draw.
    /// </summary>
    private const float W = 640f;
    private const float H = 1136f;
    /// <summary>
    /// Static initialisers run in the order written, so this array is set after Picture. Make must
    /// not run before the type is ready, or it would find null here.
    /// </summary>
    private static readonly float[] BannerX = [70f, 570f];

    private static SKImage Make() => Surface.Draw(1280, 2272, 2f, canvas =>
    {
        using (var sky = Paint.Vertical(0f, 620f, [Night, Dusk, Mix(Dusk, Ember, 0.35f), Mix(Ember, Cream, 0.45f)], [0f, 0.4f, 0.78f, 1f]))
        {
            canvas.DrawRect(0f, 0f, W, H, sky);
        }

        Scenery.Stars(canvas, new SKRect(0f, 0f, W, 260f), 40, 21, Light);
        using (var glow = Paint.Radial(new SKPoint(320f, 600f), 380f, Fade(Mix(Ember, Cream, 0.4f), 0.8f), Fade(Ember, 0f)))
        {
            canvas.DrawRect(0f, 0f, W, 650f, glow);
        }

        Scenery.Cloud(canvas, new SKPoint(110f, 330f), 60f, Mix(Blush, Dusk, 0.4f), 0.5f);
        Scenery.Cloud(canvas, new SKPoint(560f, 390f), 50f, Mix(Blush, Dusk, 0.4f), 0.45f);
        Scenery.Ridge(canvas, W, 560f, 120f, H, 2, Mix(Mix(Dusk, Blush, 0.4f), Cream, 0.2f), Mix(Dusk, Blush, 0.3f), Fade(Cream, 0.5f));
        Scenery.Mist(canvas, W, 575f, 90f, Mix(Ember, Cream, 0.5f), 0.3f);
        Scenery.Ridge(canvas, W, 610f, 150f, H, 8, Mix(Dusk, Blush, 0.3f), Mix(Dusk, Night, 0.4f), Fade(Mix(Ember, Cream, 0.4f), 0.7f));
        Scenery.Mist(canvas, W, 610f, 70f, Mix(Ember, Cream, 0.4f), 0.35f);

        // The plateau: warm stone lit by the low sun, darker towards the viewer.
        var stone = Mix(Ember, Dusk, 0.55f);
        Scenery.Hill(canvas, W, H, Mix(stone, Cream, 0.3f), Mix(stone, Night, 0.7f), Fade(Mix(Ember, Cream, 0.5f), 0.9f), (0f, 640f), (320f, 630f), (640f, 645f));

        // The arena ring: a flat disc with a rim, where the two fighters stand.
        var centre = new SKPoint(320f, 790f);
        Paint.GroundShadow(canvas, centre + new SKPoint(0f, 16f), 600f, 190f, 0.35f);
        using (var rim = Paint.Vertical(700f, 900f, Mix(stone, Cream, 0.15f), Mix(stone, Night, 0.45f)))
        {
            // The rim lies 10 lower than the floor and is slightly larger, so 18 units show at the
            // front (892 against 874) and none at the back, which makes the disc look thick.
            canvas.DrawOval(centre + new SKPoint(0f, 10f), new SKSize(290f, 92f), rim);
        }

        using (var floor = Paint.Radial(centre - new SKPoint(0f, 20f), 300f, Mix(Cream, Ember, 0.25f), Mix(stone, Cream, 0.35f)))
        {
            canvas.DrawOval(centre, new SKSize(280f, 84f), floor);
        }

        using (var line = Paint.Stroke(Fade(Card, 0.55f), 3f))
        {
            canvas.DrawOval(centre, new SKSize(200f, 58f), line);
            canvas.DrawLine(centre.X, centre.Y - 58f, centre.X, centre.Y + 58f, line);
        }

        using (var edge = Paint.Stroke(Fade(Night, 0.5f), 2.5f))
        {
            canvas.DrawOval(centre, new SKSize(280f, 84f), edge);
        }

        foreach (var x in BannerX)
        {
            // The left banner, at 70, takes Link and the right one, at 570, takes Ember.
            Banner(canvas, x, 700f, x < W / 2f ? Link : Ember);
        }

        // Comes last so that it darkens the plateau as well, from nothing at 900 to its strongest
        // at the bottom edge.
        using var foot = Paint.Vertical(900f, H, Fade(Night, 0f), Fade(Night, 0.7f));
        canvas.DrawRect(0f, 900f, W, H - 900f, foot);
    });

    // A flag pole at the ring's edge with a pennant in a side's colour.
    private static void Banner(SKCanvas canvas, float x, float y, SKColor color)
    {
        using var pole = Paint.Fill(Mix(Night, Dusk, 0.5f));
        canvas.DrawRoundRect(new SKRect(x - 3f, y - 150f, x + 3f, y + 10f), 3f, 3f, pole);
        using var flag = new SKPathBuilder();
        // Turns the pennant towards the middle: from 70 its tip reaches 144, from 570 it reaches
        // 496.
        var side = x < W / 2f ? 1f : -1f;
        flag.MoveTo(x, y - 146f);
        flag.QuadTo(x + (side * 40f), y - 150f, x + (side * 74f), y - 128f);
        flag.LineTo(x, y - 100f);
        flag.Close();
        using var fill = Paint.Vertical(y - 150f, y - 100f, Mix(color, Card, 0.25f), Mix(color, Night, 0.2f));
        canvas.DrawPath(flag, fill);
        using var edge = Paint.Stroke(Fade(Night, 0.6f), 2f);
        canvas.DrawPath(flag, edge);
        using var knob = Paint.Fill(Mix(Ember, Cream, 0.5f));
        // Drawn last to cover the top of the pole, which ends 2 units below the knob's centre.
        canvas.DrawCircle(x, y - 152f, 5f, knob);
    }
}
