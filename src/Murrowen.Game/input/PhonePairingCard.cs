using Murrowen.Runtime;
using Murrowen.Runtime.Sensors;
using Murrowen.Runtime.Ui;

namespace Murrowen.Input;

/// <summary>
/// The pairing card: the QR code, the address and the six-digit code of the current pairing,
/// the certificate's fingerprint, and a line on where the sensor stands (a problem such as a
/// busy port takes its place). A new code (the last one used or expired) shows at once.
/// </summary>
public sealed class PhonePairingCard : Component
{
    private PhonePairing? _shown;
    private PhoneSensorStatus? _status;
    private string? _problem;

    /// <summary>The QR code's picture.</summary>
    public Image? Qr { get; set; }

    /// <summary>The page's address.</summary>
    public Label? Address { get; set; }

    /// <summary>The pairing code.</summary>
    public Label? Code { get; set; }

    /// <summary>The certificate's fingerprint.</summary>
    public Label? Fingerprint { get; set; }

    /// <summary>Where the sensor stands, or its problem.</summary>
    public Label? Status { get; set; }

    /// <summary>The text of the status line for where the sensor stands.</summary>
    public static string StatusText(PhoneSensorStatus status, string? problem) => status switch
    {
        PhoneSensorStatus.Starting => "Starting the phone sensor...",
        PhoneSensorStatus.Waiting => "Scan the code with your phone, or type the address.",
        PhoneSensorStatus.Connected => "Phone connected: tilt and touch sets read it now.",
        PhoneSensorStatus.Paused => "Phone connected, but it sends no readings (is its screen off?).",
        _ => problem ?? "The phone sensor is off.",
    };

    /// <summary>The fingerprint as the card shows it: a title, then the pairs in two lines of sixteen, as a phone's certificate page groups them.</summary>
    public static string FingerprintText(string fingerprint)
    {
        var cut = fingerprint.IndexOf(':', fingerprint.Length / 2);
        return cut < 0
            ? "Certificate SHA-256\n" + fingerprint
            : $"Certificate SHA-256\n{fingerprint[..cut]}\n{fingerprint[(cut + 1)..]}";
    }

    /// <inheritdoc/>
    protected override void Update()
    {
        var sensor = Engine.Current.PhoneSensor;
        var status = sensor.Status;
        var problem = sensor.Problem;
        if (status != _status || !ReferenceEquals(problem, _problem))
        {
            (_status, _problem) = (status, problem);
            if (Status is not null)
            {
                Status.Text = StatusText(status, problem);
            }
        }

        var pairing = PhoneSensorToggle.IsOn(status) ? sensor.Pairing : null;
        if (!ReferenceEquals(pairing, _shown))
        {
            _shown = pairing;
            Show(pairing);
        }
    }

    private void Show(PhonePairing? pairing)
    {
        if (Qr is not null)
        {
            Qr.Sprite = pairing is null ? null : Sprite.FromFile("PhonePairingQr", pairing.QrImagePath);
            Qr.Enabled = pairing is not null;
        }

        SetText(Address, pairing?.Address);
        SetText(Code, pairing?.Code);
        SetText(Fingerprint, pairing is null ? null : FingerprintText(pairing.Fingerprint));
    }

    private static void SetText(Label? label, string? text)
    {
        if (label is not null)
        {
            label.Text = text ?? string.Empty;
        }
    }
}
