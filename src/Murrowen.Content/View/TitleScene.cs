using Murrowen.App;
using Murrowen.Content.Ui;
using Murrowen.Runtime;
using Murrowen.Runtime.Ui;
using Murrowen.UI;
using Murrowen.View.Title;

namespace Murrowen.Content.View;

/// <summary>The title screen: the title picture, the logo (the game's name while the logo picture is missing), a blinking "Tap to start" and the version.</summary>
public static class TitleScene
{
    /// <summary>The scene's address.</summary>
    public const string Address = Constants.SCENE_TITLE;

    /// <summary>The caption of the prompt button.</summary>
    public const string Prompt = "Tap to start";

    /// <summary>The prompt's alpha at the bottom of its fade: light on the dark pill still reads clearly there.</summary>
    public const float PromptDimmest = 0.6f;

    /// <summary>Fills the scene with its objects.</summary>
    public static void Build(Scene scene)
    {
        var canvas = UiKit.Canvas("Canvas");
        var view = canvas.AddComponent<TitleView>();
        UiKit.Panel("Night", canvas, Palette.Night);
        view._BackgroundImage = ViewKit.PictureSlot("Background", canvas, preserveAspect: false);
        var fallback = RectTransform.Create("LogoFallback", canvas).StretchToParent().SceneObject;
        UiKit.Text("Name", fallback, "MURROWEN", 96f, Palette.Ember, bold: true).Band(top: 300f, height: 120f);
        UiKit.Text("Tagline", fallback, "Train your body. Grow your hero.", 30f, Palette.Light).Band(top: 430f, height: 50f);
        view.LogoFallback = fallback;
        view._LogoImage = ViewKit.PictureSlot("Logo", canvas).Centered(0f, -200f, 580f, 340f);

        // The whole screen starts the game for a tap or Space; the prompt itself is a button
        // the keys reach, so Tab puts the focus ring round the words, not round the screen.
        var touch = UiKit.Button("TouchArea", canvas, string.Empty, Color.Clear, Palette.Light, view.OnCkilcScreen, 40f);
        touch.GetComponent<RectTransform>()!.StretchToParent();
        touch.AsTouchPad();
        var prompt = UiKit.Button("Prompt", canvas, Prompt, Palette.Night.WithAlpha(0.6f), Palette.Light, view.OnCkilcScreen, 40f);
        prompt.GetComponent<Image>()!.CornerRadius = 35f;
        prompt.GetComponent<RectTransform>()!.Band(top: 820f, height: 70f, inset: 150f);
        var fader = prompt.SceneObject.GetComponentInChildren<Label>(includeInactive: true)!.SceneObject.AddComponent<TextFader>();
        fader.ViewSec = 0.6f;
        fader.MinimumAlpha = PromptDimmest;
        view._VersionText = UiKit.Text("Version", canvas, string.Empty, 22f, Palette.Quiet, TextAnchor.LowerCenter).Band(top: 1060f, height: 44f);
        scene.Add(canvas);
    }
}
