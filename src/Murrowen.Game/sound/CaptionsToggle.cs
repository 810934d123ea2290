using Murrowen.Runtime;
using Murrowen.Runtime.Ui;

namespace Murrowen.Sound;

/// <summary>Binds the settings screen's "Captions" switch (the toggle on the same object) to the stored choice.</summary>
public sealed class CaptionsToggle : Component
{
    private Toggle? _toggle;

    /// <inheritdoc/>
    protected override void Awake()
    {
        _toggle = GetComponent<Toggle>();
        _toggle?.OnValueChanged.AddListener(Store);
    }

    /// <inheritdoc/>
    protected override void OnEnable() => _toggle?.SetIsOnWithoutNotify(CaptionsSetting.Enabled);

    /// <inheritdoc/>
    protected override void OnDestroy() => _toggle?.OnValueChanged.RemoveListener(Store);

    private static void Store(bool isOn) => CaptionsSetting.Enabled = isOn;
}
