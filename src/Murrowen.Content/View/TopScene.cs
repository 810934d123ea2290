using System.Numerics;
using Murrowen.App;
using Murrowen.Content.Figure;
using Murrowen.Content.Templates;
using Murrowen.Content.Ui;
using Murrowen.Figure;
using Murrowen.Runtime;
using Murrowen.Runtime.Ui;
using Murrowen.UI;
using Murrowen.View.Top;

namespace Murrowen.Content.View;

/// <summary>
/// The home screen's stage: the home picture behind the figure stage, the hero placed by
/// <see cref="TopView"/>, and a tap on the stage that makes the hero move. Standing, the hero is
/// in the middle between the status card and the menu; lying, it stands large left of their
/// column, with the hint and the greeting's words under its feet.
/// </summary>
public static class TopScene
{
    /// <summary>The scene's address.</summary>
    public const string Address = Constants.SCENE_TOP;

    // The home picture's height over its width (1280 x 2272 pixels).
    private const float PictureTallness = 2272f / 1280f;

    /// <summary>Where the middle of the hero's view stands on the landscape canvas: the middle of the part left of the column.</summary>
    public static readonly Vector2 LandscapeViewCentre = new(352f, 250f);

    /// <summary>
    /// The hero's view on the landscape canvas: as tall as the portrait canvas, so the hero keeps
    /// its size, centred on <see cref="LandscapeViewCentre"/>, and reaching past the canvas's
    /// edges, so the floor runs on under the column instead of ending where the view would.
    /// </summary>
    public static ViewportRect LandscapeView()
    {
        var (canvas, centre) = (CanvasShapes.LandscapeSize, LandscapeViewCentre);
        var halfWidth = MathF.Max(centre.X, canvas.X - centre.X);
        var height = CanvasShapes.PortraitSize.Y;
        return new ViewportRect((centre.X - halfWidth) / canvas.X, (centre.Y - (height / 2f)) / canvas.Y, 2f * halfWidth / canvas.X, height / canvas.Y);
    }

    /// <summary>Fills the scene with its objects.</summary>
    public static void Build(Scene scene)
    {
        var backdrop = ViewKit.Backdrop("Backdrop");
        UiKit.Panel("Night", backdrop, Palette.Night);
        UiKit.Panel("Glow", backdrop, Palette.Dusk.WithAlpha(0.7f)).Band(top: 300f, height: 560f).RectTransform.InLandscape(r => r.StretchHorizontally(170f, 316f));
        var holder = new SceneObject("TopView");
        var view = holder.AddComponent<TopView>();
        view._BackgroundImage = ViewKit.PictureSlot("Background", backdrop, preserveAspect: false);
        // Lying, the standing picture keeps its shape: as wide as the canvas, with its horizon behind the hero's chest.
        view._BackgroundImage.RectTransform.InLandscape(r => r.SetTopLeftRect(0f, -630f, CanvasShapes.LandscapeSize.X, CanvasShapes.LandscapeSize.X * PictureTallness));

        var stage = FigureStageTemplate.Build(withHero: false);
        view._Figure = stage.Find("Stage/Figure");
        stage.Find("TouchCanvas/TouchArea")!.AddComponent<TapArea>().OnTap.AddListener(view.OnClickFigure);
        var band = stage.Find("Pivot/FigureCamera")!.AddComponent<CameraViewportBand>();
        ShapeLayout.OnShape(stage, shape => band.Band = shape == CanvasShape.Landscape ? LandscapeView() : ViewportRect.Full);

        var hints = UiKit.Canvas("HintCanvas");
        var pill = UiKit.Panel("HintBack", hints, Palette.Night.WithAlpha(0.7f), cornerRadius: 22f).Band(top: 868f, height: 44f, inset: 90f);
        pill.RectTransform.InLandscape(r => r.SetTopLeftRect(LandscapeViewCentre.X - 230f, 572f, 460f, 44f));
        pill.RaycastTarget = false;
        UiKit.Text("Hint", pill.SceneObject, "Tap your hero to say hello, drag to turn.", 22f, Palette.Light);

        // A greeting's words stand where the hint is, under the hero's feet and above the menu (lying,
        // left of the column); the standing strip is given whole, so a home built lying keeps its width.
        CaptionBandLayout.Strip(hints, new UiRect(28f, 830f, 584f, 118f)).GetComponent<RectTransform>()!.InLandscape(r => r.SetTopLeftRect(24f, 498f, 624f, 118f));
        scene.Add(backdrop);
        scene.Add(stage);
        scene.Add(holder);
        scene.Add(hints);
    }
}
