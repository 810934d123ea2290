namespace Murrowen.Runtime;

/// <summary>
/// Plays one clip at a time through the engine's audio backend. Disabling or destroying the
/// source stops it; a source that is not active and enabled does not start playing.
/// </summary>
public sealed class AudioSource : Component
{
    private IAudioBackend? _backend;
    private int _voice;
    private float _volume = 1f;
    private bool _loop;

    /// <summary>The clip that <see cref="Play"/> starts.</summary>
    public AudioClip? Clip { get; set; }

    /// <summary>The source's volume, kept within 0..1.</summary>
    public float Volume
    {
        get => _volume;
        set
        {
            _volume = Math.Clamp(float.IsNaN(value) ? 0f : value, 0f, 1f);
            if (_backend is not null)
            {
                _backend.SetVolume(_voice, _volume);
            }
        }
    }

    /// <summary>Whether the clip starts again from the beginning when it ends.</summary>
    public bool Loop
    {
        get => _loop;
        set
        {
            _loop = value;
            if (_backend is not null)
            {
                _backend.SetLoop(_voice, value);
            }
        }
    }

    /// <summary>True while the clip plays (not after it ended, was stopped or paused).</summary>
    public bool IsPlaying => _backend is not null && _backend.IsPlaying(_voice);

    /// <summary>The position in the clip, in seconds.</summary>
    public float Time => _backend is null ? 0f : _backend.GetPosition(_voice);

    /// <summary>Plays the clip from its start; with no clip it only stops what played.</summary>
    public void Play()
    {
        if (!IsActiveAndEnabled)
        {
            Log.Runtime($"Audio source '{SceneObject?.Path}' is not active and enabled; it does not play.", LogKind.Warning);
            return;
        }

        var backend = Voice();
        if (Clip is null)
        {
            backend.Stop(_voice);
            return;
        }

        backend.Play(_voice, Clip);
    }

    /// <summary>Stops and rewinds.</summary>
    public void Stop() => _backend?.Stop(_voice);

    /// <summary>Pauses where the clip is.</summary>
    public void Pause() => _backend?.SetPaused(_voice, true);

    /// <summary>Resumes a paused clip.</summary>
    public void UnPause() => _backend?.SetPaused(_voice, false);

    /// <inheritdoc/>
    protected internal override void OnDisable() => Stop();

    /// <inheritdoc/>
    protected internal override void OnDestroy()
    {
        _backend?.DestroyVoice(_voice);
        _backend = null;
    }

    // The host may swap the backend (a window opens a device); the voice follows the current one.
    private IAudioBackend Voice()
    {
        var current = Engine.Current.Audio;
        if (!ReferenceEquals(current, _backend))
        {
            _backend?.DestroyVoice(_voice);
            _backend = current;
            _voice = current.CreateVoice();
            current.SetVolume(_voice, _volume);
            current.SetLoop(_voice, _loop);
        }

        return current;
    }
}
