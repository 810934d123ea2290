using System.Numerics;

namespace Murrowen.UI;

/// <summary>
/// One jump of one character: up by <see cref="Height"/> and back to its own place over
/// <see cref="Duration"/> seconds, linearly in time along a parabola, offsets snapped to whole
/// canvas pixels, played once.
/// </summary>
internal sealed class CharacterJump(float height, float duration)
{
    /// <summary>How high the character rises, in canvas pixels.</summary>
    public float Height { get; } = height;

    /// <summary>Seconds the jump lasts.</summary>
    public float Duration { get; } = duration;

    /// <summary>Seconds played so far (at most the duration).</summary>
    public float Position { get; private set; }

    /// <summary>True once the jump has played to its end.</summary>
    public bool IsComplete => Position >= Duration;

    /// <summary>Moves the jump to a time position (clamped to the jump).</summary>
    public void Goto(float seconds) => Position = Math.Clamp(seconds, 0f, Duration);

    /// <summary>Plays the jump on by some seconds.</summary>
    public void Advance(float seconds) => Goto(Position + seconds);

    /// <summary>The character's offset now (y down, so a rise is negative).</summary>
    public Vector2 Offset()
    {
        if (Duration <= 0f || IsComplete)
        {
            return Vector2.Zero;
        }

        var t = Position / Duration;
        var rise = MathF.Round(Height * 4f * t * (1f - t));

        // a zero rise is kept positive so offsets read 0 rather than -0
        return new Vector2(0f, rise == 0f ? 0f : -rise);
    }
}
