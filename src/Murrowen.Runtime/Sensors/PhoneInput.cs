using System.Numerics;

namespace Murrowen.Runtime.Sensors;

/// <summary>One frame's input from the phone.</summary>
/// <param name="Connected">True while a phone is connected: its reading then replaces the machine's.</param>
/// <param name="Reading">The newest reading in g, or level (0, 0, -1) when it is stale or none came yet.</param>
/// <param name="Taps">The touches on the phone's page since the last frame.</param>
public readonly record struct PhoneInput(bool Connected, Vector3 Reading, int Taps)
{
    /// <summary>The reading of a phone lying flat, face up.</summary>
    public static readonly Vector3 Level = new(0f, 0f, -1f);

    /// <summary>No phone: the machine's own accelerometer or the arrow keys stay.</summary>
    public static readonly PhoneInput None = new(false, Level, 0);
}
