using System.Numerics;

namespace Murrowen.Runtime;

/// <summary>An animated property made of a getter and a setter.</summary>
public sealed class AnimatedValue(AnimationValueKind kind, Func<Vector4> get, Action<Vector4> set) : IAnimatedValue
{
    /// <inheritdoc/>
    public AnimationValueKind Kind { get; } = kind;

    /// <inheritdoc/>
    public Vector4 Get() => get();

    /// <inheritdoc/>
    public void Set(Vector4 value) => set(value);
}
