using System.Collections;

namespace Murrowen.Runtime;

/// <summary>
/// A per-frame routine: an iterator resumed once per frame. Yielding null waits a frame, an
/// iterator runs nested to its end, a task or another routine is waited for, and an
/// <see cref="IRoutineWait"/> is polled each frame.
/// </summary>
public sealed class Routine
{
    private readonly Stack<IEnumerator> _stack = new();
    private readonly TaskCompletionSource _finished = new();
    private Func<bool>? _waiting;

    internal Routine(Component? owner, IEnumerator body)
    {
        Owner = owner;
        _stack.Push(body);
    }

    /// <summary>The component the routine belongs to, or none for a routine of the engine itself.</summary>
    public Component? Owner { get; }

    /// <summary>The frame in which the routine was started; it is not resumed again in that frame.</summary>
    internal int StartFrame { get; init; }

    /// <summary>True once the routine ended, failed or was stopped.</summary>
    public bool IsDone { get; private set; }

    /// <summary>A task that completes when the routine is done.</summary>
    public Task AsTask() => _finished.Task;

    /// <summary>Stops the routine; it is not resumed again.</summary>
    public void Stop() => Finish();

    /// <summary>Runs the routine until it next has to wait.</summary>
    internal void Step()
    {
        while (!IsDone)
        {
            if (_waiting is not null)
            {
                if (!_waiting())
                {
                    return;
                }

                _waiting = null;
            }

            var top = _stack.Peek();
            bool moved;
            try
            {
                moved = top.MoveNext();
            }
            catch (Exception exception)
            {
                Log.Uncaught(exception);
                Finish();
                return;
            }

            if (!moved)
            {
                _stack.Pop();
                if (_stack.Count == 0)
                {
                    Finish();
                }

                continue;
            }

            switch (top.Current)
            {
                case null:
                    return;
                case IEnumerator nested:
                    _stack.Push(nested);
                    break;
                case var other when WaitFor(other) is { } waiting:
                    _waiting = waiting;
                    break;
                default:
                    return;
            }
        }
    }

    // Made apart from Step: a closure captured there would be allocated on every step, also on a plain "wait a frame".
    private static Func<bool>? WaitFor(object yielded) => yielded switch
    {
        Task task => () => task.IsCompleted,
        Routine other => () => other.IsDone,
        IRoutineWait wait => () => !wait.KeepWaiting,
        _ => null,
    };

    private void Finish()
    {
        if (IsDone)
        {
            return;
        }

        IsDone = true;
        _stack.Clear();
        _waiting = null;
        _finished.TrySetResult();
    }
}
