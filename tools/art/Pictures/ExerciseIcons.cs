/*
 * Makes one badge picture per exercise by rendering the hero in a chosen step's pose and laying it
 * over a disc, a floor and a shadow. The sequence is lazy and each picture holds a delegate, so a
 * pose is rendered when Make runs, not when the list is read. IconStep must be a valid index into
 * Steps, because both the description and the drawing look it up.
 */
using Murrowen.Tools.Art.Drawing;
using Murrowen.Tools.Art.Figures;
using Murrowen.Tools.Art.Lecture;
using SkiaSharp;
using static Murrowen.Tools.Art.ArtPalette;

namespace Murrowen.Tools.Art.Pictures;

/// <summary>The small exercise icons: the hero in the exercise's key pose on a round sky-blue badge.</summary>
public static class ExerciseIcons
{
    /// <summary>One icon per exercise key, 192 x 192.</summary>
    public static IEnumerable<Picture> All(FigureStudio studio) => Exercises.All.Select(exercise => new Picture(
        "icon_exercise_" + exercise.Key,
        "Icons",
        192,
        192,
        $"exercise icon: the hero in the {exercise.Title.ToLowerInvariant()} ({exercise.Steps[exercise.IconStep].Title.ToLowerInvariant()}) on a round badge",
        () => Make(studio, exercise)));

    private static SKImage Make(FigureStudio studio, Exercise exercise)
    {
        var step = exercise.Steps[exercise.IconStep];
        // The rendered pose is released when Make returns, so the drawing callback has to finish
        // within Surface.Draw.
        using var pose = studio.Shoot(FigureBuilder.Build(BodyTypes.Hero, step.Pose(), ground: false), exercise.Yaw, exercise.Pitch, 520);
        return Surface.Draw(192, 192, 1f, canvas =>
        {
            var centre = new SKPoint(96f, 96f);
            const float R = 88f;
            using (var shadow = Paint.Fill(Fade(Night, 0.3f)))
            {
                shadow.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 3f);
                canvas.DrawCircle(centre.X, centre.Y + 3f, R, shadow);
            }

            using (var disc = Paint.Vertical(centre.Y - R, centre.Y + R, Mix(Sky, Card, 0.4f), Mix(Sky, Aqua, 0.5f)))
            {
                canvas.DrawCircle(centre, R, disc);
            }

            using (var floor = Paint.Fill(Fade(Card, 0.75f)))
            {
                canvas.Save();
                // The clip starts at y = 130, so the circle of radius 84 shows just its lower cap,
                // as a floor with a straight back edge.
                canvas.ClipRect(new SKRect(0f, centre.Y + 34f, 192f, 192f));
                canvas.DrawCircle(centre, R - 4f, floor);
                canvas.Restore();
            }

            var area = new SKRect(centre.X - 66f, centre.Y - 60f, centre.X + 66f, centre.Y + 50f);
            // This first pass is there for the rectangle it returns, which places the shadow. The
            // shadow then lands on top of the figure, so the same call is repeated to put the
            // figure over it.
            var placed = Paint.DrawFitted(canvas, pose, area, anchorY: 1f);
            Paint.GroundShadow(canvas, new SKPoint(placed.MidX, placed.Bottom - 2f), placed.Width * 0.85f, 10f, 0.25f);
            Paint.DrawFitted(canvas, pose, area, anchorY: 1f);
            // Ring and edge come last and overlap: the ring spans radius 82 to 88 and the edge
            // 86.5 to 89.5, so no gap opens between them.
            using var ring = Paint.Stroke(Card, 6f);
            canvas.DrawCircle(centre, R - 3f, ring);
            using var edge = Paint.Stroke(Mix(Teal, Night, 0.35f), 3f);
            canvas.DrawCircle(centre, R, edge);
        });
    }
}
