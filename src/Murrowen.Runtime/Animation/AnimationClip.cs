using System.Numerics;

namespace Murrowen.Runtime;

/// <summary>A named motion: tracks of keyed properties and timed events over a length in seconds, played once or looped.</summary>
public sealed class AnimationClip(string name, float length, bool loop)
{
    private readonly List<AnimationTrack> _tracks = [];
    private readonly List<AnimationEvent> _events = [];

    /// <summary>The clip's name.</summary>
    public string Name { get; } = name;

    /// <summary>The length of one pass in seconds.</summary>
    public float Length { get; } = length > 0f ? length : throw new ArgumentOutOfRangeException(nameof(length), "A clip lasts longer than zero seconds.");

    /// <summary>True when the clip starts again at its end.</summary>
    public bool Loop { get; } = loop;

    /// <summary>The tracks.</summary>
    public IReadOnlyList<AnimationTrack> Tracks => _tracks;

    /// <summary>The events in time order.</summary>
    public IReadOnlyList<AnimationEvent> Events => _events;

    /// <summary>Adds a track.</summary>
    public AnimationClip Add(AnimationTrack track)
    {
        _tracks.Add(track);
        return this;
    }

    /// <summary>Adds an event; its time is kept within the clip.</summary>
    public AnimationClip AddEvent(AnimationEvent animationEvent)
    {
        _events.Add(animationEvent with { Time = Math.Clamp(animationEvent.Time, 0f, Length) });
        _events.Sort((a, b) => a.Time.CompareTo(b.Time));
        return this;
    }

    /// <summary>Adds a local position track.</summary>
    public AnimationClip Position(string path, CurveInterpolation interpolation, params (float Time, Vector3 Value)[] keys) =>
        Add(new AnimationTrack(path, AnimationProperties.LocalPosition, interpolation, keys.Select(k => new Keyframe(k.Time, new Vector4(k.Value, 0f)))));

    /// <summary>Adds a local scale track.</summary>
    public AnimationClip Scale(string path, CurveInterpolation interpolation, params (float Time, Vector3 Value)[] keys) =>
        Add(new AnimationTrack(path, AnimationProperties.LocalScale, interpolation, keys.Select(k => new Keyframe(k.Time, new Vector4(k.Value, 0f)))));

    /// <summary>Adds a local rotation track from Euler keys in degrees (converted to rotations and blended spherically).</summary>
    public AnimationClip Euler(string path, CurveInterpolation interpolation, params (float Time, Vector3 Degrees)[] keys) =>
        Rotation(path, interpolation, [.. keys.Select(k => (k.Time, Rotations.FromEulerDegrees(k.Degrees)))]);

    /// <summary>Adds a local rotation track from quaternion keys.</summary>
    public AnimationClip Rotation(string path, CurveInterpolation interpolation, params (float Time, Quaternion Value)[] keys) =>
        Add(new AnimationTrack(path, AnimationProperties.LocalRotation, interpolation, keys.Select(k => new Keyframe(k.Time, PoseMath.Pack(k.Value)))));

    /// <summary>Adds a track of one float (such as <see cref="AnimationProperties.Alpha"/>).</summary>
    public AnimationClip Float(string path, string property, CurveInterpolation interpolation, params (float Time, float Value)[] keys) =>
        Add(new AnimationTrack(path, property, interpolation, keys.Select(k => new Keyframe(k.Time, new Vector4(k.Value, 0f, 0f, 0f)))));

    /// <summary>Adds a track of two floats (such as <see cref="AnimationProperties.AnchoredPosition"/>).</summary>
    public AnimationClip Vector2(string path, string property, CurveInterpolation interpolation, params (float Time, Vector2 Value)[] keys) =>
        Add(new AnimationTrack(path, property, interpolation, keys.Select(k => new Keyframe(k.Time, new Vector4(k.Value, 0f, 0f)))));

    /// <summary>Adds a colour track.</summary>
    public AnimationClip Color(string path, CurveInterpolation interpolation, params (float Time, Color Value)[] keys) =>
        Add(new AnimationTrack(path, AnimationProperties.Color, interpolation, keys.Select(k => new Keyframe(k.Time, new Vector4(k.Value.R, k.Value.G, k.Value.B, k.Value.A)))));
}
