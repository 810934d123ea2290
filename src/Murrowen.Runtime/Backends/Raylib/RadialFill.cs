using System.Numerics;

namespace Murrowen.Runtime.Raylib;

/// <summary>
/// The outline of a radial (clock-hand) fill of a rectangle, as a fan about its centre: points
/// in normalized rectangle coordinates ((0, 0) top left, (1, 1) bottom right) along the edge,
/// from the origin direction sweeping the filled share of a full turn.
/// </summary>
public static class RadialFill
{
    private const int StepsPerTurn = 72;

    /// <summary>
    /// The edge points of the fan, in sweep order; the fan is the triangles between the centre
    /// and each pair of neighbours. Origin: 0 bottom, 1 right, 2 top, 3 left.
    /// </summary>
    public static List<Vector2> Edge(float amount, int origin, bool clockwise)
    {
        var points = new List<Vector2>();
        amount = Math.Clamp(amount, 0f, 1f);
        if (amount <= 0f)
        {
            return points;
        }

        var start = StartAngle(origin);
        var sweep = amount * MathF.Tau;
        var angles = new List<float> { 0f, sweep };
        for (var step = 1; step < StepsPerTurn * amount; step++)
        {
            angles.Add(step * MathF.Tau / StepsPerTurn);
        }

        // The rectangle's corners are edge points of their own, so the fan does not cut them off.
        foreach (var corner in new[] { 0.125f, 0.375f, 0.625f, 0.875f })
        {
            var along = Wrap((corner * MathF.Tau) - start, clockwise);
            if (along > 0f && along < sweep)
            {
                angles.Add(along);
            }
        }

        angles.Sort();
        foreach (var along in angles)
        {
            points.Add(OnEdge(start + (clockwise ? along : -along)));
        }

        return points;
    }

    // Screen angles with y down: 0 points right, a quarter turn points down (clockwise on screen).
    private static float StartAngle(int origin) => (((origin % 4) + 4) % 4) switch
    {
        0 => MathF.PI / 2f,
        1 => 0f,
        2 => -MathF.PI / 2f,
        _ => MathF.PI,
    };

    private static float Wrap(float angle, bool clockwise)
    {
        var a = clockwise ? angle : -angle;
        a %= MathF.Tau;
        return a < 0f ? a + MathF.Tau : a;
    }

    private static Vector2 OnEdge(float angle)
    {
        var direction = new Vector2(MathF.Cos(angle), MathF.Sin(angle));
        var reach = MathF.Max(MathF.Abs(direction.X), MathF.Abs(direction.Y));
        return new Vector2(0.5f, 0.5f) + (direction / reach / 2f);
    }
}
