using Murrowen.App;
using Murrowen.Content.Ui;
using Murrowen.Runtime;
using Murrowen.Runtime.Ui;

namespace Murrowen.Content.Scenes;

/// <summary>
/// The start-up scene: the game's name over the night background while the master data is
/// copied, the terms window (hidden until the start-up shows it) and the hidden debug panel.
/// </summary>
public static class InitializeScene
{
    /// <summary>The scene's address.</summary>
    public const string Address = Constants.SCENE_INITIALIZE;

    /// <summary>Fills the scene with its objects.</summary>
    public static void Build(Scene scene)
    {
        var canvas = UiKit.Canvas("Canvas");
        UiKit.Panel("Background", canvas, Palette.Night);
        // Lying, the same column stands higher: the canvas is 640 tall.
        UiKit.Panel("Glow", canvas, Palette.Dusk.WithAlpha(0.55f)).Band(top: 330f, height: 300f).RectTransform.InLandscape(r => r.StretchHorizontally(150f, 300f));
        UiKit.Text("Title", canvas, "MURROWEN", 88f, Palette.Ember, bold: true).Band(top: 380f, height: 110f).RectTransform.InLandscape(r => r.StretchHorizontally(200f, 110f));
        UiKit.Text("Tagline", canvas, "Train your body. Grow your hero.", 30f, Palette.Light).Band(top: 500f, height: 50f).RectTransform.InLandscape(r => r.StretchHorizontally(320f, 50f));
        UiKit.Text("Version", canvas, "v" + Application.Version, 20f, Palette.Quiet, TextAnchor.LowerCenter).Band(top: 1070f, height: 40f).RectTransform.InLandscape(r => r.StretchHorizontally(590f, 40f));

        var holder = new SceneObject("Initializer");
        var initializer = holder.AddComponent<Initializer>();
        initializer.AcceptWindow = TermsWindowLayout.Build(canvas, initializer);
        DebugPanelLayout.Build(canvas);

        scene.Add(canvas);
        scene.Add(holder);
    }
}
