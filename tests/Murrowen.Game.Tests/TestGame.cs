using Murrowen.Runtime;

namespace Murrowen.Game.Tests;

/// <summary>A fresh headless engine with its own empty data directory and a capture of every log line.</summary>
public sealed class TestGame : IDisposable
{
    private readonly IDisposable _logSink;

    public TestGame()
    {
        DataPath = Path.Combine(Path.GetTempPath(), "murrowen-tests", Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(DataPath);
        DataDirectory.Use(DataPath);
        Host = new HeadlessHost();
        _logSink = Log.AddTraceSink(entry => LogLines.Add(entry.Message));
    }

    public HeadlessHost Host { get; }

    public string DataPath { get; }

    public List<string> LogLines { get; } = [];

    public string FilePath(string name) => Path.Combine(DataPath, name);

    public void WriteFile(string name, string text) => File.WriteAllText(FilePath(name), text);

    public string ReadFile(string name) => File.ReadAllText(FilePath(name));

    /// <summary>Runs an awaiting piece of the game on the main thread and steps frames until it is done.</summary>
    public T Run<T>(Func<Task<T>> work, int maxFrames = 10)
    {
        Task<T>? task = null;
        Host.Engine.RunOnMainThread(() => task = work());
        for (var frame = 0; !task!.IsCompleted && frame < maxFrames; frame++)
        {
            Host.StepFrame();
        }

        Assert.True(task!.IsCompleted, $"not done after {maxFrames} frames");
        return task.GetAwaiter().GetResult();
    }

    public void Dispose()
    {
        _logSink.Dispose();
        Host.Dispose();
        DataDirectory.Use(null);
        Directory.Delete(DataPath, recursive: true);
    }
}
