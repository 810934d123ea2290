/*
 * Paints both turn banners with one method that mirrors its tilt and lettering by a flag and takes
 * its words and colours as arguments. The work happens in a 640 x 180 space, doubled to the final
 * pixels. A single slant value drives the band's corners, the streaks' slope, the border lines and
 * the text's angle, so these stay parallel when it changes. Shadow, fill, streaks, borders and
 * words are laid down in that order.
 */
using Murrowen.Tools.Art.Drawing;
using SkiaSharp;
using static Murrowen.Tools.Art.ArtPalette;

namespace Murrowen.Tools.Art.Pictures;

/// <summary>The battle's turn cut-ins: a slanted banner across the screen with speed streaks and the words, cool blue for the player's turn, ember for the enemy's.</summary>
public static class TurnBanners
{
    /// <summary>The player's cut-in.</summary>
    public static Picture Player { get; } = new("battle_cutin_player", "Battle", 1280, 360, "turn cut-in banner \"Your turn\": a slanted blue-teal ribbon with speed streaks, transparent around it", () =>
        Make("Your turn", Link, Teal, leftToRight: true));

    /// <summary>The enemy's cut-in.</summary>
    public static Picture Enemy { get; } = new("battle_cutin_enemy", "Battle", 1280, 360, "turn cut-in banner \"Enemy turn\": a slanted ember ribbon with speed streaks, transparent around it", () =>
        Make("Enemy turn", Mix(Ember, Blush, 0.45f), Ember, leftToRight: false));

    private static SKImage Make(string words, SKColor from, SKColor to, bool leftToRight) => Surface.Draw(1280, 360, 2f, canvas =>
    {
        const float W = 640f;
        // Since y grows downwards, a positive slant lowers the left end and raises the right. For
        // the player the top edge runs from y = 72 to y = 20; the enemy's is the mirror image.
        var slant = leftToRight ? 26f : -26f;
        using var band = new SKPathBuilder();
        band.MoveTo(0f, 46f + slant);
        band.LineTo(W, 46f - slant);
        band.LineTo(W, 134f - slant);
        band.LineTo(0f, 134f + slant);
        band.Close();

        using (var shadow = Paint.Fill(Fade(Night, 0.45f)))
        {
            shadow.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 6f);
            canvas.Save();
            canvas.Translate(0f, 8f);
            canvas.DrawPath(band, shadow);
            canvas.Restore();
        }

        // The range 20 to 160 matches the band's extremes, 46 - 26 and 134 + 26, so a steeper
        // slant needs a wider gradient.
        using (var fill = Paint.Vertical(20f, 160f, Mix(from, Card, 0.25f), from, Mix(to, Night, 0.15f)))
        {
            canvas.DrawPath(band, fill);
        }

        // Speed streaks run along the band in the direction of the turn.
        var random = new Random(leftToRight ? 31 : 47);
        canvas.Save();
        canvas.ClipPath(band, true);
        // The edges change by twice the slant over the width, here -52 / 640 or about -0.08 for
        // the player, which keeps the streaks parallel to them.
        var slope = -2f * slant / W;
        for (var i = 0; i < 16; i++)
        {
            // Every streak takes five values from the seeded sequence: y, x, length, alpha and
            // width. Reordering them alters the whole pattern.
            var y = 56f + ((float)random.NextDouble() * 68f);
            var x = (float)random.NextDouble() * W;
            var length = 60f + ((float)random.NextDouble() * 160f);
            using var streak = Paint.Stroke(Fade(SKColors.White, 0.18f + ((float)random.NextDouble() * 0.25f)), 2f + ((float)random.NextDouble() * 4f));
            canvas.DrawLine(x, y + (slope * x), x + length, y + (slope * (x + length)), streak);
        }

        // Lifting the clip first lets the border strokes straddle the band's edge instead of
        // losing their outer half.
        canvas.Restore();
        using (var edge = Paint.Stroke(Card, 5f))
        {
            canvas.DrawLine(0f, 46f + slant, W, 46f - slant, edge);
            canvas.DrawLine(0f, 134f + slant, W, 134f - slant, edge);
        }

        using (var outer = Paint.Stroke(Fade(Night, 0.7f), 2.5f))
        {
            canvas.DrawLine(0f, 43f + slant, W, 43f - slant, outer);
            canvas.DrawLine(0f, 137f + slant, W, 137f - slant, outer);
        }

        canvas.Save();
        canvas.Translate(W / 2f, 90f);
        canvas.Skew(leftToRight ? -0.18f : 0.18f, 0f);
        // Canvas calls act on the text in reverse order: it is rotated, then skewed, then moved to
        // the band's middle at (320, 90). The angle is about -4.6 degrees for the player and +4.6
        // for the enemy, matching the band's tilt.
        canvas.RotateDegrees(MathF.Atan2(-slant * 2f, W) * 180f / MathF.PI);
        Paint.Text(canvas, words, new SKPoint(0f, 24f), 66f, Light, outline: Night, outlineWidth: 12f);
        canvas.Restore();
    });
}
