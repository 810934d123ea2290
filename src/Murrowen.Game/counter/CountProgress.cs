using System.Collections;
using System.Globalization;
using Murrowen.Runtime;
using Murrowen.Runtime.Ui;
using R3;

namespace Murrowen.Counter;

/// <summary>
/// Shows how far a counter has come toward its end: the whole count over the target ("5 / 10",
/// "12 / 30 s" for a hold) and a bar that fills as the set goes on.
/// </summary>
public sealed class CountProgress : Component
{
    private IDisposable? _subscription;
    private int _shownWhole = int.MinValue;

    /// <summary>The counter followed; the one on the same object when not set.</summary>
    public AbstractCounter? Counter { get; set; }

    /// <summary>The label of the count over the target, or none.</summary>
    public Label? Label { get; set; }

    /// <summary>The bar, running from 0 to 1, or none.</summary>
    public Slider? Bar { get; set; }

    /// <summary>What follows the target in the label (" s" for seconds held).</summary>
    public string Unit { get; set; } = string.Empty;

    /// <summary>The share of the way done, from 0 to 1.</summary>
    public float Done { get; private set; }

    /// <inheritdoc/>
    protected override void OnEnable()
    {
        Counter ??= GetComponent<AbstractCounter>();
        Show(Counter?.InitializeCount ?? 0f);
        StartRoutine(Follow());
    }

    /// <inheritdoc/>
    protected override void OnDestroy() => _subscription?.Dispose();

    private IEnumerator Follow()
    {
        yield return new WaitUntil(() => Counter is not null);
        _subscription?.Dispose();
        _subscription = Counter!.CountObserver.Subscribe(Show);
    }

    private void Show(float value)
    {
        var (start, end) = Counter is null ? (0, 0) : (Counter.InitializeCount, Counter.EndCount);
        var length = Math.Abs(end - start);
        Done = length == 0 ? 1f : Math.Clamp(Math.Abs(value - start) / length, 0f, 1f);
        Bar?.Value = Done;
        var whole = (int)value;
        if (Label is not null && whole != _shownWhole)
        {
            _shownWhole = whole;
            Label.Text = string.Format(CultureInfo.InvariantCulture, "{0} / {1}{2}", whole, end, Unit);
        }
    }
}
