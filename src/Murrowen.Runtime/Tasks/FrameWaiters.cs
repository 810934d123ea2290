/*
 * Polls each registered condition on every Run, completing its task once the condition returns
 * true or faulting it if the condition throws.
 */
namespace Murrowen.Runtime;

/// <summary>Tasks that complete on a later frame: next frame, a condition, game time.</summary>
internal sealed class FrameWaiters
{
    private readonly List<(Func<bool> Ready, TaskCompletionSource Source)> _waiting = [];

    public Task Add(Func<bool> ready)
    {
        var source = new TaskCompletionSource();
        _waiting.Add((ready, source));
        return source.Task;
    }

    public void Run()
    {
        // Iterates a snapshot because a condition or an inline continuation may call Add; waiters
        // added meanwhile are first polled by the next Run.
        foreach (var waiter in _waiting.ToArray())
        {
            bool ready;
            try
            {
                ready = waiter.Ready();
            }
            catch (Exception exception)
            {
                _waiting.Remove(waiter);
                waiter.Source.TrySetException(exception);
                continue;
            }

            if (ready)
            {
                // Equality includes the unique source, so waiters sharing a condition stay
                // distinct.
                _waiting.Remove(waiter);
                waiter.Source.TrySetResult();
            }
        }
    }
}
