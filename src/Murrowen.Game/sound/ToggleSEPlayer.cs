using Murrowen.Messaging;
using Murrowen.Runtime;
using Murrowen.Runtime.Ui;

namespace Murrowen.Sound;

/// <summary>Plays a sound effect on every change of the toggle on its object, on or off.</summary>
public sealed class ToggleSEPlayer : Component
{
    private Toggle? toggle;

    /// <summary>Address of the sound effect.</summary>
    public string SEFilename { get; set; } = string.Empty;

    /// <summary>Publishes the sound effect, whichever way the toggle went.</summary>
    public void OnClickButton(bool isOn) => Messenger.Publish(SoundManagementRequest.CreateSERequest(SEFilename));

    /// <inheritdoc/>
    protected override void Start()
    {
        toggle = GetComponent<Toggle>();
        toggle?.OnValueChanged.AddListener(OnClickButton);
    }

    /// <inheritdoc/>
    protected override void OnDestroy() => toggle?.OnValueChanged.RemoveListener(OnClickButton);
}
