using static Raylib_cs.Raylib;

namespace Murrowen.Runtime.Raylib;

/// <summary>
/// Sound through raylib's audio device: every voice streams its OGG or WAV clip. Opened with
/// <see cref="TryOpen"/>, which gives none where the machine has no sound device.
/// </summary>
public sealed class RaylibAudioBackend : IAudioBackend, IDisposable
{
    /// <summary>The longest quitting waits for the sound device to close.</summary>
    public static readonly TimeSpan CloseBound = TimeSpan.FromSeconds(2);

    private readonly Dictionary<int, RaylibVoice> _voices = [];
    private int _nextVoice = 1;

    private RaylibAudioBackend()
    {
    }

    /// <summary>Opens the sound device; none when there is no device to open.</summary>
    public static RaylibAudioBackend? TryOpen()
    {
        InitAudioDevice();
        return IsAudioDeviceReady() ? new RaylibAudioBackend() : null;
    }

    /// <inheritdoc/>
    public int CreateVoice()
    {
        var voice = _nextVoice++;
        _voices.Add(voice, new RaylibVoice());
        return voice;
    }

    /// <inheritdoc/>
    public void DestroyVoice(int voice)
    {
        if (_voices.Remove(voice, out var state))
        {
            state.Dispose();
        }
    }

    /// <inheritdoc/>
    public void Play(int voice, AudioClip clip) => _voices.GetValueOrDefault(voice)?.Play(clip);

    /// <inheritdoc/>
    public void Stop(int voice) => _voices.GetValueOrDefault(voice)?.Stop();

    /// <inheritdoc/>
    public void SetPaused(int voice, bool paused) => _voices.GetValueOrDefault(voice)?.SetPaused(paused);

    /// <inheritdoc/>
    public void SetVolume(int voice, float volume) => _voices.GetValueOrDefault(voice)?.SetVolume(volume);

    /// <inheritdoc/>
    public void SetLoop(int voice, bool loop) => _voices.GetValueOrDefault(voice)?.SetLoop(loop);

    /// <inheritdoc/>
    public bool IsPlaying(int voice) => _voices.GetValueOrDefault(voice)?.IsPlaying ?? false;

    /// <inheritdoc/>
    public float GetPosition(int voice) => _voices.GetValueOrDefault(voice)?.Position ?? 0f;

    /// <inheritdoc/>
    public void SetMasterVolume(float volume) => Raylib_cs.Raylib.SetMasterVolume(Math.Clamp(volume, 0f, 1f));

    /// <inheritdoc/>
    public void Update(float unscaledDeltaSeconds)
    {
        foreach (var voice in _voices.Values)
        {
            voice.Update();
        }
    }

    /// <summary>
    /// Frees every stream and closes the device, waiting at most <see cref="CloseBound"/>: a device
    /// whose sound server went away while the game ran never closes (its audio thread waits on the
    /// server for ever), and quitting must still end the process, so the close is then left behind
    /// with a log line. Everything the game saves is saved before the host closes its sound.
    /// </summary>
    public void Dispose()
    {
        var voices = _voices.Values.ToList();
        _voices.Clear();
        var closing = new Thread(() =>
        {
            voices.ForEach(voice => voice.Dispose());
            CloseAudioDevice();
        })
        {
            IsBackground = true,
            Name = "Sound device close",
        };
        closing.Start();
        if (!closing.Join(CloseBound))
        {
            Log.Runtime($"The sound device did not close within {CloseBound.TotalSeconds:0} s (did its sound server go away?); the game ends without waiting for it.", LogKind.Warning);
        }
    }
}
