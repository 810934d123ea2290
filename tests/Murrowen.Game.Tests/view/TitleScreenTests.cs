/*
 * Follows the game through its title and pre-title scenes and checks the log, pictures, sounds and
 * scene requests on the way. Each test starts from a fresh HomeSteps; the pre-title tests reach
 * their scene through ToPreTitle, then either wait for the greeting to end or tap to skip it.
 */
using Murrowen.Messaging;
using Murrowen.Runtime;
using Murrowen.Runtime.Ui;
using Murrowen.Sound;
using Murrowen.Tests.Shared;
using Quorvane;

namespace Murrowen.Game.Tests.View;

[Collection(EngineCollection.Name)]
public sealed class TitleScreenTests : IDisposable
{
    private readonly HomeSteps _steps = new();

    public void Dispose() => _steps.Dispose();

    /// <summary>
    /// Goes to the title first and then asks for the pre-title by message. The request is published
    /// on the engine's main thread, not on the test's own.
    /// </summary>
    private void ToPreTitle()
    {
        _steps.ToTitle();
        _steps.Driver.Engine.RunOnMainThread(() => Messenger.Publish(new SceneOperationRequest("PreTitle", SceneOperation.Move)));
        _steps.UntilShown("PreTitle");
    }

    [Fact]
    public void The_title_writes_its_progress_in_order_shows_its_pictures_and_plays_its_music()
    {
        _steps.ToTitle();

        // The view-model is in hand before the enabled screen waits for the pictures it names.
        string[] progress = ["Model Loading.", "Model Load end.", "Resource wait start.", "Resource wait end."];
        // Only the log lines that match one of the four are compared, so other lines may stand
        // between them but their order is fixed.
        Assert.Equal(progress, _steps.Game.LinesAmong(progress));
        Assert.Equal(("title_background", "title_logo"), (Picture("Canvas/Background"), Picture("Canvas/Logo")));
        Assert.Equal($"Ver. {Application.Version}", _steps.Driver.Find("Canvas/Version").GetComponent<Label>()!.Text);
        Assert.Contains(_steps.Sounds, s => s is { Filename: "bgm_mountain", SoundEvent: SoundEvent.PlayNow, IsLoop: true });
    }

    private string? Picture(string path) => _steps.Driver.Find(path).GetComponent<Image>()!.Sprite?.Name;

    [Fact]
    public void The_pre_title_plays_its_greeting_and_music_and_moves_on_to_the_title_when_the_greeting_is_over()
    {
        ToPreTitle();
        Assert.Contains("PreTitleVoice", _steps.Voices);
        Assert.Contains(_steps.Sounds, s => s.Filename == "bgm_island");

        _steps.Driver.StepSeconds(1f);
        // After one second the pre-title must still be the loaded scene, so the move waits for the
        // greeting.
        Assert.Equal(["PreTitle"], _steps.LoadedScenes);
        _steps.UntilShown("Title");
    }

    [Fact]
    public void A_tap_on_the_pre_title_goes_to_the_title_at_once_and_only_once()
    {
        ToPreTitle();
        // Drops the request that ToPreTitle itself published, so that only moves made from here on
        // are counted.
        _steps.SceneRequests.Clear();

        _steps.Driver.ClickText("Tap to skip");
        _steps.UntilShown("Title");
        // Time goes on after the tap so that a second move, made when the greeting would have
        // ended, would show up as another request.
        _steps.Driver.StepSeconds(4f);

        Assert.Equal(["Title"], _steps.SceneRequests.Select(r => r.SceneName));
    }
}
