using Murrowen.Runtime;

namespace Murrowen.Game.Tests.Sound;

/// <summary>
/// The sound device as an ear: passes every call on to the engine's silent backend and tells
/// which clips are sounding now and which were ever started, in order.
/// </summary>
public sealed class HeardSounds : IAudioBackend
{
    private readonly IAudioBackend _inner;
    private readonly Dictionary<int, AudioClip> _clips = [];

    private HeardSounds(IAudioBackend inner) => _inner = inner;

    /// <summary>Every clip started, by name, in the order they started.</summary>
    public List<string> Started { get; } = [];

    /// <summary>The names of the clips sounding now.</summary>
    public IEnumerable<string> Sounding => _clips.Where(c => _inner.IsPlaying(c.Key)).Select(c => c.Value.Name);

    /// <summary>Puts the ear in front of the engine's backend; sources move to it when they next play.</summary>
    public static HeardSounds On(Engine engine)
    {
        var heard = new HeardSounds(engine.Audio);
        engine.Audio = heard;
        return heard;
    }

    public int CreateVoice() => _inner.CreateVoice();

    public void DestroyVoice(int voice)
    {
        _clips.Remove(voice);
        _inner.DestroyVoice(voice);
    }

    public void Play(int voice, AudioClip clip)
    {
        _clips[voice] = clip;
        Started.Add(clip.Name);
        _inner.Play(voice, clip);
    }

    public void Stop(int voice) => _inner.Stop(voice);

    public void SetPaused(int voice, bool paused) => _inner.SetPaused(voice, paused);

    public void SetVolume(int voice, float volume) => _inner.SetVolume(voice, volume);

    public void SetLoop(int voice, bool loop) => _inner.SetLoop(voice, loop);

    public bool IsPlaying(int voice) => _inner.IsPlaying(voice);

    public float GetPosition(int voice) => _inner.GetPosition(voice);

    public void SetMasterVolume(float volume) => _inner.SetMasterVolume(volume);

    public void Update(float unscaledDeltaSeconds) => _inner.Update(unscaledDeltaSeconds);
}
