namespace Murrowen.Runtime.Raylib;

/// <summary>
/// Turns the held direction of the D-pad or the left stick into presses: one when a direction
/// starts, then repeats while it is held, at the pace of a keyboard's repeat, so holding Down
/// walks through a list and a nudge moves one step.
/// </summary>
internal sealed class PadDirections
{
    /// <summary>How long a direction is held before it repeats, in seconds.</summary>
    public const float FirstRepeat = 0.4f;

    /// <summary>The time between repeats after that, in seconds.</summary>
    public const float RepeatEvery = 0.12f;

    // The stick must pass this far to start a direction, and fall back under the lower mark to
    // end it, so a thumb resting near the edge does not flicker between pressed and released.
    private const float StickPress = 0.5f;
    private const float StickRelease = 0.3f;

    private string? _held;
    private float _heldFor;
    private float _nextRepeat;

    /// <summary>The direction held now, or none.</summary>
    public string? Held => _held;

    /// <summary>
    /// The direction the left stick points at (x right, y down, each from -1 to 1): the axis
    /// leaning furthest past the press mark, or the direction held so far while its axis stays
    /// past the release mark.
    /// </summary>
    public static string? StickDirection(float x, float y, string? held)
    {
        if (held is not null && Lean(held, x, y) > StickRelease)
        {
            return held;
        }

        if (MathF.Max(MathF.Abs(x), MathF.Abs(y)) <= StickPress)
        {
            return null;
        }

        return MathF.Abs(x) >= MathF.Abs(y)
            ? (x > 0 ? PadButtons.Right : PadButtons.Left)
            : (y > 0 ? PadButtons.Down : PadButtons.Up);
    }

    /// <summary>The direction to press this frame, or none, given what is held after <paramref name="deltaSeconds"/>.</summary>
    public string? Step(string? held, float deltaSeconds)
    {
        if (held != _held)
        {
            (_held, _heldFor, _nextRepeat) = (held, 0f, FirstRepeat);
            return held;
        }

        if (held is null)
        {
            return null;
        }

        _heldFor += deltaSeconds;
        if (_heldFor < _nextRepeat)
        {
            return null;
        }

        _nextRepeat += RepeatEvery;
        return held;
    }

    private static float Lean(string direction, float x, float y) => direction switch
    {
        PadButtons.Right => x,
        PadButtons.Left => -x,
        PadButtons.Down => y,
        _ => -y,
    };
}
