using Murrowen.Runtime;

namespace Murrowen.Game.Tests;

/// <summary>The shared test engine with the log as plain messages and the data directory's files at hand.</summary>
public sealed class TestGame : IDisposable
{
    private readonly TestEngine _engine = new();

    public HeadlessHost Host => _engine.Host;

    public string DataPath => _engine.DataPath;

    public List<string> LogLines => _engine.Log.Messages;

    public string FilePath(string name) => _engine.FilePath(name);

    public void WriteFile(string name, string text) => File.WriteAllText(FilePath(name), text);

    public string ReadFile(string name) => File.ReadAllText(FilePath(name));

    /// <summary>Runs an awaiting piece of the game on the main thread and steps frames until it is done.</summary>
    public T Run<T>(Func<Task<T>> work, int maxFrames = 10) => _engine.Run(work, maxFrames);

    public void Dispose() => _engine.Dispose();
}
