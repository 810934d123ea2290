using Murrowen.Messaging;
using Murrowen.Runtime;

namespace Murrowen.Sound;

/// <summary>Plays one of several numbered voices, picked at random, whenever <see cref="PlayVoice"/> is called.</summary>
public sealed class VoiceVariationPlayer : Component
{
    /// <summary>The address of every variant up to its number.</summary>
    public string VoicePrefix { get; set; } = string.Empty;

    /// <summary>The lowest variant number.</summary>
    public int VoicePostfixMinNum { get; set; } = 1;

    /// <summary>The highest variant number (included).</summary>
    public int VoicePostfixMaxNum { get; set; } = 1;

    /// <summary>Publishes a randomly picked variant; nothing without a prefix.</summary>
    public void PlayVoice()
    {
        if (string.IsNullOrEmpty(VoicePrefix))
        {
            return;
        }

        Messenger.Publish(SoundManagementRequest.CreateVoiceRequest(RandomVoice(VoicePostfixMinNum, VoicePostfixMaxNum, VoicePrefix)));
    }

    /// <summary>The prefix followed by a whole number drawn uniformly from min to max, both included.</summary>
    public static string RandomVoice(int min, int max, string prefix) =>
        prefix + GameRandom.Range(min, max + 1).ToString(System.Globalization.CultureInfo.InvariantCulture);
}
