using System.Numerics;

namespace Murrowen.Runtime;

/// <summary>
/// The keys of one property of one object under the animator. <see cref="Path"/> is relative to
/// the animator's object ("" is the object itself, "Hips/Chest" a descendant) and
/// <see cref="Property"/> is a name known to <see cref="AnimationProperties"/>.
/// </summary>
public sealed class AnimationTrack
{
    private readonly Keyframe[] _keys;

    /// <summary>Makes a track; keys are sorted by time and rotation keys are put on one hemisphere so blends take the short way.</summary>
    public AnimationTrack(string path, string property, CurveInterpolation interpolation, IEnumerable<Keyframe> keys)
    {
        Path = path;
        Property = property;
        Interpolation = interpolation;
        Kind = AnimationProperties.KindOf(property);
        _keys = [.. keys.OrderBy(k => k.Time)];
        if (_keys.Length == 0)
        {
            throw new ArgumentException($"The track {path}.{property} has no keys.", nameof(keys));
        }

        if (Kind == AnimationValueKind.Rotation)
        {
            AlignHemispheres();
        }
    }

    /// <summary>The animated object relative to the animator's object.</summary>
    public string Path { get; }

    /// <summary>The animated property's name.</summary>
    public string Property { get; }

    /// <summary>How values between keys are made.</summary>
    public CurveInterpolation Interpolation { get; }

    /// <summary>How the values blend.</summary>
    public AnimationValueKind Kind { get; }

    /// <summary>The keys in time order.</summary>
    public IReadOnlyList<Keyframe> Keys => _keys;

    /// <summary>
    /// The value at a clip time. Outside the keys the end values hold. With <paramref name="loopLength"/>
    /// given, a smooth curve whose first key is at 0 and last at that length takes its end slopes
    /// across the wrap, so a looping motion has no corner where it starts again.
    /// </summary>
    public Vector4 Sample(float time, float? loopLength = null)
    {
        if (time <= _keys[0].Time || _keys.Length == 1)
        {
            return _keys[0].Value;
        }

        var last = _keys.Length - 1;
        if (time >= _keys[last].Time)
        {
            return _keys[last].Value;
        }

        var i = FindSegment(time);
        var a = _keys[i];
        var b = _keys[i + 1];
        var span = b.Time - a.Time;
        var u = span > 0f ? (time - a.Time) / span : 1f;
        if (Interpolation == CurveInterpolation.Linear)
        {
            return Kind == AnimationValueKind.Rotation ? PoseMath.Slerp(a.Value, b.Value, u) : Vector4.Lerp(a.Value, b.Value, u);
        }

        var m0 = Slope(i, loopLength) * span;
        var m1 = Slope(i + 1, loopLength) * span;
        var value = Hermite(a.Value, m0, b.Value, m1, u);
        return Kind == AnimationValueKind.Rotation ? Vector4.Normalize(value) : value;
    }

    private static Vector4 Hermite(Vector4 p0, Vector4 m0, Vector4 p1, Vector4 m1, float u)
    {
        var u2 = u * u;
        var u3 = u2 * u;
        return (((2f * u3) - (3f * u2) + 1f) * p0) + ((u3 - (2f * u2) + u) * m0) + (((-2f * u3) + (3f * u2)) * p1) + ((u3 - u2) * m1);
    }

    private int FindSegment(float time)
    {
        int lo = 0, hi = _keys.Length - 2;
        while (lo < hi)
        {
            var mid = (lo + hi + 1) / 2;
            if (_keys[mid].Time <= time)
            {
                lo = mid;
            }
            else
            {
                hi = mid - 1;
            }
        }

        return lo;
    }

    // The Catmull-Rom slope at key i (value per second); ends ease to a standstill unless the track wraps.
    private Vector4 Slope(int i, float? loopLength)
    {
        var last = _keys.Length - 1;
        Keyframe before, after;
        if (i > 0 && i < last)
        {
            before = _keys[i - 1];
            after = _keys[i + 1];
        }
        else if (loopLength is { } length && last >= 2 && _keys[0].Time <= 0f && MathF.Abs(_keys[last].Time - length) < 1e-4f)
        {
            // The first and last keys are one moment of the loop: their neighbours are the key before last and key 1.
            before = _keys[last - 1] with { Time = _keys[last - 1].Time - length };
            after = _keys[1];
        }
        else
        {
            return Vector4.Zero;
        }

        var dt = after.Time - before.Time;
        return dt > 0f ? (after.Value - before.Value) / dt : Vector4.Zero;
    }

    private void AlignHemispheres()
    {
        _keys[0] = _keys[0] with { Value = Vector4.Normalize(_keys[0].Value) };
        for (var i = 1; i < _keys.Length; i++)
        {
            var value = Vector4.Normalize(_keys[i].Value);
            if (Vector4.Dot(value, _keys[i - 1].Value) < 0f)
            {
                value = -value;
            }

            _keys[i] = _keys[i] with { Value = value };
        }
    }
}
