using Murrowen.Runtime;

namespace Murrowen.Game.Tests.Sound;

/// <summary>A sound device in front of another that passes every call on; tests override the calls they watch or break.</summary>
public abstract class PassThroughBackend(IAudioBackend inner) : IAudioBackend
{
    /// <summary>The backend every call goes on to.</summary>
    protected IAudioBackend Inner { get; } = inner;

    public int CreateVoice() => Inner.CreateVoice();

    public virtual void DestroyVoice(int voice) => Inner.DestroyVoice(voice);

    public virtual void Play(int voice, AudioClip clip) => Inner.Play(voice, clip);

    public void Stop(int voice) => Inner.Stop(voice);

    public void SetPaused(int voice, bool paused) => Inner.SetPaused(voice, paused);

    public void SetVolume(int voice, float volume) => Inner.SetVolume(voice, volume);

    public void SetLoop(int voice, bool loop) => Inner.SetLoop(voice, loop);

    public bool IsPlaying(int voice) => Inner.IsPlaying(voice);

    public float GetPosition(int voice) => Inner.GetPosition(voice);

    public void SetMasterVolume(float volume) => Inner.SetMasterVolume(volume);

    public void Update(float unscaledDeltaSeconds) => Inner.Update(unscaledDeltaSeconds);
}
