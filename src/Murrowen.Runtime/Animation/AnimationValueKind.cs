namespace Murrowen.Runtime;

/// <summary>How an animated value blends: component by component, or as a rotation.</summary>
public enum AnimationValueKind
{
    /// <summary>Up to four independent floats (positions, scales, colours, alpha).</summary>
    Vector,

    /// <summary>A unit quaternion stored as (X, Y, Z, W); blended along the shorter arc.</summary>
    Rotation,
}
