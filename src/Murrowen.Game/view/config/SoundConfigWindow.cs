using System.Globalization;
using Murrowen.Messaging;
using Murrowen.Model;
using Murrowen.Runtime;
using Murrowen.Runtime.Ui;
using Murrowen.Sound;

namespace Murrowen.View;

/// <summary>
/// The volume window: three sliders from 0 to 100 that change the music, effect and voice
/// volumes live; releasing the effect or voice slider plays a sample at the new level.
/// </summary>
public sealed class SoundConfigWindow : Component
{
    /// <summary>The slider value of full volume.</summary>
    public const float PERCENT = 100f;

    /// <summary>The effect the effect slider's release plays.</summary>
    public const string SESample = "se_ping";

    /// <summary>The music volume slider.</summary>
    public Slider? BGMSlider;

    /// <summary>The sound-effect volume slider.</summary>
    public Slider? SESlider;

    /// <summary>The voice volume slider.</summary>
    public Slider? VoiceSlider;

    /// <summary>Stores the shown volumes again and closes the window.</summary>
    public void OnClickOK()
    {
        if (SoundManager.Instance is { } sound)
        {
            sound.ChangeBGMVolume(Volume(BGMSlider));
            sound.ChangeSEVolume(Volume(SESlider));
            sound.ChangeVoiceVolume(Volume(VoiceSlider));
        }

        SceneObject.Destroy(SceneObject);
    }

    /// <summary>The music slider moved: the music volume follows.</summary>
    public void OnBGMValueChange(float value) => SoundManager.Instance?.ChangeBGMVolume(Volume(BGMSlider));

    /// <summary>The effect slider moved: the effect volume follows.</summary>
    public void OnSEValueChange(float value) => SoundManager.Instance?.ChangeSEVolume(Volume(SESlider));

    /// <summary>The voice slider moved: the voice volume follows.</summary>
    public void OnVoiceValueChange(float value) => SoundManager.Instance?.ChangeVoiceVolume(Volume(VoiceSlider));

    /// <summary>The effect slider was released: a sample effect at the new level.</summary>
    public void OnSEPointerUp() => Messenger.Publish(SoundManagementRequest.CreateSERequest(SESample));

    /// <summary>The voice slider was released: the player's own voice at the new level.</summary>
    public void OnVoicePointerUp() => PlayOwnVoice().Forget();

    /// <inheritdoc/>
    protected override void OnEnable()
    {
        if (SoundManager.Instance is not { } sound)
        {
            return;
        }

        BGMSlider?.SetValueWithoutNotify(sound.GetBGMVolume() * PERCENT);
        SESlider?.SetValueWithoutNotify(sound.GetSEVolume() * PERCENT);
        VoiceSlider?.SetValueWithoutNotify(sound.GetVoiceVolume() * PERCENT);
        BGMSlider?.OnValueChanged.AddListener(OnBGMValueChange);
        SESlider?.OnValueChanged.AddListener(OnSEValueChange);
        VoiceSlider?.OnValueChanged.AddListener(OnVoiceValueChange);
    }

    /// <inheritdoc/>
    protected override void OnDisable()
    {
        BGMSlider?.OnValueChanged.RemoveListener(OnBGMValueChange);
        SESlider?.OnValueChanged.RemoveListener(OnSEValueChange);
        VoiceSlider?.OnValueChanged.RemoveListener(OnVoiceValueChange);
    }

    private async Task PlayOwnVoice()
    {
        // The sample is the player's own voice (its voice number), not the body type's number.
        var profile = await ModelRequests.Profile(this);
        var voice = profile.VoiceType.ToString(CultureInfo.InvariantCulture);
        Messenger.Publish(SoundManagementRequest.CreateVoiceRequest("voice_player" + voice + "_turn"));
    }

    private static float Volume(Slider? slider) => slider is null ? 0f : slider.Value / PERCENT;
}
