namespace Murrowen.Runtime.Sensors;

/// <summary>
/// The player's phone as a sensor, as the game sees it: turned on and off by the player, a
/// pairing to show while it waits for a phone, and once a frame the phone's newest reading and
/// its touches. The desktop wires a server behind it; without one nothing can be turned on.
/// </summary>
public interface IPhoneSensor
{
    /// <summary>Where the sensor stands now.</summary>
    PhoneSensorStatus Status { get; }

    /// <summary>What the phone needs to pair while the server listens; a new one each time the code is used or expires.</summary>
    PhonePairing? Pairing { get; }

    /// <summary>Why the sensor failed to start or stopped by itself, for the player; none otherwise.</summary>
    string? Problem { get; }

    /// <summary>Starts listening for a phone (the status goes to starting, then waiting or failed).</summary>
    void TurnOn();

    /// <summary>Stops listening and lets a connected phone go.</summary>
    void TurnOff();

    /// <summary>
    /// Called once a frame on the main thread, before the frame reads its input: the newest reading
    /// while it is fresh, and the touches that arrived since the last call. Also where the sensor's
    /// own time limits are kept.
    /// </summary>
    PhoneInput TakeInput();

    /// <summary>Tells the phone what the game shows now; only changes are sent on.</summary>
    void Report(PhoneReport report);
}
