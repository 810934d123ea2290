using System.Collections;
using System.Globalization;
using Murrowen.Runtime;
using Murrowen.Runtime.Ui;
using R3;

namespace Murrowen.Counter;

/// <summary>Shows the running time of the time counter on its object with a fixed number of decimals.</summary>
public sealed class TimeCountText : Component
{
    private IDisposable? _subscription;
    private int _formatPlaces = -1;
    private string _format = "F0";

    /// <summary>Decimals shown; 0 shows whole seconds.</summary>
    public int DecimalPlaces { get; set; } = 2;

    /// <summary>The counter shown; the one on the same object when not set.</summary>
    public TimeCounter? TimeCounter { get; set; }

    /// <summary>The label the time is written to; the one on the same object when not set.</summary>
    public Label? Label { get; set; }

    /// <summary>The last whole second shown.</summary>
    public int NowCouunt { get; private set; } = -1;

    /// <summary>Waits for the label and the counter, then shows every value the counter's stream emits from now on.</summary>
    private IEnumerator Regist()
    {
        Label ??= GetComponent<Label>();
        yield return new WaitUntil(() => Label is not null);
        TimeCounter ??= GetComponent<TimeCounter>();
        yield return new WaitUntil(() => TimeCounter is not null);
        NowCouunt = TimeCounter!.InitializeCount;
        _subscription?.Dispose();
        _subscription = TimeCounter.CountObserver.Subscribe(OnCount);
    }

    /// <inheritdoc/>
    protected override void OnEnable()
    {
        Label ??= GetComponent<Label>();
        if (Label is not null)
        {
            Label.Text = string.Empty;
        }

        StartRoutine(Regist());
    }

    /// <inheritdoc/>
    protected override void OnDestroy() => _subscription?.Dispose();

    private void OnCount(float value)
    {
        NowCouunt = CountFeedback.Whole(value);
        if (DecimalPlaces == 0)
        {
            Label!.Text = CountFeedback.Text(NowCouunt);
            return;
        }

        // A new text only when the shown digits change: the value moves every frame, its digits less often.
        if (_formatPlaces != DecimalPlaces)
        {
            _formatPlaces = DecimalPlaces;
            _format = "F" + DecimalPlaces.ToString(CultureInfo.InvariantCulture);
        }

        Span<char> digits = stackalloc char[32];
        if (value.TryFormat(digits, out var written, _format, CultureInfo.InvariantCulture)
            && digits[..written].SequenceEqual(Label!.Text))
        {
            return;
        }

        Label!.Text = value.ToString(_format, CultureInfo.InvariantCulture);
    }
}
