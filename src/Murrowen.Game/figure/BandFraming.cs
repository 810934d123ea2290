using System.Numerics;

namespace Murrowen.Figure;

/// <summary>
/// Where a camera of a fixed direction must stand so that every given point shows inside its
/// view, as large as the view allows: it backs off just far enough for the widest or tallest
/// point and slides sideways and up or down until the points sit in the middle.
/// </summary>
public static class BandFraming
{
    private const int Passes = 4;

    /// <summary>
    /// The camera's place relative to <paramref name="centre"/> for a view of the vertical field
    /// of view (degrees) and the aspect (width over height), with a free margin on every edge
    /// (a share of the half view).
    /// </summary>
    public static Vector3 CameraOffset(IReadOnlyList<Vector3> points, Vector3 centre, Quaternion rotation, float fieldOfView, float aspect, float margin)
    {
        var right = Vector3.Transform(Vector3.UnitX, rotation);
        var up = Vector3.Transform(Vector3.UnitY, rotation);
        var forward = Vector3.Transform(Vector3.UnitZ, rotation);
        var tanV = MathF.Tan(fieldOfView * MathF.PI / 360f) * (1f - margin);
        var tanH = tanV * aspect;
        var shift = Vector2.Zero;
        for (var pass = 0; pass < Passes; pass++)
        {
            // the middle of what the view shows, as slopes from the camera, moved to the view's middle
            var distance = Distance(shift);
            var low = new Vector2(float.MaxValue);
            var high = new Vector2(float.MinValue);
            foreach (var point in points)
            {
                var q = point - centre;
                var slope = new Vector2(Vector3.Dot(q, right) - shift.X, Vector3.Dot(q, up) - shift.Y) / (Vector3.Dot(q, forward) + distance);
                low = Vector2.Min(low, slope);
                high = Vector2.Max(high, slope);
            }

            shift += (low + high) / 2f * distance;
        }

        return (right * shift.X) + (up * shift.Y) - (forward * Distance(shift));

        // the least distance back from the centre at which every point is inside the view
        float Distance(Vector2 slide)
        {
            var distance = 0f;
            foreach (var point in points)
            {
                var q = point - centre;
                var depth = Vector3.Dot(q, forward);
                distance = MathF.Max(distance, (MathF.Abs(Vector3.Dot(q, right) - slide.X) / tanH) - depth);
                distance = MathF.Max(distance, (MathF.Abs(Vector3.Dot(q, up) - slide.Y) / tanV) - depth);
            }

            return distance;
        }
    }
}
