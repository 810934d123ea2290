namespace Murrowen.Runtime.Sensors;

/// <summary>The sensor of a host that has no phone server: turning it on only says so.</summary>
public sealed class NoPhoneSensor : IPhoneSensor
{
    /// <summary>What the player reads when turning it on.</summary>
    public const string Unavailable = "The phone sensor is not available in this run of the game.";

    /// <inheritdoc/>
    public PhoneSensorStatus Status { get; private set; }

    /// <inheritdoc/>
    public PhonePairing? Pairing => null;

    /// <inheritdoc/>
    public string? Problem { get; private set; }

    /// <inheritdoc/>
    public void TurnOn() => (Status, Problem) = (PhoneSensorStatus.Failed, Unavailable);

    /// <inheritdoc/>
    public void TurnOff() => (Status, Problem) = (PhoneSensorStatus.Off, null);

    /// <inheritdoc/>
    public PhoneInput TakeInput() => PhoneInput.None;

    /// <inheritdoc/>
    public void Report(PhoneReport report)
    {
    }
}
