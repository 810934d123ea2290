using Murrowen.Runtime;

namespace Murrowen.Sound;

public sealed partial class SoundManager
{
    /// <summary>Preference key of the music volume.</summary>
    public const string BGM_VOLUME_KEY = "BGM_VOLUME_KEY";

    /// <summary>Preference key of the sound-effect volume.</summary>
    public const string SE_VOLUME_KEY = "SE_VOLUME_KEY";

    /// <summary>Preference key of the voice volume.</summary>
    public const string VOICE_VOLUME_KEY = "VOICE_VOLUME_KEY";

    /// <summary>Music volume when none is stored.</summary>
    public const float BGM_VOLUME_DEFULT = 0.6f;

    /// <summary>Sound-effect volume when none is stored.</summary>
    public const float SE_VOLUME_DEFULT = 0.4f;

    /// <summary>Voice volume when none is stored.</summary>
    public const float VOICE_VOLUME_DEFULT = 1.0f;

    /// <summary>The quick fade-out rate, in volume units per second.</summary>
    public const float BGM_FADE_SPEED_RATE_HIGH = 0.9f;

    /// <summary>The slow fade-out rate, in volume units per second.</summary>
    public const float BGM_FADE_SPEED_RATE_LOW = 0.3f;

    /// <summary>Sets the music volume at once and stores it.</summary>
    public void ChangeBGMVolume(float volume) => ChangeVolume(BGMSource, BGM_VOLUME_KEY, volume);

    /// <summary>Sets the sound-effect volume at once and stores it.</summary>
    public void ChangeSEVolume(float volume) => ChangeVolume(SESource, SE_VOLUME_KEY, volume);

    /// <summary>Sets the voice volume at once and stores it.</summary>
    public void ChangeVoiceVolume(float volume) => ChangeVolume(VoiceSource, VOICE_VOLUME_KEY, volume);

    /// <summary>The stored music volume, or its default.</summary>
    public float GetBGMVolume() => Preferences.GetFloat(BGM_VOLUME_KEY, BGM_VOLUME_DEFULT);

    /// <summary>The stored sound-effect volume, or its default.</summary>
    public float GetSEVolume() => Preferences.GetFloat(SE_VOLUME_KEY, SE_VOLUME_DEFULT);

    /// <summary>The stored voice volume, or its default.</summary>
    public float GetVoiceVolume() => Preferences.GetFloat(VOICE_VOLUME_KEY, VOICE_VOLUME_DEFULT);

    private static void ChangeVolume(AudioSource? source, string key, float volume)
    {
        if (source is not null)
        {
            source.Volume = volume;
        }

        Preferences.SetFloat(key, volume);
    }

    private void ApplyStoredVolumes()
    {
        if (BGMSource is not null)
        {
            BGMSource.Volume = GetBGMVolume();
        }

        if (SESource is not null)
        {
            SESource.Volume = GetSEVolume();
        }

        if (VoiceSource is not null)
        {
            VoiceSource.Volume = GetVoiceVolume();
        }
    }
}
