namespace Murrowen.Runtime;

/// <summary>
/// Process-wide state that a fresh game must not inherit. The desktop runs one game per
/// process; the tests start many games in one process, so every class-level instance
/// registers here how to forget itself and each new engine calls <see cref="Reset"/>.
/// </summary>
public static class ProcessState
{
    private static readonly List<Action> Resetters = [];

    /// <summary>Registers an action that clears a piece of process-wide state.</summary>
    public static void OnReset(Action reset)
    {
        lock (Resetters)
        {
            Resetters.Add(reset);
        }
    }

    /// <summary>Clears every registered piece of process-wide state.</summary>
    public static void Reset()
    {
        Action[] resetters;
        lock (Resetters)
        {
            resetters = [.. Resetters];
        }

        foreach (var reset in resetters)
        {
            reset();
        }
    }
}
