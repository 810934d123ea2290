using System.Numerics;
using Murrowen.App;
using Murrowen.Content.Figure;
using Murrowen.Content.Ui;
using Murrowen.Counter;
using Murrowen.Figure;
using Murrowen.Input;
using Murrowen.Runtime;
using Murrowen.Runtime.Ui;
using Murrowen.View.Training;

namespace Murrowen.Content.Training;

/// <summary>
/// The set counter: a full-screen canvas with the <see cref="TrainingController"/>, the stage
/// figure and one inactive counting object per detection method. Touches count on a hit area
/// over the whole screen; the tilt object holds the marker that the edge counter sits on; the
/// time object counts the seconds held. P pauses the set (<see cref="PauseOverlayLayout"/>).
/// </summary>
/// <remarks>
/// TrainingPrefab [Canvas, TrainingController]
///   FigureStage [FigureFraming] / Stage/Figure/Tavrikamon, Pivot/FigureCamera, TouchCanvas
///   Column (landscape only) [Image]
///   Touch (inactive) [Image hit area, Button, TouchCounter] / Caption
///   Tilt (inactive) / Marker [Image], Caption
///   Time (inactive) [TimeCounter] / Caption
///   PauseOverlay (inactive)
/// </remarks>
public static class TrainingPrefabTemplate
{
    /// <summary>The address the training loop loads it from.</summary>
    public const string Address = Constants.TRAINING_PREFAB;

    /// <summary>Where the hero's stage begins, under the training screen's caption strip (canvas pixels).</summary>
    public const float StageTop = TrainingScene.CaptionTop + TrainingScene.CaptionHeight;

    /// <summary>Where the hero's stage begins in landscape: under the top bar.</summary>
    public const float LandscapeStageTop = 110f;

    /// <summary>Below the training screen's own controls, so the give-up button stays reachable.</summary>
    public const int SortOrder = 0;

    /// <summary>Builds a detached set counter.</summary>
    public static SceneObject Build()
    {
        var root = UiKit.Canvas(Address, SortOrder);
        var controller = root.AddComponent<TrainingController>();
        var stage = FigureStageTemplate.Build(withHero: true);
        stage.SetParent(root);
        controller.Tavrikamon = stage.Find("Stage/Figure/" + TrainingController.FigureName);
        // The hero fills the stage band under the count, its progress and the caption strip, whole
        // for every motion; in landscape it stands on the left, under the top bar, beside them.
        TrainingStage.Band(
            stage,
            new UiRect(0f, StageTop, CanvasShapes.PortraitSize.X, CanvasShapes.PortraitSize.Y - StageTop),
            new UiRect(0f, LandscapeStageTop, TrainingScene.LandscapeStageWidth, CanvasShapes.LandscapeSize.Y - LandscapeStageTop));
        var framing = stage.AddComponent<FigureFraming>();
        framing.Figure = controller.Tavrikamon;
        framing.Pivot = stage.Find("Pivot");
        framing.Camera = stage.Find("Pivot/FigureCamera")!.GetComponent<Camera3D>();
        LandscapeColumn(root);
        controller.DetectionMethod = [BuildTouch(root), BuildTilt(root), BuildTime(root)];
        CountFeedbackLayout.DressSetCounter(controller.DetectionMethod);
        PauseOverlayLayout.Add(root).StillWhilePaused.AddRange(root.GetComponentsInChildren<AccelerationTranslate>(includeInactive: true));
        return root;
    }

    // In landscape the count's column is a panel from the stage's right edge, where the floor is
    // cut off, past the canvas's right and bottom edges so only its top left corner is rounded.
    private static void LandscapeColumn(SceneObject root)
    {
        var column = UiKit.Panel("Column", root, Palette.Dusk.WithAlpha(0.85f), cornerRadius: 28f)
            .Anchored(Vector2.Zero, TrainingScene.LandscapeStageWidth, LandscapeStageTop, CanvasShapes.LandscapeSize.X - TrainingScene.LandscapeStageWidth + 40f, CanvasShapes.LandscapeSize.Y - LandscapeStageTop + 40f);
        column.RaycastTarget = false;
        ShapeLayout.OnShape(root, shape => column.SceneObject.SetActive(shape == CanvasShape.Landscape));
    }

    private static SceneObject BuildTouch(SceneObject root)
    {
        var touch = CountingObject("Touch", root);
        var area = touch.AddComponent<Image>();
        area.Color = Color.Clear;
        var counter = touch.AddComponent<TouchCounter>();
        // The whole screen is the pad; Space and Enter count like a tap on it, and so does a touch on the phone's page.
        touch.AddComponent<Button>().AsTouchPad().OnClick.AddListener(counter.OnClick);
        touch.AddComponent(new KeyShortcut { Keys = [InputState.PhoneTapKey] });
        Caption(touch, "Tap the screen once for each repetition");
        return touch;
    }

    private static SceneObject BuildTilt(SceneObject root)
    {
        var tilt = CountingObject("Tilt", root);
        var marker = RectTransform.Create("Marker", tilt).SetFixed(new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(96f, 96f));
        var dot = marker.SceneObject.AddComponent<Image>();
        dot.Color = Palette.Ember;
        dot.CornerRadius = 48f;
        dot.Style = Styles.Card;
        dot.RaycastTarget = false;
        Caption(tilt, "Tilt to move the marker to the edges");
        return tilt;
    }

    private static SceneObject BuildTime(SceneObject root)
    {
        var time = CountingObject("Time", root);
        time.AddComponent<TimeCounter>();
        Caption(time, "Hold the position");
        return time;
    }

    // Every counting object tells the player how it counts in the same place under the top bar,
    // clear of the count and of the figure, whose lying motions fill the foot of the screen (in
    // landscape at the head of the column beside the hero).
    private static void Caption(SceneObject counting, string text) =>
        UiKit.Text("Caption", counting, text, 26f, Palette.Quiet).Centered(0f, -438f, 560f, 44f)
            .InLandscape(r => r.Centered(TrainingScene.LandscapeColumnX, -180f, 560f, 44f));

    private static SceneObject CountingObject(string name, SceneObject root)
    {
        var counting = RectTransform.Create(name, root).StretchToParent().SceneObject;
        counting.SetActive(false);
        return counting;
    }
}
