using Murrowen.App;
using Murrowen.Content.Templates;
using Murrowen.Content.Ui;
using Murrowen.Runtime;
using Murrowen.View.CharacterMake;

namespace Murrowen.Content.View;

/// <summary>The character creation screen: a heading over the character form on a card, with the create button.</summary>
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
        UiKit.Panel("Glow", canvas, Palette.Dusk.WithAlpha(0.55f)).Band(top: 0f, height: 180f);
        UiKit.Text("Heading", canvas, "Create your hero", 48f, Palette.Ember, bold: true).Band(top: 46f, height: 64f);
        UiKit.Text("Subtitle", canvas, "Pick a name, a body, a voice and who you are.", 26f, Palette.Light).Band(top: 112f, height: 40f, inset: 40f);

        // A voice sample's words stand over the heading, clear of the form and its confirm button.
        CaptionBandLayout.Strip(canvas, top: 32f, height: 140f);
        var card = UiKit.Panel("Card", canvas, Palette.Card, ViewKit.CardRadius).Band(top: 186f, height: 926f, inset: 24f).SceneObject;
        CharacterForm.Build(card, top: 36f, inset: 32f, view);
        view.ActivateButton = UiKit.Button("ConfirmButton", card, Confirm, ButtonRole.Primary, view.OnClickOKButton, 36f)
            .Band(top: 36f + CharacterForm.Height + 16f, height: 92f, inset: 32f);
        view.ProblemCard = ProfileProblemLayout.Build(canvas);
        scene.Add(canvas);
    }
}
