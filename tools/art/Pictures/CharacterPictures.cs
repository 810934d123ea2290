using Murrowen.Content.Figure;
using Murrowen.Content.Figure.Posing;
using Murrowen.Content.Figure.Rig;
using Murrowen.Tools.Art.Drawing;
using Murrowen.Tools.Art.Figures;
using SkiaSharp;
using static Murrowen.Tools.Art.ArtPalette;

namespace Murrowen.Tools.Art.Pictures;

/// <summary>
/// The characters' pictures, rendered from the figure: for each player body type and for the
/// hero a full battle picture (ready to fight, a cut-out) and a round portrait icon. Players face
/// right (towards the enemy), the hero faces left (towards the player).
/// </summary>
public static class CharacterPictures
{
    /// <summary>How far round the camera turns for a player: negative shows the figure facing right.</summary>
    public const float PlayerYaw = -38f;

    /// <summary>The hero, as the enemy, faces the other way.</summary>
    public const float EnemyYaw = 38f;

    /// <summary>Every character picture: players 1 to 3, then the hero.</summary>
    public static IEnumerable<Picture> All(FigureStudio studio)
    {
        for (var i = 0; i < BodyTypes.Players.Count; i++)
        {
            var body = BodyTypes.Players[i];
            var number = i + 1;
            yield return new Picture($"player{number}", "Characters", 480, 640, $"player body type {number} ({body.Name}) ready to fight, facing right, transparent", () => Full(studio, body, PlayerYaw));
            yield return new Picture($"icon_player{number}", "Characters", 256, 256, $"round portrait of player body type {number} ({body.Name}), facing right", () => Portrait(studio, body, PlayerYaw));
        }

        yield return new Picture("tavrikamon1", "Characters", 480, 640, "the enemy, the hero Tavrikamon, ready to fight, facing left, transparent", () => Full(studio, BodyTypes.Hero, EnemyYaw));
        yield return new Picture("icon_tavrikamon1", "Characters", 256, 256, "round portrait of the hero Tavrikamon, facing left", () => Portrait(studio, BodyTypes.Hero, EnemyYaw));
    }

    private static SKImage Full(FigureStudio studio, BodyType body, float yaw)
    {
        using var figure = studio.Shoot(FigureBuilder.Build(body, body.Stance(), ground: true), yaw, 7f, 1300);
        return Surface.Draw(480, 640, 1f, canvas =>
        {
            var box = new SKRect(20f, 16f, 460f, 612f);
            var scale = MathF.Min(box.Width / figure.Width, box.Height / figure.Height);
            Paint.GroundShadow(canvas, new SKPoint(240f, 606f), figure.Width * scale * 1.05f, 34f, 0.32f);
            Paint.DrawFitted(canvas, figure, box, anchorY: 1f);
        });
    }

    private static SKImage Portrait(FigureStudio studio, BodyType body, float yaw)
    {
        var pose = Poses.Standing().With(FigureRig.Head, -4f, 0f, yaw > 0f ? 5f : -5f);
        using var figure = studio.Shoot(FigureBuilder.Build(body, pose, ground: true), yaw * 0.7f, 5f, 1100);
        using var bust = figure.Subset(new SKRectI(0, 0, figure.Width, (int)(figure.Height * 0.56f)))!;
        return Surface.Draw(256, 256, 1f, canvas => Badge(canvas, body, bust));
    }

    private static void Badge(SKCanvas canvas, BodyType body, SKImage bust)
    {
        var centre = new SKPoint(128f, 128f);
        const float R = 118f;
        var outfit = Sk(body.Outfit);
        using (var shadow = Paint.Fill(Fade(Night, 0.35f)))
        {
            shadow.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 3f);
            canvas.DrawCircle(centre.X, centre.Y + 3f, R, shadow);
        }

        using (var back = Paint.Radial(centre - new SKPoint(30f, 40f), R * 1.6f, Mix(outfit, Card, 0.8f), Mix(outfit, Card, 0.45f), Mix(outfit, Night, 0.1f)))
        {
            canvas.DrawCircle(centre, R, back);
        }

        canvas.Save();
        using (var clip = new SKPathBuilder())
        {
            clip.AddCircle(centre.X, centre.Y, R - 6f);
            canvas.ClipPath(clip, true);
        }

        // The whole head shows, the shoulders running out at the bottom of the round.
        Paint.DrawFitted(canvas, bust, new SKRect(centre.X - 100f, 26f, centre.X + 100f, 256f), anchorY: 1f);
        canvas.Restore();

        using var ring = Paint.Stroke(Card, 9f);
        canvas.DrawCircle(centre, R - 4.5f, ring);
        using var edge = Paint.Stroke(Mix(outfit, Night, 0.45f), 3f);
        canvas.DrawCircle(centre, R - 0.5f, edge);
    }
}
