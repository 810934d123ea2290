using Murrowen.Runtime;
using Murrowen.Runtime.Ui;

namespace Murrowen.UI;

/// <summary>One of the settings' layout toggles: on while its choice is stored, and storing it when switched on.</summary>
public sealed class LayoutChoiceToggle : Component
{
    private Toggle? _toggle;

    /// <summary>The choice this toggle stands for.</summary>
    public LayoutChoice Choice { get; set; }

    /// <inheritdoc/>
    protected override void Awake()
    {
        _toggle = GetComponent<Toggle>();
        _toggle?.OnValueChanged.AddListener(Store);
    }

    /// <inheritdoc/>
    protected override void OnEnable() => _toggle?.SetIsOnWithoutNotify(LayoutSetting.Choice == Choice);

    /// <inheritdoc/>
    protected override void OnDestroy() => _toggle?.OnValueChanged.RemoveListener(Store);

    private void Store(bool isOn)
    {
        if (isOn && LayoutSetting.Choice != Choice)
        {
            LayoutSetting.Choice = Choice;
        }
    }
}
