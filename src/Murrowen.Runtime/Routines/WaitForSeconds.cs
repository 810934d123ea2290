namespace Murrowen.Runtime;

/// <summary>Yielded by a routine to wait a number of seconds of game (scaled) time.</summary>
public sealed class WaitForSeconds(float seconds) : IRoutineWait
{
    private readonly double _due = Engine.Current.Time.TimeAsDouble + seconds;

    /// <inheritdoc/>
    public bool KeepWaiting => Engine.Current.Time.TimeAsDouble < _due;
}
