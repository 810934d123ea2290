using Murrowen.Messaging;
using R3;

namespace Murrowen.Counter;

/// <summary>Times the rest between two sets in unscaled game seconds and announces its end.</summary>
public sealed class IntervalTimeCounter : TimeCounter
{
    /// <summary>Announces that the rest interval is over.</summary>
    public static void PublishIntervalComplete() => Messenger.Publish(new IntervalCompleteRequest());

    /// <inheritdoc/>
    protected override Observable<float> Initialize() => BuildTimeStream(applyTimeScale: false, PublishIntervalComplete);
}
