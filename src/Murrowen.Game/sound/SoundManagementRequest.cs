using Murrowen.Resources;
using Murrowen.Runtime;

namespace Murrowen.Sound;

/// <summary>A request to play or stop a sound on one channel; made by the three factories.</summary>
public sealed class SoundManagementRequest
{
    private SoundManagementRequest(SoundEvent soundEvent, SoundChannel channel, string filename = "", bool isLoop = true, float fadeOutRate = 0)
    {
        SoundEvent = soundEvent;
        Channel = channel;
        Filename = filename;
        IsLoop = isLoop;
        FadeOutRate = fadeOutRate;
    }

    /// <summary>What to do.</summary>
    public SoundEvent SoundEvent { get; private set; }

    /// <summary>Which source.</summary>
    public SoundChannel Channel { get; private set; }

    /// <summary>Address of the audio clip; also the name the playing clip is compared with.</summary>
    public string Filename { get; private set; }

    /// <summary>The loaded clip, once loaded.</summary>
    public AudioClip? Clip { get; internal set; }

    /// <summary>Fade rate carried with music requests.</summary>
    public float FadeOutRate { get; private set; }

    /// <summary>Whether music loops.</summary>
    public bool IsLoop { get; private set; }

    /// <summary>Loads the clip at <see cref="Filename"/> into <see cref="Clip"/>; the stop events load nothing.</summary>
    public async Task LoadClip()
    {
        if (SoundEvent is SoundEvent.StopNow or SoundEvent.StopFade)
        {
            return;
        }

        Clip = await ResourceLoader.Load<AudioClip>(Filename);
    }

    /// <summary>A music request.</summary>
    public static SoundManagementRequest CreateBGMRequest(SoundEvent soundEvent, string filename, bool isLoop, float fadeOutRate = 0) =>
        new(soundEvent, SoundChannel.BGM, filename, isLoop, fadeOutRate);

    /// <summary>A sound effect played at once.</summary>
    public static SoundManagementRequest CreateSERequest(string filename) =>
        new(SoundEvent.PlayNow, SoundChannel.SE, filename, false);

    /// <summary>A voice played at once.</summary>
    public static SoundManagementRequest CreateVoiceRequest(string filename) =>
        new(SoundEvent.PlayNow, SoundChannel.Voice, filename, false);
}
