using Murrowen.App;
using Murrowen.Messaging;
using Murrowen.Resources;
using Murrowen.Runtime;
using Quorvane;

namespace Murrowen.View.Title;

/// <summary>
/// Leaves the pre-title screen for the title once the greeting has been spoken (its clip's
/// length after the screen starts), or at once on a tap, whichever comes first, and only once.
/// </summary>
public sealed class PreTitleProceed : Component
{
    private bool _moved;

    /// <summary>The greeting whose length the screen waits out.</summary>
    public string ClipAddress = PreTitleView.GreetingVoice;

    /// <summary>A short rest after the greeting before the title comes.</summary>
    public float PauseAfter = 0.4f;

    /// <summary>A tap on the screen: go on now.</summary>
    public void OnClickScreen() => MoveOn();

    /// <inheritdoc/>
    protected override void Start() => WaitOutGreeting().Forget();

    private async Task WaitOutGreeting()
    {
        var clip = await ResourceLoader.Load<AudioClip>(ClipAddress);
        await GameTask.Delay((clip?.Length ?? 0f) + PauseAfter);
        if (Exists)
        {
            MoveOn();
        }
    }

    private void MoveOn()
    {
        if (_moved)
        {
            return;
        }

        _moved = true;
        Messenger.Publish(new SceneOperationRequest(Constants.SCENE_TITLE, SceneOperation.Move));
    }
}
