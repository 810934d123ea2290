namespace Murrowen.Runtime;

/// <summary>
/// Sound output. Each audio source owns one voice (a handle from <see cref="CreateVoice"/>);
/// the backend plays one clip at a time on a voice. All calls come from the main thread.
/// </summary>
public interface IAudioBackend
{
    /// <summary>Makes a new, silent voice and returns its handle.</summary>
    int CreateVoice();

    /// <summary>Stops a voice and frees what it holds.</summary>
    void DestroyVoice(int voice);

    /// <summary>Plays a clip on a voice from its start, replacing what the voice played.</summary>
    void Play(int voice, AudioClip clip);

    /// <summary>Stops a voice and rewinds it.</summary>
    void Stop(int voice);

    /// <summary>Pauses (true) or resumes (false) a voice where it is.</summary>
    void SetPaused(int voice, bool paused);

    /// <summary>Sets a voice's volume, 0..1.</summary>
    void SetVolume(int voice, float volume);

    /// <summary>Sets whether a voice starts again from the beginning when its clip ends.</summary>
    void SetLoop(int voice, bool loop);

    /// <summary>True while a voice plays (a paused voice is not playing).</summary>
    bool IsPlaying(int voice);

    /// <summary>The voice's position in its clip, in seconds.</summary>
    float GetPosition(int voice);

    /// <summary>Sets the volume of everything, 0..1 (the listener's volume).</summary>
    void SetMasterVolume(float volume);

    /// <summary>Called once at the start of every frame with the frame's real (unscaled) length.</summary>
    void Update(float unscaledDeltaSeconds);
}
