/*
 * Drives a started game through the screens a new player meets and records the scene, sound and
 * motion messages sent on the way. ToHome calls ToCharacterForm, which calls ToTitle, so a test
 * calls just the furthest step it needs, once, from a fresh start. The recorded lists keep
 * growing, over a Restart too, so tests clear them before the part they check.
 */
using Murrowen.App;
using Murrowen.Game.Tests.App;
using Murrowen.Messaging;
using Murrowen.Runtime;
using Murrowen.Sound;
using Quorvane;

namespace Murrowen.Game.Tests.View;

/// <summary>The real game from a fresh data directory with the steps of a new player: terms, title, character form, home.</summary>
public sealed class HomeSteps : IDisposable
{
    private readonly List<IDisposable> _subscriptions = [];

    public HomeSteps() => Listen();

    /// <summary>
    /// Initialisers run before the constructor's body, so the game exists by the time Listen uses
    /// its engine.
    /// </summary>
    public StartedGame Game { get; } = new();

    public GameDriver Driver => Game.Driver;

    public List<SceneOperationRequest> SceneRequests { get; } = [];

    public List<SoundManagementRequest> Sounds { get; } = [];

    public List<FigureMotionChangeRequest> Motions { get; } = [];

    /// <summary>
    /// Sorted by ordinal so that UntilShown can compare it with the expected names whatever order
    /// they are given in.
    /// </summary>
    public IEnumerable<string> LoadedScenes => SceneManager.Scenes.Keys.Order(StringComparer.Ordinal);

    public bool IsLoading => LoadingWindowManager.Instance!.SceneObject.ActiveInHierarchy;

    public IEnumerable<string> Voices => Sounds.Where(s => s.Channel == SoundChannel.Voice).Select(s => s.Filename);

    /// <summary>Steps until the scenes are loaded and the loading window is gone.</summary>
    public void UntilShown(params string[] scenes) =>
        Driver.Until(string.Join(", ", scenes), () => !IsLoading && LoadedScenes.SequenceEqual(scenes.Order(StringComparer.Ordinal)), 300);

    public void ToTitle()
    {
        Game.UntilTermsWindow();
        Driver.ClickText("Accept");
        UntilShown("Title");
    }

    public void ToCharacterForm()
    {
        ToTitle();
        Driver.ClickText("Tap to start");
        UntilShown("CharacterMake");
    }

    /// <summary>
    /// The choices are picked by their visible captions and a click on one that is already on turns
    /// it off, so this expects a form with nothing chosen yet.
    /// </summary>
    public void FillForm(string name, string body, string voice, string gender)
    {
        Driver.Click("Canvas/Card/NameField");
        Driver.Type(name);
        Driver.ClickText(body);
        Driver.ClickText(voice);
        Driver.ClickText(gender);
    }

    public void ToHome(string name = "Robin")
    {
        ToCharacterForm();
        FillForm(name, "Powerhouse", "Deep", "Other");
        Driver.ClickText("Create hero");
        UntilShown("Top", "Menu", "Status");
    }

    public void Restart()
    {
        Game.Restart();
        Listen();
    }

    public void Dispose()
    {
        _subscriptions.ForEach(s => s.Dispose());
        Game.Dispose();
    }

    /// <summary>
    /// Drops the old subscriptions before making new ones, so no message is recorded twice; Restart
    /// relies on this. The subscribing itself is run on the engine's main thread.
    /// </summary>
    private void Listen()
    {
        _subscriptions.ForEach(s => s.Dispose());
        _subscriptions.Clear();
        Game.Host.Engine.RunOnMainThread(() =>
        {
            _subscriptions.Add(Messenger.Subscribe<SceneOperationRequest>(SceneRequests.Add));
            _subscriptions.Add(Messenger.Subscribe<SoundManagementRequest>(Sounds.Add));
            _subscriptions.Add(Messenger.Subscribe<FigureMotionChangeRequest>(Motions.Add));
        });
    }
}
