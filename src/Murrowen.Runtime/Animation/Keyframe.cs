using System.Numerics;

namespace Murrowen.Runtime;

/// <summary>One key of a track: a clip time in seconds and the value there (packed into four floats).</summary>
public readonly record struct Keyframe(float Time, Vector4 Value);
