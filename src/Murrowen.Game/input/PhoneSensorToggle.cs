using Murrowen.Runtime;
using Murrowen.Runtime.Sensors;
using Murrowen.Runtime.Ui;
using Murrowen.View;

namespace Murrowen.Input;

/// <summary>
/// Binds the settings screen's "Phone as sensor" switch (the toggle on the same object) to the
/// phone sensor: on starts it and opens the pairing card, off stops it. The switch follows the
/// sensor, so it goes off when the sensor failed to start or stopped by itself. The choice is
/// not stored: nothing listens on the network unless the player turned it on in this run.
/// </summary>
public sealed class PhoneSensorToggle : Component
{
    /// <summary>The pairing card's window template.</summary>
    public const string PairingWindow = "PhonePairingWindow";

    private Toggle? _toggle;

    /// <summary>Shown while the sensor is on: opens the pairing card again.</summary>
    public SceneObject? PairButton { get; set; }

    /// <summary>True while the sensor is starting, listening or has a phone.</summary>
    public static bool IsOn(PhoneSensorStatus status) => status is not (PhoneSensorStatus.Off or PhoneSensorStatus.Failed);

    /// <summary>Opens the pairing card.</summary>
    public static void OpenPairingCard() => WindowOpener.Open(PairingWindow).Forget();

    /// <inheritdoc/>
    protected override void Awake()
    {
        _toggle = GetComponent<Toggle>();
        _toggle?.OnValueChanged.AddListener(Switch);
    }

    /// <inheritdoc/>
    protected override void OnEnable() => Follow();

    /// <inheritdoc/>
    protected override void Update() => Follow();

    /// <inheritdoc/>
    protected override void OnDestroy() => _toggle?.OnValueChanged.RemoveListener(Switch);

    private static void Switch(bool isOn)
    {
        var sensor = Engine.Current.PhoneSensor;
        if (isOn)
        {
            sensor.TurnOn();
            OpenPairingCard();
        }
        else
        {
            sensor.TurnOff();
        }
    }

    private void Follow()
    {
        var on = IsOn(Engine.Current.PhoneSensor.Status);
        if (_toggle is not null && _toggle.IsOn != on)
        {
            _toggle.SetIsOnWithoutNotify(on);
        }

        if (PairButton is not null && PairButton.ActiveSelf != on)
        {
            PairButton.SetActive(on);
        }
    }
}
