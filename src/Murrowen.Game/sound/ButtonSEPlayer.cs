using Murrowen.Messaging;
using Murrowen.Runtime;
using Murrowen.Runtime.Ui;

namespace Murrowen.Sound;

/// <summary>Plays a sound effect on every click of the button on its object.</summary>
public sealed class ButtonSEPlayer : Component
{
    private Button? button;

    /// <summary>Address of the sound effect.</summary>
    public string SEFilename { get; set; } = string.Empty;

    /// <summary>Publishes the click sound.</summary>
    public void OnClickButton() => Messenger.Publish(SoundManagementRequest.CreateSERequest(SEFilename));

    /// <inheritdoc/>
    protected override void Start()
    {
        button = GetComponent<Button>();
        button?.OnClick.AddListener(OnClickButton);
    }

    /// <inheritdoc/>
    protected override void OnDestroy() => button?.OnClick.RemoveListener(OnClickButton);
}
