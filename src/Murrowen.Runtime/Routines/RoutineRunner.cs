using System.Collections;

namespace Murrowen.Runtime;

/// <summary>Keeps the running routines and resumes each once per frame.</summary>
public sealed class RoutineRunner
{
    private readonly List<Routine> _running = [];

    internal RoutineRunner()
    {
    }

    /// <summary>Starts a routine on a component; it must be active. Its first step runs inside this call.</summary>
    public Routine Start(Component owner, IEnumerator body)
    {
        var routine = new Routine(owner, body);
        if (!owner.SceneObject.ActiveInHierarchy)
        {
            Log.Runtime($"Routine could not be started because '{owner.SceneObject.Path}' is inactive.", LogKind.Warning);
            routine.Stop();
            return routine;
        }

        routine.Step();
        if (!routine.IsDone)
        {
            _running.Add(routine);
        }

        return routine;
    }

    /// <summary>Starts a routine that belongs to no component (the engine's own).</summary>
    public Routine StartDetached(IEnumerator body)
    {
        var routine = new Routine(null, body);
        routine.Step();
        if (!routine.IsDone)
        {
            _running.Add(routine);
        }

        return routine;
    }

    internal void StopAll(Component owner)
    {
        foreach (var routine in _running.Where(r => ReferenceEquals(r.Owner, owner)).ToArray())
        {
            routine.Stop();
        }
    }

    internal void Run()
    {
        foreach (var routine in _running.ToArray())
        {
            routine.Step();
        }

        _running.RemoveAll(r => r.IsDone);
    }
}
