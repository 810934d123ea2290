namespace Murrowen.Runtime;

/// <summary>
/// Sound output without a device: nothing is heard, but every voice keeps time from the frame
/// clock, so a clip that does not loop stops playing once its length has passed and a looping
/// one wraps. Used headless and on machines without a sound device.
/// </summary>
public sealed class SilentAudioBackend : IAudioBackend
{
    private readonly Dictionary<int, SilentVoice> _voices = [];
    private int _nextVoice = 1;

    /// <summary>The volume of everything, as last set.</summary>
    public float MasterVolume { get; private set; } = 1f;

    /// <inheritdoc/>
    public int CreateVoice()
    {
        var voice = _nextVoice++;
        _voices.Add(voice, new SilentVoice());
        return voice;
    }

    /// <inheritdoc/>
    public void DestroyVoice(int voice) => _voices.Remove(voice);

    /// <inheritdoc/>
    public void Play(int voice, AudioClip clip)
    {
        if (_voices.TryGetValue(voice, out var state))
        {
            state.Clip = clip;
            state.Position = 0;
            state.Paused = false;
            state.Playing = true;
        }
    }

    /// <inheritdoc/>
    public void Stop(int voice)
    {
        if (_voices.TryGetValue(voice, out var state))
        {
            state.Playing = false;
            state.Paused = false;
            state.Position = 0;
        }
    }

    /// <inheritdoc/>
    public void SetPaused(int voice, bool paused)
    {
        if (_voices.TryGetValue(voice, out var state))
        {
            state.Paused = paused;
        }
    }

    /// <inheritdoc/>
    public void SetVolume(int voice, float volume)
    {
        if (_voices.TryGetValue(voice, out var state))
        {
            state.Volume = volume;
        }
    }

    /// <inheritdoc/>
    public void SetLoop(int voice, bool loop)
    {
        if (_voices.TryGetValue(voice, out var state))
        {
            state.Loop = loop;
        }
    }

    /// <inheritdoc/>
    public bool IsPlaying(int voice) => _voices.TryGetValue(voice, out var state) && state.Playing && !state.Paused;

    /// <inheritdoc/>
    public float GetPosition(int voice) => _voices.TryGetValue(voice, out var state) ? (float)state.Position : 0f;

    /// <inheritdoc/>
    public void SetMasterVolume(float volume) => MasterVolume = volume;

    /// <summary>The volume a voice was last given (tests and the on-screen mixer read it).</summary>
    public float GetVolume(int voice) => _voices.TryGetValue(voice, out var state) ? state.Volume : 0f;

    /// <inheritdoc/>
    public void Update(float unscaledDeltaSeconds)
    {
        foreach (var voice in _voices.Values)
        {
            voice.Advance(unscaledDeltaSeconds);
        }
    }
}
