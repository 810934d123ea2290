using Murrowen.App;
using Murrowen.Content.Templates;
using Murrowen.Content.Ui;
using Murrowen.Runtime;
using Murrowen.Runtime.Ui;
using Murrowen.View.CharacterMake;

namespace Murrowen.Content.View;

/// <summary>
/// The character creation screen: a heading over the character form on a card, with the create
/// button; lying, the form is in the card's left column and the body types large at its right,
/// the create button under them.
/// </summary>
public static class CharacterMakeScene
{
    /// <summary>The scene's address.</summary>
    public const string Address = Constants.SCENE_CHARACTER_MAKE;

    /// <summary>The caption of the confirm button.</summary>
    public const string Confirm = "Create hero";

    /// <summary>Fills the scene with its objects.</summary>
    public static void Build(Scene scene)
    {
        var canvas = UiKit.Canvas("Canvas");
        var view = canvas.AddComponent<CharacterMakeView>();
        UiKit.Panel("Background", canvas, Palette.Night);
        UiKit.Panel("Glow", canvas, Palette.Dusk.WithAlpha(0.55f)).Band(top: 0f, height: 180f).RectTransform.InLandscape(r => r.StretchHorizontally(0f, 104f));
        UiKit.Text("Heading", canvas, "Create your hero", 48f, Palette.Ember, bold: true).Band(top: 46f, height: 64f).RectTransform.InLandscape(r => r.StretchHorizontally(8f, 56f));
        UiKit.Text("Subtitle", canvas, "Pick a name, a body, a voice and who you are.", 26f, Palette.Light).Band(top: 112f, height: 40f, inset: 40f)
            .RectTransform.InLandscape(r => r.StretchHorizontally(64f, 36f, 40f, 40f));

        // A voice sample's words stand over the heading, clear of the form and its confirm button.
        CaptionBandLayout.Strip(canvas, new UiRect(28f, 32f, 584f, 140f)).GetComponent<RectTransform>()!.InLandscape(r => r.SetTopLeftRect(28f, 4f, 1080f, 100f));
        var card = UiKit.Panel("Card", canvas, Palette.Card, ViewKit.CardRadius).Band(top: 186f, height: 926f, inset: 24f);
        // Lying, the card spans the width: the form in its left column, the body types large at the right.
        card.RectTransform.InLandscape(r => r.StretchHorizontally(112f, 516f, 24f, 24f));
        var columns = new FormColumns(Top: 16f, FormLeft: 32f, FormWidth: 420f, BodyLeft: 484f, BodyWidth: 572f);
        CharacterForm.Build(card.SceneObject, top: 36f, inset: 32f, view, columns);
        view.ActivateButton = UiKit.Button("ConfirmButton", card.SceneObject, Confirm, ButtonRole.Primary, view.OnClickOKButton, 36f)
            .Band(top: 36f + CharacterForm.Height + 16f, height: 92f, inset: 32f);
        view.ActivateButton.GetComponent<RectTransform>()!.InLandscape(r => r.SetTopLeftRect(columns.BodyLeft, columns.Top + FormColumns.LastRowTop, columns.BodyWidth, FormColumns.RowHeight));
        view.ProblemCard = ProfileProblemLayout.Build(canvas);
        scene.Add(canvas);
    }
}
