using SkiaSharp;

namespace Murrowen.Tools.Art.Drawing;

/// <summary>A bold movement arrow: a curved shaft from one point to another with a rounded head, filled with the accent and outlined.</summary>
public static class Arrow
{
    /// <summary>
    /// Draws the arrow from <paramref name="from"/> to <paramref name="to"/>, bowed sideways by
    /// <paramref name="bend"/> (a share of its length; positive bows to the left of its direction).
    /// </summary>
    public static void Draw(SKCanvas canvas, SKPoint from, SKPoint to, float bend, float width, SKColor fill, SKColor outline)
    {
        var direction = to - from;
        var length = direction.Length;
        var unit = new SKPoint(direction.X / length, direction.Y / length);
        var normal = new SKPoint(unit.Y, -unit.X);
        var control = new SKPoint(
            ((from.X + to.X) / 2f) + (normal.X * bend * length),
            ((from.Y + to.Y) / 2f) + (normal.Y * bend * length));

        // The shaft stops short of the tip; the head points along the curve's last direction.
        var headLength = width * 2.1f;
        var end = to - control;
        var endUnit = new SKPoint(end.X / end.Length, end.Y / end.Length);
        var neck = new SKPoint(to.X - (endUnit.X * headLength * 0.8f), to.Y - (endUnit.Y * headLength * 0.8f));
        using var shaft = new SKPathBuilder();
        shaft.MoveTo(from);
        shaft.QuadTo(control, neck);
        using var head = Head(to, endUnit, headLength, width * 1.9f);

        using (var edge = Paint.Stroke(outline, width + (width * 0.55f)))
        {
            canvas.DrawPath(shaft, edge);
            edge.StrokeWidth = width * 0.55f;
            canvas.DrawPath(head, edge);
            using var edgeFill = Paint.Fill(outline);
            canvas.DrawPath(head, edgeFill);
        }

        using var body = Paint.Stroke(fill, width);
        canvas.DrawPath(shaft, body);
        using var headFill = Paint.Fill(fill);
        canvas.DrawPath(head, headFill);
        using var shine = Paint.Stroke(ArtPalette.Fade(SKColors.White, 0.45f), width * 0.22f);
        canvas.DrawPath(shaft, shine);
    }

    private static SKPathBuilder Head(SKPoint tip, SKPoint unit, float length, float halfWidth)
    {
        var normal = new SKPoint(unit.Y, -unit.X);
        var back = new SKPoint(tip.X - (unit.X * length), tip.Y - (unit.Y * length));
        var path = new SKPathBuilder();
        path.MoveTo(tip);
        path.LineTo(back.X + (normal.X * halfWidth * 0.55f), back.Y + (normal.Y * halfWidth * 0.55f));
        path.LineTo(back.X - (normal.X * halfWidth * 0.55f), back.Y - (normal.Y * halfWidth * 0.55f));
        path.Close();
        return path;
    }
}
