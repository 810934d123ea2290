namespace Murrowen.Runtime;

/// <summary>How a curve moves between two keys.</summary>
public enum CurveInterpolation
{
    /// <summary>A straight line (rotations: a spherical blend) from key to key.</summary>
    Linear,

    /// <summary>A Catmull-Rom spline through the keys: no corner at a key, easing in and out at the ends of a clip that does not loop.</summary>
    Smooth,
}
