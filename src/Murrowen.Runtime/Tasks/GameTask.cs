namespace Murrowen.Runtime;

/// <summary>Awaitable waits measured in frames and game time, resumed by the frame loop.</summary>
public static class GameTask
{
    /// <summary>Completes on the next frame.</summary>
    public static Task NextFrame()
    {
        var engine = Engine.Current;
        var frame = engine.Time.FrameCount;
        return engine.Waiters.Add(() => engine.Time.FrameCount > frame);
    }

    /// <summary>Completes when the condition holds: at once if it holds now, else on the first frame it does.</summary>
    public static Task WaitUntil(Func<bool> condition) =>
        condition() ? Task.CompletedTask : Engine.Current.Waiters.Add(condition);

    /// <summary>Completes after a number of seconds of game (scaled) time.</summary>
    public static Task Delay(float seconds)
    {
        var time = Engine.Current.Time;
        var due = time.Time + seconds;
        return WaitUntil(() => time.Time >= due);
    }

    /// <summary>Lets a task run on without an awaiter; an exception that ends it is logged.</summary>
    public static void Forget(this Task task)
    {
        if (task.IsCompleted)
        {
            LogFault(task);
            return;
        }

        task.ContinueWith(LogFault, CancellationToken.None, TaskContinuationOptions.ExecuteSynchronously, TaskScheduler.Default);
    }

    private static void LogFault(Task task)
    {
        if (task.Exception is { } failure)
        {
            foreach (var inner in failure.InnerExceptions)
            {
                Log.Uncaught(inner);
            }
        }
    }
}
