namespace Murrowen.Runtime.Sensors;

/// <summary>Where the phone sensor stands.</summary>
public enum PhoneSensorStatus
{
    /// <summary>Nothing listens on the network.</summary>
    Off,

    /// <summary>The server is being started.</summary>
    Starting,

    /// <summary>The server listens and no phone is connected.</summary>
    Waiting,

    /// <summary>A phone is connected and its readings are fresh (or it has sent none yet).</summary>
    Connected,

    /// <summary>A phone is connected but sent no reading for a while: the tilt counter sees level.</summary>
    Paused,

    /// <summary>The server could not start; <see cref="IPhoneSensor.Problem"/> says why.</summary>
    Failed,
}
