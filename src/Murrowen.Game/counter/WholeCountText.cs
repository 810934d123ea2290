using System.Collections;
using Murrowen.Runtime;
using Murrowen.Runtime.Ui;
using R3;

namespace Murrowen.Counter;

/// <summary>Shows the whole count of a counter of type <typeparamref name="TCounter"/> on its object: "0" when enabled, then every value.</summary>
public abstract class WholeCountText<TCounter> : Component
    where TCounter : class, ICounter
{
    private IDisposable? _subscription;

    /// <summary>The counter shown; the one on the same object when not set.</summary>
    public TCounter? Counter { get; set; }

    /// <summary>The label the count is written to; the one on the same object when not set.</summary>
    public Label? Label { get; set; }

    /// <summary>The last whole count shown.</summary>
    public int NowCouunt { get; private set; } = -1;

    /// <summary>Waits for the label and the counter, then shows every value the counter's stream emits from now on.</summary>
    protected virtual IEnumerator Regist()
    {
        Label ??= GetComponent<Label>();
        yield return new WaitUntil(() => Label is not null);
        Counter ??= GetComponent<TCounter>();
        yield return new WaitUntil(() => Counter is not null);
        NowCouunt = 0;
        _subscription?.Dispose();
        _subscription = Counter!.CountObserver.Subscribe(OnCount);
    }

    /// <inheritdoc/>
    protected override void OnEnable()
    {
        Label ??= GetComponent<Label>();
        if (Label is not null)
        {
            Label.Text = "0";
        }

        StartRoutine(Regist());
    }

    /// <inheritdoc/>
    protected override void OnDestroy() => _subscription?.Dispose();

    private void OnCount(float value)
    {
        NowCouunt = CountFeedback.Whole(value);
        Label!.Text = CountFeedback.Text(NowCouunt);
    }
}
