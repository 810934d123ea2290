using Murrowen.Content;
using Murrowen.Runtime;

namespace Murrowen.Game.Tests.App;

/// <summary>The real game with its real content, started on the headless host over its own data directory; it can be started again on the same files.</summary>
public sealed class StartedGame : IDisposable
{
    private readonly IDisposable _logSink;
    private List<string> _lines = [];

    public StartedGame()
    {
        DataPath = Path.Combine(Path.GetTempPath(), "murrowen-tests", Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(DataPath);
        DataDirectory.Use(DataPath);
        _logSink = Log.AddTraceSink(entry => _lines.Add(entry.Message));
        Boot();
    }

    public string DataPath { get; }

    public HeadlessHost Host { get; private set; } = null!;

    public GameDriver Driver { get; private set; } = null!;

    /// <summary>The log lines since the last start.</summary>
    public IReadOnlyList<string> LogLines => _lines;

    /// <summary>True while the start-up scene shows its terms window.</summary>
    public bool IsTermsWindowShown => Host.Engine.Scenes.FindByPath("Canvas/AcceptWindow") is { ActiveInHierarchy: true };

    /// <summary>Steps until the terms window shows.</summary>
    public void UntilTermsWindow() => Driver.Until("the terms window", () => IsTermsWindowShown, 60);

    /// <summary>Quits the running game and starts it again on the same data directory.</summary>
    public void Restart()
    {
        Host.Dispose();
        Boot();
    }

    /// <summary>The given lines as they appear among the log lines, in order, others left out.</summary>
    public List<string> LinesAmong(params string[] wanted) => [.. _lines.Where(wanted.Contains)];

    /// <summary>Steps until the start-up sequence has published its scene move (or the limit).</summary>
    public void UntilFirstScreenRequested() => Driver.Until("the first scene request", () => _lines.Any(l => l.StartsWith("SceneLoadCount", StringComparison.Ordinal)), 120);

    public void Dispose()
    {
        _logSink.Dispose();
        Host.Dispose();
        DataDirectory.Use(null);
        Directory.Delete(DataPath, recursive: true);
    }

    private void Boot()
    {
        _lines = [];
        Host = new HeadlessHost();
        Driver = new GameDriver(Host);
        Host.Engine.RunOnMainThread(GameBoot.Start);
    }
}
