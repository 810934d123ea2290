using System.Numerics;
using Murrowen.Content.Ui;
using Murrowen.Content.View;
using Murrowen.Input;
using Murrowen.Runtime;
using Murrowen.UI;

namespace Murrowen.Content.Phone;

/// <summary>
/// The pairing card: where the sensor stands, the QR code, the page's address and the pairing
/// code, the two lines on what the phone will ask, the certificate's fingerprint, and Done. On
/// the landscape canvas the QR code keeps its size in the left column over the address and
/// Done, and the words stand in the right column.
/// </summary>
/// <remarks>
/// PhonePairingWindow [Canvas, PhonePairingCard] / Dim, Card / Heading, Status, Qr, Address, Code, Certificate, Motion, Fingerprint, DoneButton, CloseButton
/// </remarks>
public static class PhonePairingWindowTemplate
{
    /// <summary>The template's address.</summary>
    public const string Address = PhoneSensorToggle.PairingWindow;

    /// <summary>What the phone's browser will say about the certificate.</summary>
    public const string CertificateLine = "The phone's browser warns once about the game's own certificate: check that it shows the fingerprint below, then go on.";

    /// <summary>What an iPhone will ask.</summary>
    public const string MotionLine = "On an iPhone the page asks for motion access: allow it, or tilt sets cannot read the phone.";

    // The QR code keeps its side on either canvas, so a phone's camera reads it as easily.
    private const float QrSide = 300f;

    // The landscape card's columns: the code's on the left, the words' on the right.
    private const float CardWidth = 900f;
    private const float Inset = 32f;
    private const float QrColumn = 400f;
    private const float Words = Inset + QrColumn + 32f;
    private const float WordsWidth = CardWidth - Words - Inset;

    /// <summary>Builds a detached window.</summary>
    public static SceneObject Build()
    {
        var root = UiKit.Canvas(Address, sortOrder: WindowFrame.SortOrder);
        var card = root.AddComponent<PhonePairingCard>();
        var face = WindowFrame.Build(root, "Phone as sensor", height: 1080f, landscapeWidth: CardWidth);
        card.Status = UiKit.Text("Status", face, string.Empty, 24f, Palette.InkSoft, bold: true).Band(top: 116f, height: 40f, inset: 40f)
            .InLandscape(r => r.SetTopLeftRect(Words, 116f, WordsWidth, 60f));
        card.Qr = ViewKit.PictureSlot("Qr", face);
        card.Qr.Anchored(new Vector2(0.5f, 0f), 0f, 164f, QrSide, QrSide).InLandscape(r => r.SetTopLeftRect(Inset + ((QrColumn - QrSide) / 2f), 116f, QrSide, QrSide));
        card.Address = UiKit.Text("Address", face, string.Empty, 30f, Palette.Ink, bold: true).Band(top: 476f, height: 44f, inset: 32f)
            .InLandscape(r => r.SetTopLeftRect(Inset, 424f, QrColumn, 44f));
        UiKit.Text("CodeTitle", face, "Pairing code", 22f, Palette.InkSoft).Band(top: 526f, height: 30f, inset: 40f)
            .InLandscape(r => r.SetTopLeftRect(Words, 180f, WordsWidth, 30f));
        card.Code = UiKit.Text("Code", face, string.Empty, 64f, Palette.Ember, bold: true).Band(top: 556f, height: 80f, inset: 40f)
            .InLandscape(r => r.SetTopLeftRect(Words, 210f, WordsWidth, 80f));
        UiKit.Text("Certificate", face, CertificateLine, 22f, Palette.Ink).Band(top: 648f, height: 96f, inset: 44f)
            .InLandscape(r => r.SetTopLeftRect(Words, 296f, WordsWidth, 96f));
        UiKit.Text("Motion", face, MotionLine, 22f, Palette.Ink).Band(top: 748f, height: 64f, inset: 44f)
            .InLandscape(r => r.SetTopLeftRect(Words, 396f, WordsWidth, 84f));
        card.Fingerprint = UiKit.Text("Fingerprint", face, string.Empty, 19f, Palette.InkSoft).Band(top: 820f, height: 90f, inset: 36f)
            .InLandscape(r => r.SetTopLeftRect(Words, 486f, WordsWidth, 90f));
        var closer = root.GetComponent<DestroyEvent>()!;
        UiKit.Button("DoneButton", face, "Done", Palette.Ember, Palette.Light, closer.Destroy, 32f).Anchored(new Vector2(0.5f, 1f), 0f, -36f, 240f, 84f)
            .InLandscape(r => r.SetTopLeftRect(Inset + ((QrColumn - 240f) / 2f), 488f, 240f, 84f));
        return root;
    }
}
