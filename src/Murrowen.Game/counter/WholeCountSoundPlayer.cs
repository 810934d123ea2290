using System.Collections;
using Murrowen.Messaging;
using Murrowen.Runtime;
using Murrowen.Sound;
using R3;

namespace Murrowen.Counter;

/// <summary>
/// Speaks each new whole count of a counter of type <typeparamref name="TCounter"/> on its object:
/// the voice whose address is the number. A value whose whole part was handled last does nothing.
/// </summary>
public abstract class WholeCountSoundPlayer<TCounter> : Component
    where TCounter : class, ICounter
{
    private IDisposable? _subscription;

    /// <summary>The counter voiced; the one on the same object when not set.</summary>
    public TCounter? Counter { get; set; }

    /// <summary>The last whole count handled.</summary>
    public int NowCouunt { get; protected set; } = -1;

    /// <summary>The whole count the counter starts from, which is not voiced.</summary>
    protected virtual int StartingCount(TCounter counter) => 0;

    /// <summary>Waits for the counter, then handles every value its stream emits from now on.</summary>
    protected virtual IEnumerator Regist()
    {
        Counter ??= GetComponent<TCounter>();
        yield return new WaitUntil(() => Counter is not null);
        NowCouunt = StartingCount(Counter!);
        _subscription?.Dispose();
        _subscription = Counter!.CountObserver.Subscribe(OnCount);
    }

    /// <summary>Acts on a new whole count: by default speaks it.</summary>
    protected virtual void OnNewCount(int count) => Messenger.Publish(SoundManagementRequest.CreateVoiceRequest(CountFeedback.Text(count)));

    /// <inheritdoc/>
    protected override void OnEnable() => StartRoutine(Regist());

    /// <inheritdoc/>
    protected override void OnDestroy() => _subscription?.Dispose();

    private void OnCount(float value)
    {
        var count = CountFeedback.Whole(value);
        if (count == NowCouunt)
        {
            return;
        }

        NowCouunt = count;
        OnNewCount(count);
    }
}
