namespace Murrowen.Runtime;

/// <summary>Something a routine can yield to wait on; it is polled once per frame.</summary>
public interface IRoutineWait
{
    /// <summary>True while the routine must go on waiting.</summary>
    bool KeepWaiting { get; }
}
