using System.Globalization;
using Murrowen.Runtime;
using Murrowen.Runtime.Ui;
using R3;

namespace Murrowen.UI;

/// <summary>
/// A number stepper on its number label: a decrease arrow and an increase arrow move the value
/// between <see cref="minValue"/> and <see cref="MaxValue"/>, and each arrow is hidden while its
/// bound is reached. Code may set any value; the arrows then follow the bounds. With the keyboard
/// focus on either arrow, Left and Right step it.
/// </summary>
public sealed class ValueChanger : Component, IKeyStepHandler
{
    /// <summary>The decrease arrow; its click is bound to <see cref="OnClickDecrease"/> in the layout.</summary>
    public Button? LeftButton;

    /// <summary>The increase arrow; its click is bound to <see cref="OnClickIncrease"/> in the layout.</summary>
    public Button? RightButton;

    /// <summary>Lower bound (set in the layout only).</summary>
    public int minValue;

    /// <summary>The value taken at start.</summary>
    public int initialValue;

    /// <summary>The label that shows the value: the one on the widget's own object.</summary>
    public Label? ValueText;

    private readonly ReactiveProperty<int> _nowValue = new(0);
    private int maxValue;
    private IDisposable? _labelWatch;

    /// <summary>The current value, for subscribers that want every change.</summary>
    public ReadOnlyReactiveProperty<int> ReactiveNowValue => _nowValue;

    /// <summary>The current value; setting it stores it unclamped and re-evaluates the arrows.</summary>
    public int Value
    {
        get => _nowValue.Value;
        set
        {
            _nowValue.Value = value;
            ActivateButton();
        }
    }

    /// <summary>Upper bound (set in the layout); changing it alone leaves the arrows as they are until the next value change.</summary>
    public int MaxValue
    {
        get => maxValue;
        set => maxValue = value;
    }

    private int MinValue => minValue;

    /// <summary>One step down, stopping at the lower bound (where the arrow hides).</summary>
    public void OnClickDecrease()
    {
        ShowArrows();

        // the bound is applied before the value is stored, so subscribers never see a value past it
        var next = Value - 1;
        Value = next <= MinValue ? MinValue : next;
        if (Value <= MinValue)
        {
            SetShown(LeftButton, false);
        }
    }

    /// <summary>One step up, stopping at the upper bound (where the arrow hides).</summary>
    public void OnClickIncrease()
    {
        ShowArrows();
        var next = Value + 1;
        Value = next >= maxValue ? maxValue : next;
        if (Value >= maxValue)
        {
            SetShown(RightButton, false);
        }
    }

    /// <summary>The arrows are the stepper's own: Left and Right on either step it.</summary>
    public bool Steps(Selectable control) => ReferenceEquals(control, LeftButton) || ReferenceEquals(control, RightButton);

    /// <summary>Left presses the decrease arrow, Right the increase arrow, each only while shown.</summary>
    public void OnKeyStep(int direction)
    {
        if (direction < 0 && LeftButton is { SceneObject.ActiveInHierarchy: true })
        {
            OnClickDecrease();
        }
        else if (direction > 0 && RightButton is { SceneObject.ActiveInHierarchy: true })
        {
            OnClickIncrease();
        }
    }

    /// <inheritdoc/>
    protected override void Awake() => ValueText = GetComponent<Label>();

    /// <inheritdoc/>
    protected override void OnEnable() => ActivateButton();

    /// <inheritdoc/>
    protected override void Start()
    {
        _labelWatch = Observable.EveryValueChanged(this, changer => changer.Value).Subscribe(ShowValue);
        Value = initialValue;
        ShowArrows();
    }

    /// <inheritdoc/>
    protected override void OnDestroy()
    {
        _labelWatch?.Dispose();
        _nowValue.Dispose();
    }

    private void SetShown(Button? arrow, bool shown)
    {
        if (arrow is null)
        {
            return;
        }

        arrow.SceneObject.SetActive(shown);

        // An arrow that hides at its bound hands the keyboard focus to the other arrow, so stepping by keys goes on.
        var events = UiEventSystem.Current;
        if (!shown && ReferenceEquals(events.FocusedControl, arrow) && (ReferenceEquals(arrow, LeftButton) ? RightButton : LeftButton) is { } other)
        {
            events.FocusControl(other);
        }
    }

    private void ActivateButton()
    {
        SetShown(RightButton, Value < maxValue);
        SetShown(LeftButton, MinValue < Value);
    }

    private void ShowArrows()
    {
        SetShown(LeftButton, true);
        SetShown(RightButton, true);
    }

    private void ShowValue(int value)
    {
        if (ValueText is { } label)
        {
            label.Text = value.ToString(CultureInfo.InvariantCulture);
        }
    }
}
