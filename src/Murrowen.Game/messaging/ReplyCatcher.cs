namespace Murrowen.Messaging;

/// <summary>Keeps the latest reply of a request and lets the requester await the next one.</summary>
internal sealed class ReplyCatcher<T>
{
    private TaskCompletionSource<T>? _next;

    /// <summary>The latest reply, if any arrived.</summary>
    public T? Current { get; private set; }

    /// <summary>True once any reply has arrived.</summary>
    public bool HasValue { get; private set; }

    /// <summary>Records an arriving reply and wakes a waiting requester.</summary>
    public void Take(T reply)
    {
        Current = reply;
        HasValue = true;
        var waiting = _next;
        _next = null;
        waiting?.TrySetResult(reply);
    }

    /// <summary>Completes with the next reply that arrives.</summary>
    public Task<T> Next()
    {
        _next = new TaskCompletionSource<T>();
        return _next.Task;
    }
}
