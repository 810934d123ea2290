using Murrowen.Tools.Art.Drawing;
using SkiaSharp;
using static Murrowen.Tools.Art.ArtPalette;

namespace Murrowen.Tools.Art.Pictures;

/// <summary>The title screen's backdrop: mountains at dawn, a calm night sky at the top for the logo and a dark foreground at the bottom for the start hint and the version.</summary>
public static class TitleBackground
{
    /// <summary>The picture.</summary>
    public static Picture Picture { get; } = new("title_background", "Backgrounds", 1280, 2272, "full-screen title art: mountains at dawn, calm sky above for the logo, dark foreground below for \"tap to start\" and the version", Make);

    private const float W = 640f;
    private const float H = 1136f;

    private static SKImage Make() => Surface.Draw(1280, 2272, 2f, canvas =>
    {
        using (var sky = Paint.Vertical(0f, 760f, [Night, Dusk, Mix(Dusk, Blush, 0.45f), Mix(Ember, Cream, 0.35f), Mix(Cream, Card, 0.5f)], [0f, 0.35f, 0.62f, 0.86f, 1f]))
        {
            canvas.DrawRect(0f, 0f, W, H, sky);
        }

        Scenery.Stars(canvas, new SKRect(0f, 0f, W, 380f), 70, 7, Light);

        // The sun just below the far ridge, its glow spreading over the sky.
        using (var glow = Paint.Radial(new SKPoint(380f, 700f), 420f, Fade(Mix(Ember, Cream, 0.5f), 0.85f), Fade(Ember, 0.25f), Fade(Ember, 0f)))
        {
            canvas.DrawRect(0f, 200f, W, 760f, glow);
        }

        using (var sun = Paint.Radial(new SKPoint(380f, 700f), 70f, Card, Mix(Cream, Ember, 0.3f)))
        {
            canvas.DrawCircle(380f, 700f, 62f, sun);
        }

        Scenery.Cloud(canvas, new SKPoint(115f, 545f), 66f, Mix(Blush, Ember, 0.3f), 0.55f);
        Scenery.Cloud(canvas, new SKPoint(530f, 575f), 50f, Mix(Blush, Dusk, 0.3f), 0.45f);

        var far = Mix(Dusk, Blush, 0.35f);
        Scenery.Ridge(canvas, W, 720f, 190f, H, 3, Mix(far, Cream, 0.2f), Mix(far, Dusk, 0.5f), Fade(Cream, 0.6f), Mix(Cream, Blush, 0.25f), 600f);
        Scenery.Mist(canvas, W, 740f, 150f, Mix(Cream, Blush, 0.3f), 0.32f);
        Scenery.Ridge(canvas, W, 820f, 210f, H, 11, Mix(Dusk, Blush, 0.2f), Mix(Dusk, Night, 0.5f), Fade(Mix(Ember, Cream, 0.4f), 0.7f), Mix(Mix(Cream, Blush, 0.4f), Dusk, 0.2f), 680f);
        Scenery.Mist(canvas, W, 840f, 130f, Mix(Blush, Dusk, 0.4f), 0.25f);
        Scenery.Ridge(canvas, W, 880f, 120f, H, 5, Mix(Dusk, Night, 0.45f), Night, Fade(Mix(Ember, Blush, 0.5f), 0.6f));
        Scenery.Hill(canvas, W, H, Mix(Night, Dusk, 0.3f), Night, Fade(Mix(Dusk, Blush, 0.5f), 0.8f), (60f, 1010f), (260f, 990f), (470f, 1020f), (640f, 1000f));

        // A last darkening from the start hint down keeps it and the version readable.
        using var foot = Paint.Vertical(780f, H, Fade(Night, 0f), Fade(Night, 0.55f), Fade(Night, 0.8f));
        canvas.DrawRect(0f, 780f, W, H - 780f, foot);
    });
}
