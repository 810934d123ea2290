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

    /// <summary>
    /// The edge points of the fan, in sweep order; the fan is the triangles between the centre
    /// and each pair of neighbours. Angles in degrees: 0 points right, growing clockwise on
    /// screen; an end below the start sweeps counter-clockwise.
    /// </summary>
    public static List<Vector2> Edge(float startDegrees, float endDegrees)
    {
        var points = new List<Vector2>();
        var sweep = Math.Clamp(endDegrees - startDegrees, -360f, 360f);
        if (MathF.Abs(sweep) < 1e-3f)
        {
            return points;
        }

        var direction = MathF.Sign(sweep);
        var along = new List<float> { 0f, MathF.Abs(sweep) };
        for (var step = StepDegrees; step < MathF.Abs(sweep); step += StepDegrees)
        {
            along.Add(step);
        }

        // The rectangle's corners are edge points of their own, so the fan does not cut them off.
        foreach (var corner in new[] { 45f, 135f, 225f, 315f })
        {
            var reach = ((((corner - startDegrees) * direction) % 360f) + 360f) % 360f;
            if (reach > 0f && reach < MathF.Abs(sweep))
            {
                along.Add(reach);
            }
        }

        along.Sort();
        foreach (var degrees in along)
        {
            points.Add(OnEdge((startDegrees + (direction * degrees)) * MathF.PI / 180f));
        }

        return points;
    }

    private static Vector2 OnEdge(float radians)
    {
        var direction = new Vector2(MathF.Cos(radians), MathF.Sin(radians));
        var reach = MathF.Max(MathF.Abs(direction.X), MathF.Abs(direction.Y));
        return new Vector2(0.5f, 0.5f) + (direction / reach / 2f);
    }
}
