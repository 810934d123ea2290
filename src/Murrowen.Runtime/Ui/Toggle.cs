namespace Murrowen.Runtime.Ui;

/// <summary>
/// An on/off control. A click flips it when interactable. In a <see cref="ToggleGroup"/> the
/// group's rules apply while both the toggle and the group are active and enabled: turning one
/// on turns the others off, and the last one on stays on unless the group allows switching off.
/// <see cref="OnValueChanged"/> fires for every real change, whether a click or code made it; a
/// change that the group refuses fires nothing. <see cref="Checkmark"/> is enabled exactly while on.
/// </summary>
public class Toggle : Selectable, IPointerClickHandler
{
    private ToggleGroup? _group;
    private bool _isOn;

    /// <summary>Raised with the new value after each change.</summary>
    public UiEvent<bool> OnValueChanged { get; } = new();

    /// <summary>The graphic shown while the toggle is on, or none.</summary>
    public Graphic? Checkmark { get; set; }

    /// <summary>The state; setting it applies the group's rules and raises <see cref="OnValueChanged"/> on change.</summary>
    public bool IsOn
    {
        get => _isOn;
        set => Set(value, notify: true);
    }

    /// <summary>The group this toggle belongs to, or none.</summary>
    public ToggleGroup? Group
    {
        get => _group;
        set
        {
            if (ReferenceEquals(_group, value))
            {
                return;
            }

            _group?.Unregister(this);
            _group = value;
            JoinGroup();
        }
    }

    /// <summary>Sets the state under the group's rules without raising this toggle's event.</summary>
    public void SetIsOnWithoutNotify(bool value) => Set(value, notify: false);

    void IPointerClickHandler.OnPointerClick(PointerEventData eventData)
    {
        if (IsInteractable())
        {
            IsOn = !IsOn;
        }
    }

    /// <inheritdoc/>
    protected internal override void OnEnable()
    {
        base.OnEnable();
        JoinGroup();
        ShowCheckmark();
    }

    /// <inheritdoc/>
    protected internal override void OnDisable()
    {
        _group?.Unregister(this);
        base.OnDisable();
    }

    /// <inheritdoc/>
    protected internal override void OnDestroy() => _group?.Unregister(this);

    internal void Set(bool value, bool notify)
    {
        if (_isOn == value)
        {
            return;
        }

        _isOn = value;
        if (_group is { IsActiveAndEnabled: true } group && IsActiveAndEnabled
            && (_isOn || (!group.AllowSwitchOff && !group.AnyTogglesOn())))
        {
            _isOn = true;
            group.NotifyToggleOn(this, notify);
        }

        ShowCheckmark();
        if (notify && _isOn == value)
        {
            OnValueChanged.Invoke(_isOn);
        }
    }

    private void JoinGroup()
    {
        if (_group is null || !IsActiveAndEnabled)
        {
            return;
        }

        _group.Register(this);
        if (_isOn && _group.IsActiveAndEnabled)
        {
            _group.NotifyToggleOn(this, notify: true);
        }
    }

    private void ShowCheckmark()
    {
        if (Checkmark is { } checkmark)
        {
            checkmark.Enabled = _isOn;
        }
    }
}
