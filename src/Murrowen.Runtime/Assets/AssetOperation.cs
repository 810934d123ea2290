using System.Runtime.CompilerServices;

namespace Murrowen.Runtime;

/// <summary>
/// An asynchronous asset store operation: done flag, status, result and completion callbacks.
/// Callbacks run on the main thread in the order they were registered; one registered after
/// completion runs at once. The task completes after every callback registered before completion.
/// </summary>
public sealed class AssetOperation<T> : IAssetOperation
{
    private readonly List<Action<AssetOperation<T>>> _callbacks = [];
    private readonly TaskCompletionSource<T?> _source = new();

    internal AssetOperation()
    {
    }

    /// <summary>True once the operation has finished, successfully or not.</summary>
    public bool IsDone => Status != AssetStatus.Running;

    /// <summary>Running, then Succeeded or Failed.</summary>
    public AssetStatus Status { get; private set; }

    /// <summary>The result; none while running and when the operation failed.</summary>
    public T? Result { get; private set; }

    /// <summary>A task that completes with the result (none on failure); it never faults.</summary>
    public Task<T?> Task => _source.Task;

    /// <summary>Called with the operation when it completes (at once when it already has).</summary>
    public event Action<AssetOperation<T>> Completed
    {
        add
        {
            if (IsDone)
            {
                Invoke(value);
            }
            else
            {
                _callbacks.Add(value);
            }
        }

        remove => _callbacks.Remove(value);
    }

    /// <summary>Lets the operation be awaited directly.</summary>
    public TaskAwaiter<T?> GetAwaiter() => Task.GetAwaiter();

    internal void Succeed(T result) => Complete(result, AssetStatus.Succeeded);

    internal void Fail(T? result = default) => Complete(result, AssetStatus.Failed);

    private void Complete(T? result, AssetStatus status)
    {
        if (IsDone)
        {
            return;
        }

        Result = result;
        Status = status;
        var callbacks = _callbacks.ToArray();
        _callbacks.Clear();
        foreach (var callback in callbacks)
        {
            Invoke(callback);
        }

        _source.TrySetResult(result);
    }

    private void Invoke(Action<AssetOperation<T>> callback)
    {
        try
        {
            callback(this);
        }
        catch (Exception exception)
        {
            Log.Uncaught(exception);
        }
    }
}
