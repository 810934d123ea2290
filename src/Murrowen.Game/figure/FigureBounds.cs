using System.Numerics;

namespace Murrowen.Figure;

/// <summary>An axis-aligned box, such as the space a figure's motion sweeps in the figure's own space.</summary>
/// <param name="Min">The corner of the smallest coordinates.</param>
/// <param name="Max">The corner of the largest coordinates.</param>
public readonly record struct FigureBounds(Vector3 Min, Vector3 Max)
{
    /// <summary>The eight corners, each carried through a matrix (a figure's space to the world's).</summary>
    public IEnumerable<Vector3> Corners(Matrix4x4 toWorld)
    {
        for (var i = 0; i < 8; i++)
        {
            var corner = new Vector3((i & 1) == 0 ? Min.X : Max.X, (i & 2) == 0 ? Min.Y : Max.Y, (i & 4) == 0 ? Min.Z : Max.Z);
            yield return Vector3.Transform(corner, toWorld);
        }
    }

    /// <summary>The box that holds this one and a point.</summary>
    public FigureBounds With(Vector3 point) => new(Vector3.Min(Min, point), Vector3.Max(Max, point));
}
