using System.Numerics;
using Murrowen.Content.Ui;
using Murrowen.Runtime;
using Murrowen.Runtime.Ui;

namespace Murrowen.Content.Notices;

/// <summary>
/// The screen a start that cannot go on shows instead of the game (another window holds the data
/// folder, the install is incomplete): a card that says what is wrong and a button that closes.
/// </summary>
public static class StartProblemScene
{
    /// <summary>The scene's address.</summary>
    public const string Address = "StartProblem";

    private static readonly Vector2 Middle = new(0.5f, 0.5f);

    /// <summary>Fills the scene with the card for one problem.</summary>
    public static void Build(Scene scene, string heading, string body)
    {
        var canvas = UiKit.Canvas("Canvas");
        UiKit.Panel("Background", canvas, Palette.Night);
        // Lying, the name stands higher and the card is wider and shorter, centred under it.
        UiKit.Text("Title", canvas, "MURROWEN", 64f, Palette.Ember, bold: true).Band(top: 120f, height: 90f).RectTransform.InLandscape(r => r.StretchHorizontally(8f, 84f));
        var card = UiKit.Panel("Card", canvas, Palette.Card, cornerRadius: 32f).Centered(0f, 40f, 560f, 720f);
        card.RectTransform.InLandscape(r => r.SetFixed(Middle, new(0f, 44f), new(760f, 528f)));
        UiKit.Panel("Accent", card.SceneObject, Palette.Ember, cornerRadius: 4f).Centered(0f, -300f, 120f, 8f).RectTransform.InLandscape(r => r.SetFixed(Middle, new(0f, -236f), new(120f, 8f)));
        UiKit.Text("Heading", card.SceneObject, heading, 42f, Palette.Ink, bold: true).Band(top: 84f, height: 60f, inset: 32f).RectTransform.InLandscape(r => r.StretchHorizontally(48f, 60f, 32f, 32f));
        var text = UiKit.Text("Body", card.SceneObject, body, 26f, Palette.InkSoft, TextAnchor.UpperLeft).Band(top: 170f, height: 400f, inset: 48f);
        text.RectTransform.InLandscape(r => r.StretchHorizontally(120f, 300f, 48f, 48f));
        text.LineSpacing = 1.25f;
        UiKit.Button("CloseButton", card.SceneObject, "Close", ButtonRole.Primary, Application.Quit).Band(top: 600f, height: 80f, inset: 120f)
            .GetComponent<RectTransform>()!.InLandscape(r => r.StretchHorizontally(436f, 72f, 250f, 250f));
        scene.Add(canvas);
    }
}
