using Murrowen.Messaging;
using Murrowen.Sound;

namespace Murrowen.Counter;

/// <summary>
/// The rest interval's cues: an encouragement when it starts, a tick for every whole second at or
/// below <see cref="SEPlayTime"/>, and a warning voice when the whole seconds reach <see cref="VoicePlayTime"/>.
/// </summary>
public sealed class IntervalTimerSoundPlayer : TimeCountSoundPlayer
{
    /// <summary>Ticks play for every new whole value at or below this.</summary>
    public int SEPlayTime { get; set; } = 5;

    /// <summary>The tick sound effect.</summary>
    public string SEFilename { get; set; } = string.Empty;

    /// <summary>Prefix of the voice played when the interval starts.</summary>
    public string IntervalStartVoicePrefix { get; set; } = "encourage_interval_start";

    /// <summary>Lowest number appended to the start voice's prefix.</summary>
    public int IntervalStartVoicePrefixMinNum { get; set; } = 1;

    /// <summary>Highest number appended to the start voice's prefix.</summary>
    public int IntervalStartVoicePrefixMaxNum { get; set; } = 5;

    /// <summary>The whole value at which the warning voice plays.</summary>
    public int VoicePlayTime { get; set; } = 10;

    /// <summary>Prefix of the warning voice.</summary>
    public string PlayTimeVoicePrefix { get; set; } = "encourage_interval_end";

    /// <summary>Lowest number appended to the warning voice's prefix.</summary>
    public int PlayTimeVoicePostfixMinNum { get; set; } = 1;

    /// <summary>Highest number appended to the warning voice's prefix.</summary>
    public int PlayTimeVoicePostfixMaxNum { get; set; } = 5;

    /// <summary>The prefix followed by a whole number drawn uniformly from min to max, both included.</summary>
    public string RandomVoice(int min, int max, string prefix) => VoiceVariationPlayer.RandomVoice(min, max, prefix);

    /// <inheritdoc/>
    protected override void OnEnable()
    {
        StartRoutine(Regist());
        Messenger.Publish(SoundManagementRequest.CreateVoiceRequest(
            RandomVoice(IntervalStartVoicePrefixMinNum, IntervalStartVoicePrefixMaxNum, IntervalStartVoicePrefix)));
    }

    /// <inheritdoc/>
    protected override void OnNewCount(int count)
    {
        if (count <= SEPlayTime)
        {
            Messenger.Publish(SoundManagementRequest.CreateSERequest(SEFilename));
        }

        if (count == VoicePlayTime)
        {
            Messenger.Publish(SoundManagementRequest.CreateVoiceRequest(
                RandomVoice(PlayTimeVoicePostfixMinNum, PlayTimeVoicePostfixMaxNum, PlayTimeVoicePrefix)));
        }
    }
}
