using Murrowen.Messaging;
using Murrowen.Runtime;
using Murrowen.Runtime.Ui;
using Murrowen.Sound;

namespace Murrowen.View.CharacterMake;

/// <summary>On a voice toggle: turning it on plays that voice's sample.</summary>
public sealed class SelectCharacterVoicePlayer : Component
{
    /// <summary>The label holding the toggle's voice number.</summary>
    public Label? valueText;

    /// <summary>The toggle on the same object, looked up at start.</summary>
    public Toggle? toggle;

    /// <summary>The address of a voice's sample: "voice_player", the number, "_turn".</summary>
    public static string SampleAddress(string voiceNumber) => "voice_player" + voiceNumber + "_turn";

    /// <summary>Bound to the toggle's change: plays the sample when the toggle is on.</summary>
    public void OnValueChanged(bool isOn)
    {
        if (toggle is { Exists: true, IsOn: true })
        {
            Messenger.Publish(SoundManagementRequest.CreateVoiceRequest(SampleAddress(valueText?.Text ?? string.Empty)));
        }
    }

    /// <inheritdoc/>
    protected override void Start() => toggle = GetComponent<Toggle>();
}
