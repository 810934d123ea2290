using Murrowen.Messaging;
using Murrowen.Runtime;

namespace Murrowen.Sound;

/// <summary>Plays a voice when its object starts, and whenever <see cref="PlayVoice"/> is called.</summary>
public sealed class VoicePlayer : Component
{
    /// <summary>Address of the voice.</summary>
    public string VoiceFilename { get; set; } = string.Empty;

    /// <summary>Publishes the voice.</summary>
    public void PlayVoice() => Messenger.Publish(SoundManagementRequest.CreateVoiceRequest(VoiceFilename));

    /// <inheritdoc/>
    protected override void Start() => PlayVoice();
}
