namespace Murrowen.Runtime.Ui;

/// <summary>
/// One choice among the shown toggles that name it as their group. Only toggles active and
/// enabled take part (hidden toggles neither count nor are switched). Unless
/// <see cref="AllowSwitchOff"/>, the group keeps one member on: when it starts or is enabled
/// with none on, the first member (in the order they became active) is turned on, and with
/// several on only the first stays on.
/// </summary>
public sealed class ToggleGroup : Component
{
    private readonly List<Toggle> _toggles = [];

    /// <summary>True: the member that is on may be switched off, leaving none on.</summary>
    public bool AllowSwitchOff { get; set; }

    /// <summary>The shown members, in the order they became active.</summary>
    public IReadOnlyList<Toggle> Toggles => _toggles;

    /// <summary>The shown members that are on.</summary>
    public IEnumerable<Toggle> ActiveToggles() => _toggles.Where(t => t.IsOn).ToArray();

    /// <summary>True when a shown member is on.</summary>
    public bool AnyTogglesOn() => _toggles.Exists(t => t.IsOn);

    /// <summary>The first shown member that is on, or none.</summary>
    public Toggle? FirstActiveToggle() => _toggles.Find(t => t.IsOn);

    /// <summary>Turns every shown member off (raising their events), even when switching off is not allowed.</summary>
    public void SetAllTogglesOff(bool notify = true)
    {
        var allow = AllowSwitchOff;
        AllowSwitchOff = true;
        try
        {
            foreach (var toggle in _toggles.ToArray())
            {
                toggle.Set(false, notify);
            }
        }
        finally
        {
            AllowSwitchOff = allow;
        }
    }

    /// <summary>Restores the group's rule: one member on (unless switching off is allowed), never several.</summary>
    public void EnsureValidState()
    {
        if (!AllowSwitchOff && !AnyTogglesOn() && _toggles.Count > 0)
        {
            _toggles[0].IsOn = true;
        }

        if (FirstActiveToggle() is { } first)
        {
            NotifyToggleOn(first, notify: true);
        }
    }

    /// <inheritdoc/>
    protected internal override void OnEnable() => EnsureValidState();

    /// <inheritdoc/>
    protected internal override void Start() => EnsureValidState();

    internal void Register(Toggle toggle)
    {
        if (!_toggles.Contains(toggle))
        {
            _toggles.Add(toggle);
        }
    }

    internal void Unregister(Toggle toggle) => _toggles.Remove(toggle);

    internal void NotifyToggleOn(Toggle on, bool notify)
    {
        foreach (var toggle in _toggles.ToArray())
        {
            if (!ReferenceEquals(toggle, on))
            {
                toggle.Set(false, notify);
            }
        }
    }
}
