using Murrowen.App;
using Murrowen.Content;
using Murrowen.Messaging;
using Murrowen.Runtime;
using Quorvane;

namespace Murrowen.Tests.Shared;

/// <summary>
/// The real game with its real content, started on the headless host over its own data
/// directory; it can be started again on the same files, and taken past the terms window to any
/// screen.
/// </summary>
public sealed class StartedGame : IDisposable
{
    private readonly TempDataDirectory _data = new();
    private readonly LogCapture _log = new();

    /// <summary>Starts the game on an empty data directory.</summary>
    public StartedGame() => Boot();

    /// <summary>The data directory.</summary>
    public string DataPath => _data.Path;

    /// <summary>The headless host of the current start.</summary>
    public HeadlessHost Host { get; private set; } = null!;

    /// <summary>The driver over the current host.</summary>
    public GameDriver Driver { get; private set; } = null!;

    /// <summary>The log lines since the last start.</summary>
    public IReadOnlyList<string> LogLines => _log.Messages;

    /// <summary>True while the start-up scene shows its terms window.</summary>
    public bool IsTermsWindowShown => Host.Engine.Scenes.FindByPath("Canvas/AcceptWindow") is { ActiveInHierarchy: true };

    /// <summary>The game started, its terms accepted, showing a screen (loaded as its buttons load it); a profile text is written first.</summary>
    public static StartedGame At(string scene, string? profile = null)
    {
        var game = new StartedGame();
        if (profile is not null)
        {
            File.WriteAllText(game._data.FilePath(Constants.USER_DATA_FILE), profile);
        }

        game.AcceptTerms();
        game.Open(scene);
        return game;
    }

    /// <summary>Steps until the terms window shows.</summary>
    public void UntilTermsWindow() => Driver.Until("the terms window", () => IsTermsWindowShown, 60);

    /// <summary>Accepts the terms and steps until the first screen is asked for.</summary>
    public void AcceptTerms()
    {
        UntilTermsWindow();
        Driver.ClickText("Accept");
        UntilFirstScreenRequested();
        UntilReady("the first screen");
    }

    /// <summary>Moves to a screen as its buttons do and waits until it is up (the loading window hidden).</summary>
    public void Open(string scene)
    {
        // published with the main thread's context, as a button does inside a frame, so the scene stack's awaits resume in the frame loop
        Host.Engine.RunOnMainThread(() => Messenger.Publish(SceneOperationRequest.CreateSceneRequest([new(scene, SceneOperation.Move)])));
        Driver.Until($"the scene {scene}", () => Host.Engine.Scenes.Loaded.Any(s => s.Name == scene), 300);
        UntilReady(scene);
    }

    // A screen is ready once the scene stack is idle and the loading window is hidden.
    private void UntilReady(string what)
    {
        Driver.Until($"{what} to be ready", () => !SceneManager.IsLoading && LoadingWindowManager.Instance is not { SceneObject.ActiveInHierarchy: true }, 300);
        Driver.StepFrames(3);
    }

    /// <summary>Quits the running game and starts it again on the same data directory.</summary>
    public void Restart()
    {
        Host.Dispose();
        Boot();
    }

    /// <summary>The given lines as they appear among the log lines, in order, others left out.</summary>
    public List<string> LinesAmong(params string[] wanted) => [.. _log.Messages.Where(wanted.Contains)];

    /// <summary>Steps until the start-up sequence has published its scene move (or the limit).</summary>
    public void UntilFirstScreenRequested() => Driver.Until("the first scene request", () => _log.Messages.Any(l => l.StartsWith("SceneLoadCount", StringComparison.Ordinal)), 120);

    /// <summary>Quits the game, stops capturing and deletes the data directory.</summary>
    public void Dispose()
    {
        _log.Dispose();
        Host.Dispose();
        _data.Dispose();
    }

    private void Boot()
    {
        _log.Clear();
        Host = new HeadlessHost();
        Driver = new GameDriver(Host);
        Host.Engine.RunOnMainThread(GameBoot.Start);
    }
}
