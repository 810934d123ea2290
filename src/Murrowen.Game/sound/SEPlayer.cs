using Murrowen.Messaging;
using Murrowen.Runtime;

namespace Murrowen.Sound;

/// <summary>Plays a sound effect when its object starts, and whenever <see cref="PlaySE"/> is called.</summary>
public sealed class SEPlayer : Component
{
    /// <summary>Address of the sound effect.</summary>
    public string SEFilename { get; set; } = string.Empty;

    /// <summary>Publishes the sound effect.</summary>
    public void PlaySE() => Messenger.Publish(SoundManagementRequest.CreateSERequest(SEFilename));

    /// <inheritdoc/>
    protected override void Start() => PlaySE();
}
