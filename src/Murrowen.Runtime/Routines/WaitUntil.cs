namespace Murrowen.Runtime;

/// <summary>Yielded by a routine to wait until a condition holds; checked at once and then once per frame.</summary>
public sealed class WaitUntil(Func<bool> condition) : IRoutineWait
{
    /// <inheritdoc/>
    public bool KeepWaiting => !condition();
}
