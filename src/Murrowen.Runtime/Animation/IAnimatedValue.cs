using System.Numerics;

namespace Murrowen.Runtime;

/// <summary>One property of one live object, read and written as four packed floats.</summary>
public interface IAnimatedValue
{
    /// <summary>How the value blends.</summary>
    AnimationValueKind Kind { get; }

    /// <summary>The property's current value.</summary>
    Vector4 Get();

    /// <summary>Writes a sampled value to the property.</summary>
    void Set(Vector4 value);
}
