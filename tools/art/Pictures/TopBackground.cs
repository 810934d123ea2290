/*
 * Builds a landscape from back to front in a 640 x 1136 space that is scaled by 2: sky, sun,
 * clouds, sea, far island, tree-lined hill, near meadow, then small plants. Each layer relies on
 * the next to cover its lower edge, so moving a horizon or hill line can expose what lies behind.
 * Positions are written out by hand rather than drawn at random. The helpers paint one object each
 * at the coordinates they receive.
 */
using Murrowen.Tools.Art.Drawing;
using SkiaSharp;
using static Murrowen.Tools.Art.ArtPalette;

namespace Murrowen.Tools.Art.Pictures;

/// <summary>The home screen's backdrop behind the 3D hero: a bright island clearing under a clear sky, low in contrast so the status panel and the menu read on top.</summary>
public static class TopBackground
{
    /// <summary>The picture.</summary>
    public static Picture Picture { get; } = new("top_background", "Backgrounds", 1280, 2272, "home screen backdrop behind the 3D hero: a bright island clearing, sea and sky, calm enough for the status panel and menu", Make);

    /// <summary>
    /// W and H are half of the picture's 1280 x 2272 pixels and must change together with its size
    /// or the scale.
    /// </summary>
    private const float W = 640f;
    private const float H = 1136f;

    private static SKImage Make() => Surface.Draw(1280, 2272, 2f, canvas =>
    {
        var sky = Mix(Sky, Link, 0.18f);
        using (var fill = Paint.Vertical(0f, 560f, Mix(sky, Link, 0.25f), sky, Mix(Sky, Card, 0.6f)))
        {
            // The rectangle fills the whole canvas although the gradient ends at 560, so no spot
            // stays unpainted behind the later layers.
            canvas.DrawRect(0f, 0f, W, H, fill);
        }

        using (var sun = Paint.Radial(new SKPoint(500f, 150f), 260f, Fade(Card, 0.9f), Fade(Card, 0f)))
        {
            canvas.DrawCircle(500f, 150f, 260f, sun);
        }

        Scenery.Cloud(canvas, new SKPoint(130f, 210f), 80f, Mix(Sky, Aqua, 0.4f), 0.95f);
        Scenery.Cloud(canvas, new SKPoint(470f, 330f), 60f, Mix(Sky, Aqua, 0.4f), 0.85f);
        Scenery.Cloud(canvas, new SKPoint(300f, 110f), 44f, Mix(Sky, Aqua, 0.3f), 0.7f);

        // The sea to the horizon, with a far island.
        using (var sea = Paint.Vertical(520f, 660f, Mix(Aqua, Link, 0.3f), Mix(Aqua, Sky, 0.4f)))
        {
            // The sea starts at y = 520, over the tail of the sky gradient, and that edge forms
            // the horizon.
            canvas.DrawRect(0f, 520f, W, 200f, sea);
        }

        FarIsland(canvas);
        using (var shine = Paint.Stroke(Fade(Card, 0.6f), 2.5f))
        {
            for (var i = 0; i < 6; i++)
            {
                // Each glint is 80 long and sits 70 further right and 22 lower than the one
                // before, from y = 560 to 670.
                var y = 560f + (i * 22f);
                canvas.DrawLine(40f + (i * 70f), y, 120f + (i * 70f), y, shine);
            }
        }

        // The island: a far rim of trees, then the grass of the clearing where the hero stands.
        Scenery.Hill(canvas, W, H, Mix(Go, Card, 0.25f), Mix(Go, Ink, 0.15f), Fade(Card, 0.8f), (0f, 650f), (180f, 620f), (420f, 640f), (640f, 615f));
        foreach (var (x, y, r) in new[] { (40f, 618f, 46f), (110f, 600f, 38f), (540f, 598f, 44f), (610f, 612f, 36f), (470f, 622f, 30f) })
        {
            Tree(canvas, x, y, r);
        }

        Scenery.Hill(canvas, W, H, Mix(Go, Card, 0.45f), Mix(Go, Card, 0.2f), Fade(Card, 0.9f), (0f, 730f), (320f, 705f), (640f, 735f));
        // The clearing: a sunlit patch of lighter grass, flattened into the ground's perspective.
        canvas.Save();
        canvas.Translate(320f, 870f);
        // The circle is squashed round its own centre because Translate comes first. It spans y
        // from about 748 to 992; with the two calls swapped, the centre would land near y = 331.
        canvas.Scale(1f, 0.38f);
        using (var clearing = Paint.Radial(SKPoint.Empty, 320f, Fade(Mix(Cream, Card, 0.5f), 0.95f), Fade(Mix(Cream, Go, 0.25f), 0.5f), Fade(Mix(Cream, Go, 0.3f), 0f)))
        {
            canvas.DrawCircle(SKPoint.Empty, 320f, clearing);
        }

        canvas.Restore();
        // Alpha starts at zero at y = 960, so the shading has no visible upper edge. Tufts and
        // flowers come later and keep their full colour.
        using (var shade = Paint.Vertical(960f, H, Fade(Mix(Go, Ink, 0.2f), 0f), Fade(Mix(Go, Ink, 0.2f), 0.35f)))
        {
            canvas.DrawRect(0f, 960f, W, H - 960f, shade);
        }

        foreach (var (x, y) in new[] { (150f, 800f), (500f, 815f), (60f, 990f), (600f, 1020f), (330f, 1110f), (260f, 990f), (420f, 1000f) })
        {
            Tuft(canvas, x, y);
        }

        foreach (var (x, y) in new[] { (90f, 930f), (560f, 960f), (200f, 1050f), (470f, 1070f), (40f, 1100f) })
        {
            Flower(canvas, x, y);
        }
    });

    // A low green island far out at sea.
    private static void FarIsland(SKCanvas canvas)
    {
        using var island = new SKPathBuilder();
        island.MoveTo(360f, 541f);
        island.CubicTo(420f, 536f, 430f, 498f, 470f, 498f);
        island.CubicTo(510f, 498f, 520f, 536f, 580f, 541f);
        using var edge = Paint.Stroke(Fade(Card, 0.6f), 2f);
        // Stroked while the path is still open, so the waterline gets no outline. Close then adds
        // that base for the fill, which also covers the inner half of the stroke.
        canvas.DrawPath(island, edge);
        island.Close();
        using var fill = Paint.Vertical(498f, 541f, Mix(Go, Aqua, 0.5f), Mix(Go, Aqua, 0.75f));
        canvas.DrawPath(island, fill);
    }

    // Three blades of grass.
    private static void Tuft(SKCanvas canvas, float x, float y)
    {
        using var blade = Paint.Stroke(Fade(Mix(Go, Ink, 0.2f), 0.55f), 3f);
        foreach (var lean in new[] { -7f, 0f, 7f })
        {
            using var path = new SKPathBuilder();
            path.MoveTo(x + (lean * 0.3f), y);
            // One lean value shapes the whole blade: for -7 the root is 2.1 left of x and the tip
            // 7 left and 12 up. The upright blade is taller, at 16.
            path.QuadTo(x + (lean * 0.5f), y - 8f, x + lean, y - (lean == 0f ? 16f : 12f));
            canvas.DrawPath(path, blade);
        }
    }

    /// <summary>
    /// The r is a scale for the whole tree, not the crown's radius. With r = 46 the crown has
    /// radius 34.5 and its centre lies 25.3 above y, while the trunk runs to 32.2 below y.
    /// </summary>
    private static void Tree(SKCanvas canvas, float x, float y, float r)
    {
        using var trunk = Paint.Fill(Mix(Ember, Ink, 0.55f));
        canvas.DrawRoundRect(new SKRect(x - (r * 0.12f), y - (r * 0.2f), x + (r * 0.12f), y + (r * 0.7f)), r * 0.1f, r * 0.1f, trunk);
        using var crown = Paint.Radial(new SKPoint(x - (r * 0.3f), y - (r * 0.8f)), r * 1.4f, Mix(Go, Card, 0.35f), Mix(Go, Ink, 0.25f));
        // Painted after the trunk, whose top 0.4 r disappears behind the crown.
        canvas.DrawCircle(x, y - (r * 0.55f), r * 0.75f, crown);
        using var edge = Paint.Stroke(Fade(Mix(Go, Ink, 0.5f), 0.5f), 2f);
        canvas.DrawCircle(x, y - (r * 0.55f), r * 0.75f, edge);
    }

    private static void Flower(SKCanvas canvas, float x, float y)
    {
        using var petal = Paint.Fill(Fade(Card, 0.95f));
        for (var i = 0; i < 5; i++)
        {
            var (sin, cos) = MathF.SinCos(i * MathF.Tau / 5f);
            // Petals sit 72 degrees apart, 5 units out, with radius 4.2, so neighbours overlap and
            // the flower reaches 9.2 from its middle. The heart painted next closes the small gap
            // left in the centre.
            canvas.DrawCircle(x + (cos * 5f), y + (sin * 5f), 4.2f, petal);
        }

        using var heart = Paint.Fill(Mix(Ember, Cream, 0.3f));
        canvas.DrawCircle(x, y, 3.2f, heart);
    }
}
