using Murrowen.App;
using Murrowen.Content.Ui;
using Murrowen.Runtime;
using Murrowen.Runtime.Ui;
using Murrowen.UI;
using Murrowen.View.Title;

namespace Murrowen.Content.View;

/// <summary>
/// The title screen: the title picture, the logo (the game's name while the logo picture is
/// missing), a blinking "Tap to start" and the version. Standing, the logo is over the prompt;
/// lying, the logo takes the left half and the prompt stands in the middle of the right one.
/// </summary>
public static class TitleScene
{
    /// <summary>The scene's address.</summary>
    public const string Address = Constants.SCENE_TITLE;

    /// <summary>The caption of the prompt button.</summary>
    public const string Prompt = "Tap to start";

    /// <summary>The prompt's alpha at the bottom of its fade: light on the dark pill still reads clearly there.</summary>
    public const float PromptDimmest = 0.6f;

    // Half the lying canvas: the logo's side and the prompt's.
    private const float HalfWidth = 568f;

    /// <summary>Fills the scene with its objects.</summary>
    public static void Build(Scene scene)
    {
        var canvas = UiKit.Canvas("Canvas");
        var view = canvas.AddComponent<TitleView>();
        UiKit.Panel("Night", canvas, Palette.Night);
        view._BackgroundImage = ViewKit.PictureSlot("Background", canvas, preserveAspect: false);
        var fallback = RectTransform.Create("LogoFallback", canvas).StretchToParent().InLandscape(r => r.SetTopLeftRect(0f, 0f, HalfWidth, 640f)).SceneObject;
        UiKit.Text("Name", fallback, "MURROWEN", 96f, Palette.Ember, bold: true).Band(top: 300f, height: 120f).RectTransform.InLandscape(r => r.StretchHorizontally(200f, 120f));
        UiKit.Text("Tagline", fallback, "Train your body. Grow your hero.", 30f, Palette.Light).Band(top: 430f, height: 50f).RectTransform.InLandscape(r => r.StretchHorizontally(330f, 50f));
        view.LogoFallback = fallback;
        view._LogoImage = ViewKit.PictureSlot("Logo", canvas).Centered(0f, -200f, 580f, 340f);
        view._LogoImage.RectTransform.InLandscape(r => r.SetFixed(new(0.5f, 0.5f), new(-HalfWidth / 2f, -20f), new(520f, 305f)));

        // The whole screen starts the game for a tap or Space; the prompt itself is a button
        // the keys reach, so Tab puts the focus ring round the words, not round the screen.
        var touch = UiKit.Button("TouchArea", canvas, string.Empty, Color.Clear, Palette.Light, view.OnCkilcScreen, 40f);
        touch.GetComponent<RectTransform>()!.StretchToParent();
        touch.AsTouchPad();
        var prompt = UiKit.Button("Prompt", canvas, Prompt, Palette.Night.WithAlpha(0.6f), Palette.Light, view.OnCkilcScreen, 40f);
        prompt.GetComponent<Image>()!.CornerRadius = 35f;
        prompt.GetComponent<RectTransform>()!.Band(top: 820f, height: 70f, inset: 150f).InLandscape(r => r.SetFixed(new(0.5f, 0.5f), new(HalfWidth / 2f, 0f), new(340f, 70f)));
        var fader = prompt.SceneObject.GetComponentInChildren<Label>(includeInactive: true)!.SceneObject.AddComponent<TextFader>();
        fader.ViewSec = 0.6f;
        fader.MinimumAlpha = PromptDimmest;
        view._VersionText = UiKit.Text("Version", canvas, string.Empty, 22f, Palette.Quiet, TextAnchor.LowerCenter).Band(top: 1060f, height: 44f);
        view._VersionText.RectTransform.InLandscape(r => r.StretchHorizontally(580f, 44f));
        scene.Add(canvas);
    }
}
