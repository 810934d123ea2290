/*
 * Turns each exercise into a run of card pictures, described at once but drawn only when a
 * picture's delegate is called. All yields the pictures, and the first card drawn for an exercise
 * makes the studio photograph all its poses, which its other cards then reuse. Draw paints a card
 * from back to front: paper, header, stage with figure and arrows, then the caption. The layout
 * hangs on the two fixed rectangles below, so moving one shifts whatever is measured from it. The
 * studio must stay undisposed until the pictures have been drawn.
 */
using Murrowen.Tools.Art.Drawing;
using Murrowen.Tools.Art.Figures;
using Murrowen.Tools.Art.Pictures;
using SkiaSharp;
using static Murrowen.Tools.Art.ArtPalette;

namespace Murrowen.Tools.Art.Lecture;

/// <summary>
/// The lecture pages: how-to cards, one per step, with the exercise's name and the page number
/// in the header, dots for the sequence, the hero in the step's pose with arrows for the
/// movement, a tag for the kind of step and one or two short lines of instruction.
/// </summary>
public static class LecturePages
{
    /// <summary>The card's width in pixels.</summary>
    public const int Width = 600;

    /// <summary>The card's height in pixels.</summary>
    public const int Height = 750;

    /// <summary>
    /// The card stops 14 pixels short of the picture's bottom but only 6 from its top, which leaves
    /// room for the shadow. The stage starts at 148 because the header band ends at 110 and the
    /// dots below it reach to about 141.
    /// </summary>
    private static readonly SKRect CardRect = new(8f, 6f, 592f, 736f);
    private static readonly SKRect StageRect = new(28f, 148f, 572f, 528f);

    /// <summary>Every page of every exercise, the pages of one exercise rendered through one camera so they line up.</summary>
    public static IEnumerable<Picture> All(FigureStudio studio)
    {
        foreach (var exercise in Exercises.All)
        {
            // Made inside the loop so that each exercise has its own set, and lazy so that listing
            // the pictures renders nothing. The poses go in by step order, which is why a page
            // number can index the result. The longer side of 1400 pixels is well above the 456 by
            // 262 area on the stage, so figures are scaled down.
            var poses = new Lazy<IReadOnlyList<SKImage>>(() => studio.Series(
                [.. exercise.Steps.Select(s => FigureBuilder.Build(BodyTypes.Hero, s.Pose(), ground: false))],
                exercise.Yaw,
                exercise.Pitch,
                1400));
            for (var i = 0; i < exercise.Steps.Count; i++)
            {
                // A for loop has one variable for all its rounds, so a delegate that captured i
                // would see its final value, the step count, and index past the end. This copy is
                // fixed per page.
                var page = i;
                var step = exercise.Steps[i];
                // The address counts from 1 while the page index counts from 0; without the
                // brackets round the sum, the first page would end in "01". PictureFiles.Write
                // rejects an image whose size differs from the stated one, so both places use the
                // same constants.
                yield return new Picture(
                    exercise.Key + (i + 1),
                    "Lecture",
                    Width,
                    Height,
                    $"{exercise.Title} lecture, page {i + 1} of {exercise.Steps.Count}: \"{step.Title}\" - {step.Text}",
                    () => Surface.Draw(Width, Height, 1f, canvas => Draw(canvas, exercise, page, poses.Value[page])));
            }
        }
    }

    private static void Draw(SKCanvas canvas, Exercise exercise, int page, SKImage pose)
    {
        var step = exercise.Steps[page];
        using (var paper = Paint.Vertical(CardRect.Top, CardRect.Bottom, SKColors.White, Card))
        {
            Paint.Panel(canvas, CardRect, 36f, paper, Mix(Quiet, InkSoft, 0.3f), 3f, shadow: 8f);
        }

        Header(canvas, exercise, page);
        Stage(canvas, step, pose);
        Caption(canvas, step);
    }

    private static void Header(SKCanvas canvas, Exercise exercise, int page)
    {
        var band = new SKRect(CardRect.Left + 10f, CardRect.Top + 10f, CardRect.Right - 10f, CardRect.Top + 104f);
        using (var fill = Paint.Linear(new SKPoint(band.Left, band.Top), new SKPoint(band.Right, band.Bottom), Mix(Ember, Cream, 0.15f), Ember, Mix(Ember, Blush, 0.4f)))
        {
            Paint.Panel(canvas, band, 28f, fill, Mix(Ember, Ink, 0.35f), 3f);
        }

        Paint.Text(canvas, exercise.Title, new SKPoint(band.Left + 30f, band.MidY + 15f), 42f, Light, align: SKTextAlign.Left, outline: Mix(Ember, Ink, 0.5f), outlineWidth: 6f);
        var count = exercise.Steps.Count;
        var label = $"{page + 1} / {count}";
        var pill = new SKRect(band.Right - 128f, band.MidY - 25f, band.Right - 22f, band.MidY + 25f);
        using (var fill = Paint.Fill(Card))
        {
            Paint.Panel(canvas, pill, 25f, fill, Mix(Ember, Ink, 0.35f), 3f);
        }

        Paint.Text(canvas, label, new SKPoint(pill.MidX, pill.MidY + 11f), 30f, Ink);

        // The sequence: one dot per page, this page's filled.
        const float Gap = 26f;
        // Centres the row on the card: five dots span 4 x 26 = 104, so x starts at (600 - 104) / 2
        // = 248 and ends at 352. A single dot lands at 300.
        var x = (CardRect.Left + CardRect.Right - ((count - 1) * Gap)) / 2f;
        for (var i = 0; i < count; i++, x += Gap)
        {
            using var dot = Paint.Fill(i == page ? Ember : Mix(Quiet, Card, 0.2f));
            using var edge = Paint.Stroke(Mix(Ember, Ink, 0.3f), 2f);
            canvas.DrawCircle(x, band.Bottom + 22f, i == page ? 8f : 6f, dot);
            canvas.DrawCircle(x, band.Bottom + 22f, i == page ? 8f : 6f, edge);
        }
    }

    private static void Stage(SKCanvas canvas, LectureStep step, SKImage pose)
    {
        using (var fill = Paint.Vertical(StageRect.Top, StageRect.Bottom, Mix(Sky, Card, 0.2f), Mix(Sky, Aqua, 0.35f)))
        {
            Paint.Panel(canvas, StageRect, 28f, fill, Mix(Aqua, Ink, 0.2f), 3f);
        }

        // The floor: a soft lighter band across the bottom of the stage.
        var floorTop = StageRect.Bottom - 96f;
        using (var floor = Paint.Vertical(floorTop, StageRect.Bottom, Fade(Card, 0f), Fade(Card, 0.7f)))
        {
            // The band is a plain rectangle, so it is clipped to the stage's rounded corners;
            // restoring afterwards keeps the clip off the arrows and the tag.
            canvas.Save();
            canvas.ClipRoundRect(new SKRoundRect(StageRect, 28f), antialias: true);
            canvas.DrawRect(new SKRect(StageRect.Left, floorTop, StageRect.Right, StageRect.Bottom), floor);
            canvas.Restore();
        }

        // The 78 at the top keeps figures below the tag, which ends 64 under the stage's edge.
        var area = new SKRect(StageRect.Left + 44f, StageRect.Top + 78f, StageRect.Right - 44f, StageRect.Bottom - 40f);
        // This first drawing is needed for the rectangle it returns, from which the shadow and
        // arrows are placed. The shadow then covers the feet, so the same picture is drawn again
        // over it.
        var placed = Paint.DrawFitted(canvas, pose, area, anchorY: 1f);
        Paint.GroundShadow(canvas, new SKPoint(placed.MidX, placed.Bottom - 4f), placed.Width * 0.95f, 22f, 0.22f);
        Paint.DrawFitted(canvas, pose, area, anchorY: 1f);
        foreach (var arrow in step.Arrows)
        {
            // Shares become pixels inside the placed picture: with a left edge of 100 and a width
            // of 400, 0.42 gives 268. Shares below 0 or above 1 are used too and land just outside
            // the figure.
            var from = new SKPoint(placed.Left + (arrow.FromX * placed.Width), placed.Top + (arrow.FromY * placed.Height));
            var to = new SKPoint(placed.Left + (arrow.ToX * placed.Width), placed.Top + (arrow.ToY * placed.Height));
            Arrow.Draw(canvas, from, to, arrow.Bend, 14f, step.Kind == StepKind.Avoid ? Mix(Ember, Blush, 0.5f) : Ember, Ink);
        }

        Tag(canvas, step, new SKPoint(StageRect.Left + 18f, StageRect.Top + 18f));
    }

    // The tag in the stage's corner: the kind of step with its mark.
    private static void Tag(SKCanvas canvas, LectureStep step, SKPoint at)
    {
        var (text, color, icon) = step.Kind switch
        {
            StepKind.Avoid => ("Avoid", Mix(Ember, Blush, 0.5f), "x"),
            StepKind.Breathe => ("Hold & breathe", Link, "pause"),
            _ => ("Step", Go, "play"),
        };
        // The 78 is 52 before the text, for the icon and its gaps, plus 26 after it.
        var width = Paint.Measure(text, 24f) + 78f;
        var rect = new SKRect(at.X, at.Y, at.X + width, at.Y + 46f);
        using (var fill = Paint.Vertical(rect.Top, rect.Bottom, Mix(color, Card, 0.2f), color))
        {
            Paint.Panel(canvas, rect, 23f, fill, Mix(color, Ink, 0.4f), 3f);
        }

        Icons.Draw(canvas, icon, new SKPoint(rect.Left + 14f, rect.Top + 9f), 28f, Light, 3f);
        Paint.Text(canvas, text, new SKPoint(rect.Left + 52f, rect.MidY + 9f), 24f, Light, align: SKTextAlign.Left);
    }

    private static void Caption(SKCanvas canvas, LectureStep step)
    {
        var left = CardRect.Left + 36f;
        var right = CardRect.Right - 36f;
        Paint.Text(canvas, step.Title, new SKPoint((left + right) / 2f, StageRect.Bottom + 56f), 36f, Ink);
        var y = StageRect.Bottom + 102f;
        foreach (var line in Wrap(step.Text, 28f, right - left))
        {
            Paint.Text(canvas, line, new SKPoint((left + right) / 2f, y), 28f, InkSoft, bold: false);
            y += 38f;
        }
    }

    // Breaks the text into one line, or into two of about the same width where it is too wide for one.
    private static List<string> Wrap(string text, float size, float width)
    {
        // Size and weight must match those Caption draws with, or the measured fit would be wrong.
        if (Paint.Measure(text, size, bold: false) <= width)
        {
            return [text];
        }

        var words = text.Split(' ');
        var best = (Widest: float.MaxValue, Lines: new List<string>());
        // Starting at 1 leaves a word on both lines. Of all splits, the one whose wider line is
        // narrowest wins, the earliest on a tie.
        for (var split = 1; split < words.Length; split++)
        {
            var lines = new List<string> { string.Join(' ', words[..split]), string.Join(' ', words[split..]) };
            var widest = lines.Max(l => Paint.Measure(l, size, bold: false));
            if (widest < best.Widest)
            {
                best = (widest, lines);
            }
        }

        // A single word that is too wide also ends here, since the loop never runs and Widest
        // keeps its starting maximum.
        if (best.Widest > width)
        {
            throw new InvalidOperationException($"The lecture line \"{text}\" does not fit two lines of a card.");
        }

        return best.Lines;
    }
}
