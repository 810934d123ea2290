using Murrowen.Runtime;
using Murrowen.Runtime.Ui;
using R3;

namespace Murrowen.UI;

/// <summary>
/// Turns the toggle group on its object into a reactive string: the caption of the toggle that
/// is on. Code can pick a toggle by index and choose which toggles are shown.
/// </summary>
public sealed class ToggleButtonValueGetter : Component
{
    /// <summary>The toggles that can be picked and hidden, by index (empty slots are skipped).</summary>
    public Toggle?[] toggles = new Toggle?[3];

    /// <summary>The group on the same object.</summary>
    public ToggleGroup? toggleGroup;

    private readonly ReactiveProperty<string?> _selectValue = new(null);
    private IDisposable? _frameWatch;

    /// <summary>The caption of the toggle that is on; "" while the group is inactive or disabled.</summary>
    public ReadOnlyReactiveProperty<string?> ReactiveSelectValue => _selectValue;

    /// <summary>The caption of the toggle that is on.</summary>
    public string? SelectValue
    {
        get => _selectValue.Value;
        private set => _selectValue.Value = value;
    }

    /// <summary>Turns on exactly the toggle at <paramref name="toggleIndex"/>; an index outside the array changes nothing.</summary>
    public void ChangeToggle(int toggleIndex)
    {
        if (toggleIndex < 0 || toggleIndex >= toggles.Length)
        {
            return;
        }

        // the group refuses to switch off its last shown member, so the one that was on stays on
        // when the picked toggle is hidden
        foreach (var toggle in toggles)
        {
            if (toggle is not null)
            {
                toggle.IsOn = false;
            }
        }

        if (toggles[toggleIndex] is { } picked)
        {
            picked.IsOn = true;
        }
    }

    /// <summary>Shows only the toggles at the listed indices (others are hidden) and keeps one shown toggle on.</summary>
    public void SetToggleActiveStatus(int[] validToggleIndex)
    {
        foreach (var toggle in toggles)
        {
            toggle?.SceneObject.SetActive(false);
        }

        foreach (var index in validToggleIndex)
        {
            if (index >= 0 && index < toggles.Length)
            {
                toggles[index]?.SceneObject.SetActive(true);
            }
        }

        if (toggleGroup is not null && !toggleGroup.AnyTogglesOn()
            && Array.Find(toggles, t => t is not null && t.SceneObject.ActiveSelf) is { } first)
        {
            first.IsOn = true;
        }
    }

    /// <inheritdoc/>
    protected override void Awake() => toggleGroup = GetComponent<ToggleGroup>();

    /// <inheritdoc/>
    protected override void Start()
    {
        // read every frame even while this object is hidden, so a hidden group reads "" at once
        _frameWatch = Observable.EveryUpdate().Subscribe(_ => SelectValue = ReadCaption());
    }

    /// <inheritdoc/>
    protected override void OnDestroy()
    {
        _frameWatch?.Dispose();
        _selectValue.Dispose();
    }

    private string ReadCaption()
    {
        if (toggleGroup is not { IsActiveAndEnabled: true } group || group.FirstActiveToggle() is not { } on)
        {
            return string.Empty;
        }

        return on.GetComponentInChildren<Label>()?.Text ?? string.Empty;
    }
}
