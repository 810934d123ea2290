using Murrowen.App;
using Murrowen.Messaging;
using Murrowen.Sound;
using Murrowen.Runtime;

namespace Murrowen.View.Title;

/// <summary>The screen before the title: it starts its music and the greeting voice.</summary>
public sealed class PreTitleView : Component
{
    /// <summary>The address of the greeting voice.</summary>
    public const string GreetingVoice = "PreTitleVoice";

    /// <summary>The address of the pre-title music.</summary>
    public string BGMFilename = string.Empty;

    /// <inheritdoc/>
    protected override void Start()
    {
        LoadingWindowManager.Instance?.UnsetLoadingWindow();
        Messenger.Publish(SoundManagementRequest.CreateBGMRequest(SoundEvent.PlayNow, BGMFilename, true));
        Messenger.Publish(SoundManagementRequest.CreateVoiceRequest(GreetingVoice));
    }
}
