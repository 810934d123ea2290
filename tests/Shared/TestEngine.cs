using Murrowen.Runtime;

namespace Murrowen.Tests.Shared;

/// <summary>
/// What every engine test stands on: a fresh headless engine over its own empty data directory,
/// a capture of every log line and a driver that steps frames and taps controls.
/// </summary>
public sealed class TestEngine : IDisposable
{
    private readonly TempDataDirectory _data = new();

    /// <summary>Starts the engine; a frame length makes the clock run in steps of it.</summary>
    public TestEngine(float? frameSeconds = null)
    {
        Host = new HeadlessHost { FrameSeconds = frameSeconds };
        Driver = new GameDriver(Host);
    }

    /// <summary>The headless host.</summary>
    public HeadlessHost Host { get; }

    /// <summary>The engine.</summary>
    public Engine Engine => Host.Engine;

    /// <summary>The driver over the host.</summary>
    public GameDriver Driver { get; }

    /// <summary>The log lines.</summary>
    public LogCapture Log { get; } = new();

    /// <summary>The data directory.</summary>
    public string DataPath => _data.Path;

    /// <summary>The full path of a file in the data directory.</summary>
    public string FilePath(string name) => _data.FilePath(name);

    /// <summary>Runs an awaiting piece of the game on the main thread and steps frames until it is done.</summary>
    public T Run<T>(Func<Task<T>> work, int maxFrames = 10)
    {
        Task<T>? task = null;
        Engine.RunOnMainThread(() => task = work());
        for (var frame = 0; !task!.IsCompleted && frame < maxFrames; frame++)
        {
            Host.StepFrame();
        }

        Assert.True(task!.IsCompleted, $"not done after {maxFrames} frames");
        return task.GetAwaiter().GetResult();
    }

    /// <summary>Quits the engine, stops capturing and deletes the data directory.</summary>
    public void Dispose()
    {
        Log.Dispose();
        Host.Dispose();
        _data.Dispose();
    }
}
