using Murrowen.App;
using Murrowen.Content.Templates;
using Murrowen.Content.Ui;
using Murrowen.Runtime;
using Murrowen.Runtime.Ui;
using Murrowen.View.Training;

namespace Murrowen.Content.Training;

/// <summary>
/// The training screen: the night backdrop, and a canvas over the set counters with the
/// <see cref="TrainingView"/> and its loop, the exercise and set at the top, the pause button
/// (which opens the give-up window and is shown once the sets begin) and the give-up window.
/// The set counter brings the hero on its stage with each set.
/// </summary>
/// <remarks>
/// Backdrop [Camera3D]
/// TrainingView [Canvas, TrainingSetManager, TrainingView] / TopBar [TrainingSetText] (SetNumber, Exercise), GiveUpButton, GiveUpWindow, PhoneBadge
/// </remarks>
public static class TrainingScene
{
    /// <summary>The scene's address.</summary>
    public const string Address = Constants.SCENE_TRAINING;

    /// <summary>Where the captions (the counts, the rest's cues) stand: under the count and its progress, above the hero's stage.</summary>
    public const float CaptionTop = 404f;

    /// <summary>The caption strip's height: two lines of the longest words.</summary>
    public const float CaptionHeight = 120f;

    /// <summary>In landscape the hero stands on the left, this wide, and the count, its progress and the captions stand in a column on the right.</summary>
    public const float LandscapeStageWidth = 576f;

    /// <summary>How far the landscape column's centre lies right of the canvas's centre (half the stage's width, as the column fills the rest).</summary>
    public const float LandscapeColumnX = LandscapeStageWidth / 2f;

    /// <summary>Where the captions stand in landscape: at the foot of the column, under the count's bar.</summary>
    public static readonly UiRect LandscapeCaptionArea = new(LandscapeStageWidth + 28f, 440f, CanvasShapes.LandscapeSize.X - LandscapeStageWidth - 56f, CaptionHeight);

    /// <summary>Over the set counters and the rest timer, under the pre-start and result windows.</summary>
    public const int SortOrder = 100;

    /// <summary>Fills the scene with its objects.</summary>
    public static void Build(Scene scene)
    {
        scene.Add(TrainingStage.Backdrop());
        var root = UiKit.Canvas("TrainingView", SortOrder);
        var manager = root.AddComponent<TrainingSetManager>();
        var view = root.AddComponent<TrainingView>();

        var bar = UiKit.Panel("TopBar", root, Palette.Dusk.WithAlpha(0.85f), cornerRadius: 22f).Band(18f, 84f, 20f).SceneObject;
        var setText = bar.AddComponent<TrainingSetText>();
        setText.Manager = manager;
        setText.Label = UiKit.Text("SetNumber", bar, string.Empty, 32f, Palette.Light, TextAnchor.MiddleLeft, bold: true).Anchored(new(0f, 0.5f), 24f, 0f, 200f, 60f);
        setText.ExerciseLabel = UiKit.Text("Exercise", bar, string.Empty, 28f, Palette.Quiet, TextAnchor.MiddleRight).Anchored(new(1f, 0.5f), -104f, 0f, 280f, 60f);
        setText.ExerciseNames = Exercises.All.ToDictionary(e => e.Key, e => e.DisplayName);

        // Escape takes the screen's way out, which during a training is the give-up window.
        var giveUp = TrainingWidgets.IconButton("GiveUpButton", root, "icon_pause", "II", Palette.Ember, view.OnClickGiveUp)
            .PressedByEscape(EscapeRole.Back).Anchored(new(1f, 0f), -30f, 24f, 72f, 72f);
        giveUp.SceneObject.SetActive(false);
        manager.GiveUpButton = giveUp;
        view.GiveUpWindow = GiveUpWindowLayout.Build(root, view);
        CaptionBandLayout.Strip(root, top: CaptionTop, height: CaptionHeight).InLandscape(r => r.SetTopLeftRect(LandscapeCaptionArea.X, LandscapeCaptionArea.Y, LandscapeCaptionArea.Width, LandscapeCaptionArea.Height));
        Phone.PhoneBadgeLayout.Add(root);
        scene.Add(root);
    }
}
