namespace Murrowen.Runtime;

/// <summary>Yielded by a routine to wait a number of seconds of game (scaled) time.</summary>
public sealed class WaitForSeconds(float seconds) : IRoutineWait
{
    private readonly float _due = Engine.Current.Time.Time + seconds;

    /// <inheritdoc/>
    public bool KeepWaiting => Engine.Current.Time.Time < _due;
}
