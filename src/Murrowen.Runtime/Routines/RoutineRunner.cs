using System.Collections;

namespace Murrowen.Runtime;

/// <summary>Keeps the running routines and resumes each once per frame.</summary>
public sealed class RoutineRunner
{
    private readonly List<Routine> _running = [];
    private readonly List<Routine> _stepping = [];

    internal RoutineRunner()
    {
    }

    /// <summary>Starts a routine on a component; it must be active. Its first step runs inside this call.</summary>
    public Routine Start(Component owner, IEnumerator body)
    {
        if (!owner.SceneObject.ActiveInHierarchy)
        {
            Log.Runtime($"Routine could not be started because '{owner.SceneObject.Path}' is inactive.", LogKind.Warning);
            var refused = new Routine(owner, body);
            refused.Stop();
            return refused;
        }

        return Begin(owner, body);
    }

    /// <summary>Starts a routine that belongs to no component (the engine's own).</summary>
    public Routine StartDetached(IEnumerator body) => Begin(null, body);

    private Routine Begin(Component? owner, IEnumerator body)
    {
        var routine = new Routine(owner, body) { StartFrame = Engine.Current.Time.FrameCount };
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
        var frame = Engine.Current.Time.FrameCount;
        // A copy is stepped, since a routine may start or stop others; the copy's list is kept for the next frame.
        _stepping.Clear();
        _stepping.AddRange(_running);
        foreach (var routine in _stepping)
        {
            // a routine started earlier in this frame has had its first step: a wait of one frame means the next frame
            if (routine.StartFrame != frame)
            {
                routine.Step();
            }
        }

        _stepping.Clear();
        _running.RemoveAll(r => r.IsDone);
    }
}
