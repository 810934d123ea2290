using Murrowen.App;
using Murrowen.Content.Figure;
using Murrowen.Content.Templates;
using Murrowen.Content.Ui;
using Murrowen.Runtime;
using Murrowen.UI;
using Murrowen.View.Top;

namespace Murrowen.Content.View;

/// <summary>The home screen's stage: the home picture behind the figure stage, the hero placed by <see cref="TopView"/>, and a tap on the stage that makes the hero move.</summary>
public static class TopScene
{
    /// <summary>The scene's address.</summary>
    public const string Address = Constants.SCENE_TOP;

    /// <summary>Fills the scene with its objects.</summary>
    public static void Build(Scene scene)
    {
        var backdrop = ViewKit.Backdrop("Backdrop");
        UiKit.Panel("Night", backdrop, Palette.Night);
        UiKit.Panel("Glow", backdrop, Palette.Dusk.WithAlpha(0.7f)).Band(top: 300f, height: 560f);
        var holder = new SceneObject("TopView");
        var view = holder.AddComponent<TopView>();
        view._BackgroundImage = ViewKit.PictureSlot("Background", backdrop, preserveAspect: false);

        var stage = FigureStageTemplate.Build(withHero: false);
        view._Figure = stage.Find("Stage/Figure");
        stage.Find("TouchCanvas/TouchArea")!.AddComponent<TapArea>().OnTap.AddListener(view.OnClickFigure);

        var hints = UiKit.Canvas("HintCanvas");
        var pill = UiKit.Panel("HintBack", hints, Palette.Night.WithAlpha(0.7f), cornerRadius: 22f).Band(top: 868f, height: 44f, inset: 90f);
        pill.RaycastTarget = false;
        UiKit.Text("Hint", pill.SceneObject, "Tap your hero to say hello, drag to turn.", 22f, Palette.Light);

        // A greeting's words stand where the hint is, under the hero's feet and above the menu.
        CaptionBandLayout.Strip(hints, top: 830f, height: 118f);
        scene.Add(backdrop);
        scene.Add(stage);
        scene.Add(holder);
        scene.Add(hints);
    }
}
