using System.Numerics;

namespace Murrowen.Runtime.Raylib;

/// <summary>
/// The desktop's stand-in for the phone's vibrator: a short shake of the canvas and a glow
/// along its edges that fade over the requested length (at least a moment, so a 50 ms buzz shows).
/// </summary>
internal sealed class VibrationPulse
{
    private const float MinimumSeconds = 0.18f;
    private const float MaximumSeconds = 1.5f;
    private float _length;
    private float _left;

    /// <summary>How strong the pulse is now, from 1 at its start to 0 when it is over.</summary>
    public float Strength => _length > 0f ? Math.Clamp(_left / _length, 0f, 1f) : 0f;

    /// <summary>Starts a pulse of the given length.</summary>
    public void Start(long milliseconds)
    {
        _length = Math.Clamp(milliseconds / 1000f, MinimumSeconds, MaximumSeconds);
        _left = _length;
    }

    /// <summary>Lets real time pass.</summary>
    public void Advance(float deltaSeconds) => _left = MathF.Max(0f, _left - deltaSeconds);

    /// <summary>The canvas's displacement in window points at this moment of the pulse.</summary>
    public Vector2 Shake(float elapsedSeconds)
    {
        var amplitude = 5f * Strength;
        return new Vector2(MathF.Sin(elapsedSeconds * 95f) * amplitude, MathF.Cos(elapsedSeconds * 71f) * amplitude * 0.4f);
    }
}
