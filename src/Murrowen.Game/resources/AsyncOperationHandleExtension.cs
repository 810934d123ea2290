using System.Runtime.CompilerServices;
using Murrowen.Runtime;

namespace Murrowen.Resources;

/// <summary>Turns the asset store's operations into tasks that cooperative code can await.</summary>
public static class AsyncOperationHandleExtension
{
    /// <summary>A task that completes with the operation's result, or none when it failed; it never faults.</summary>
    public static Task<T?> AsTask<T>(this AssetOperation<T> operation)
    {
        var source = new TaskCompletionSource<T?>();
        operation.Completed += done => source.TrySetResult(done.Result);
        return source.Task;
    }

    /// <summary>The awaiter of <see cref="AsTask{T}"/>.</summary>
    public static TaskAwaiter<T?> GetAwaiter<T>(this AssetOperation<T> operation) => operation.AsTask().GetAwaiter();

    /// <summary>An awaiter that completes on the first frame the operation reports done, whatever its result.</summary>
    public static TaskAwaiter GetAwaiter(this IAssetOperation operation) =>
        GameTask.WaitUntil(() => operation.IsDone).GetAwaiter();
}
