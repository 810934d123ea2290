using System.Numerics;

namespace Murrowen.Runtime.Raylib;

/// <summary>
/// The keyboard's stand-in for an accelerometer: while arrow keys are held the "phone" tips
/// toward them until the reading reaches <see cref="MaxTilt"/> g on that axis (a full 1 g
/// with Shift); released, it eases back to lying flat, face up (0, 0, -1).
/// </summary>
public static class TiltKeys
{
    /// <summary>The reading on a tipped axis when a key is held long enough, in g.</summary>
    public const float MaxTilt = 0.7f;

    /// <summary>How fast the reading approaches its goal: the share of the gap left after one second is e^-Rate.</summary>
    public const float Rate = 8f;

    /// <summary>
    /// The goal of the reading's x and y for the held keys: <paramref name="direction"/> holds
    /// -1, 0 or 1 per axis (x: right arrow positive, y: up arrow positive).
    /// </summary>
    public static Vector2 Goal(Vector2 direction, bool full)
    {
        var goal = new Vector2(Math.Clamp(direction.X, -1f, 1f), Math.Clamp(direction.Y, -1f, 1f)) * (full ? 1f : MaxTilt);
        return goal.LengthSquared() > 1f ? Vector2.Normalize(goal) : goal;
    }

    /// <summary>The next reading, eased from <paramref name="current"/> toward the goal's x and y.</summary>
    public static Vector3 Step(Vector3 current, Vector2 goal, float deltaSeconds)
    {
        var blend = 1f - MathF.Exp(-Rate * MathF.Max(deltaSeconds, 0f));
        var xy = Vector2.Lerp(new Vector2(current.X, current.Y), goal, blend);
        if ((xy - goal).LengthSquared() < 1e-6f)
        {
            xy = goal;
        }

        // Gravity keeps its length of 1 g: what shows on x and y leaves the z axis.
        var z = -MathF.Sqrt(MathF.Max(0f, 1f - xy.LengthSquared()));
        return new Vector3(xy.X, xy.Y, z);
    }
}
