using Murrowen.Runtime;

namespace Murrowen.Game.Tests.Sound;

/// <summary>
/// The sound device as an ear: passes every call on to the engine's silent backend and tells
/// which clips are sounding now and which were ever started, in order.
/// </summary>
public sealed class HeardSounds : PassThroughBackend
{
    private readonly Dictionary<int, AudioClip> _clips = [];

    private HeardSounds(IAudioBackend inner)
        : base(inner)
    {
    }

    /// <summary>Every clip started, by name, in the order they started.</summary>
    public List<string> Started { get; } = [];

    /// <summary>The names of the clips sounding now.</summary>
    public IEnumerable<string> Sounding => _clips.Where(c => Inner.IsPlaying(c.Key)).Select(c => c.Value.Name);

    /// <summary>Puts the ear in front of the engine's backend; sources move to it when they next play.</summary>
    public static HeardSounds On(Engine engine)
    {
        var heard = new HeardSounds(engine.Audio);
        engine.Audio = heard;
        return heard;
    }

    public override void DestroyVoice(int voice)
    {
        _clips.Remove(voice);
        base.DestroyVoice(voice);
    }

    public override void Play(int voice, AudioClip clip)
    {
        _clips[voice] = clip;
        Started.Add(clip.Name);
        base.Play(voice, clip);
    }
}
