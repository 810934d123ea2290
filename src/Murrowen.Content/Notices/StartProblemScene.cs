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

    /// <summary>Fills the scene with the card for one problem.</summary>
    public static void Build(Scene scene, string heading, string body)
    {
        var canvas = UiKit.Canvas("Canvas");
        UiKit.Panel("Background", canvas, Palette.Night);
        UiKit.Text("Title", canvas, "MURROWEN", 64f, Palette.Ember, bold: true).Band(top: 120f, height: 90f);
        var card = UiKit.Panel("Card", canvas, Palette.Card, cornerRadius: 32f).Centered(0f, 40f, 560f, 720f).SceneObject;
        UiKit.Panel("Accent", card, Palette.Ember, cornerRadius: 4f).Centered(0f, -300f, 120f, 8f);
        UiKit.Text("Heading", card, heading, 42f, Palette.Ink, bold: true).Band(top: 84f, height: 60f, inset: 32f);
        var text = UiKit.Text("Body", card, body, 26f, Palette.InkSoft, TextAnchor.UpperLeft).Band(top: 170f, height: 400f, inset: 48f);
        text.LineSpacing = 1.25f;
        UiKit.Button("CloseButton", card, "Close", ButtonRole.Primary, Application.Quit).Band(top: 600f, height: 80f, inset: 120f);
        scene.Add(canvas);
    }
}
