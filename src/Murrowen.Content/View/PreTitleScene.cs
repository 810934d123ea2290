using Murrowen.Content.Templates;
using Murrowen.Content.Ui;
using Murrowen.Runtime;
using Murrowen.Runtime.Ui;
using Murrowen.View.Title;

namespace Murrowen.Content.View;

/// <summary>
/// The screen before the title: the logo (or the game's name while it is missing) and the
/// greeting, with its music; it goes on to the title by itself or on a tap. Standing, the
/// greeting's words are under the logo; lying, the logo is at the left and the words at the right.
/// </summary>
public static class PreTitleScene
{
    /// <summary>The scene's address.</summary>
    public const string Address = "PreTitle";

    /// <summary>Fills the scene with its objects.</summary>
    public static void Build(Scene scene)
    {
        var canvas = UiKit.Canvas("Canvas");
        canvas.AddComponent<PreTitleView>().BGMFilename = "bgm_island";
        var proceed = canvas.AddComponent<PreTitleProceed>();
        UiKit.Panel("Background", canvas, Palette.Night);
        UiKit.Panel("Glow", canvas, Palette.Dusk.WithAlpha(0.55f)).Band(top: 380f, height: 320f).RectTransform.InLandscape(r => r.StretchHorizontally(160f, 320f));
        var name = UiKit.Text("Name", canvas, "MURROWEN", 88f, Palette.Ember, bold: true).Band(top: 430f, height: 110f);
        name.RectTransform.InLandscape(r => r.SetTopLeftRect(24f, 265f, 540f, 110f));
        ViewKit.Picture("Logo", canvas, "title_logo", name.SceneObject).Band(top: 380f, height: 190f, inset: 80f).RectTransform.InLandscape(r => r.SetTopLeftRect(64f, 225f, 460f, 190f));
        // The greeting's words are its caption, in the place under the name (lying, beside it);
        // "Tap to skip" stays clear below.
        CaptionBandLayout.Strip(canvas, new UiRect(40f, 590f, 560f, 120f)).GetComponent<RectTransform>()!.InLandscape(r => r.SetTopLeftRect(600f, 220f, 500f, 200f));
        var touch = UiKit.Button("TouchArea", canvas, "Tap to skip", Color.Clear, Palette.Quiet, proceed.OnClickScreen, 26f);
        touch.GetComponent<RectTransform>()!.StretchToParent();
        touch.AsTouchPad();
        touch.SceneObject.GetComponentInChildren<Label>(includeInactive: true)!.Band(top: 1040f, height: 50f).RectTransform.InLandscape(r => r.StretchHorizontally(570f, 50f));
        scene.Add(canvas);
    }
}
