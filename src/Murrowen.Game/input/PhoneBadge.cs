using Murrowen.Runtime;
using Murrowen.Runtime.Sensors;
using Murrowen.Runtime.Ui;

namespace Murrowen.Input;

/// <summary>
/// The small badge on the training screens that says whether the phone is connected, while the
/// phone sensor is on; hidden while it is off.
/// </summary>
public sealed class PhoneBadge : Component
{
    private PhoneSensorStatus? _shown;

    /// <summary>The pill that is shown and hidden.</summary>
    public SceneObject? Pill { get; set; }

    /// <summary>The badge's words.</summary>
    public Label? Label { get; set; }

    /// <summary>The dot that lights in the colour of the state.</summary>
    public Image? Dot { get; set; }

    /// <summary>The dot's colour while connected.</summary>
    public Color ConnectedColor { get; set; } = Color.White;

    /// <summary>The dot's colour while paused or not connected.</summary>
    public Color WaitingColor { get; set; } = new(0.6f, 0.6f, 0.6f);

    /// <summary>The badge's words for where the sensor stands, or none when the badge is hidden.</summary>
    public static string? Text(PhoneSensorStatus status) => status switch
    {
        PhoneSensorStatus.Connected => "Phone connected",
        PhoneSensorStatus.Paused => "Phone paused",
        PhoneSensorStatus.Starting or PhoneSensorStatus.Waiting => "Phone not connected",
        _ => null,
    };

    /// <inheritdoc/>
    protected override void OnEnable()
    {
        _shown = null;
        Follow();
    }

    /// <inheritdoc/>
    protected override void Update() => Follow();

    private void Follow()
    {
        var status = Engine.Current.PhoneSensor.Status;
        if (status == _shown)
        {
            return;
        }

        _shown = status;
        var text = Text(status);
        Pill?.SetActive(text is not null);
        if (Label is not null && text is not null)
        {
            Label.Text = text;
        }

        if (Dot is not null)
        {
            Dot.Color = status == PhoneSensorStatus.Connected ? ConnectedColor : WaitingColor;
        }
    }
}
