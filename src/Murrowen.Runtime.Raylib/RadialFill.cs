using System.Numerics;

namespace Murrowen.Runtime.Raylib;

/// <summary>
/// The outline of a radial (clock-hand) fill of a rectangle, as a fan about its centre: points
/// in normalized rectangle coordinates ((0, 0) top left, (1, 1) bottom right) along the edge,
/// from the start angle to the end angle.
/// </summary>
public static class RadialFill
{
    private const float StepDegrees = 5f;

    private static readonly float[] Corners = [45f, 135f, 225f, 315f];

    /// <summary>
    /// Fills <paramref name="points"/> (cleared first) with the edge points of the fan, in sweep
    /// order; the fan is the triangles between the centre and each pair of neighbours. Angles in
    /// degrees: 0 points right, growing clockwise on screen; an end below the start sweeps
    /// counter-clockwise. Nothing is allocated: a filling ring is drawn every frame.
    /// </summary>
    public static void Edge(float startDegrees, float endDegrees, List<Vector2> points)
    {
        points.Clear();
        var sweep = Math.Clamp(endDegrees - startDegrees, -360f, 360f);
        if (MathF.Abs(sweep) < 1e-3f)
        {
            return;
        }

        var direction = MathF.Sign(sweep);
        Span<float> along = stackalloc float[(int)(360f / StepDegrees) + 2 + Corners.Length];
        var count = 0;
        along[count++] = 0f;
        along[count++] = MathF.Abs(sweep);
        for (var step = StepDegrees; step < MathF.Abs(sweep); step += StepDegrees)
        {
            along[count++] = step;
        }

        // The rectangle's corners are edge points of their own, so the fan does not cut them off.
        foreach (var corner in Corners)
        {
            var reach = ((((corner - startDegrees) * direction) % 360f) + 360f) % 360f;
            if (reach > 0f && reach < MathF.Abs(sweep))
            {
                along[count++] = reach;
            }
        }

        along[..count].Sort();
        foreach (var degrees in along[..count])
        {
            points.Add(OnEdge((startDegrees + (direction * degrees)) * MathF.PI / 180f));
        }
    }

    private static Vector2 OnEdge(float radians)
    {
        var direction = new Vector2(MathF.Cos(radians), MathF.Sin(radians));
        var reach = MathF.Max(MathF.Abs(direction.X), MathF.Abs(direction.Y));
        return new Vector2(0.5f, 0.5f) + (direction / reach / 2f);
    }
}
