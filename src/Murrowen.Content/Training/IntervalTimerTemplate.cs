using Murrowen.App;
using Murrowen.Content.Ui;
using Murrowen.Counter;
using Murrowen.Runtime;
using Murrowen.Runtime.Ui;

namespace Murrowen.Content.Training;

/// <summary>
/// The rest interval between two sets: a full-screen card with the <see cref="IntervalTimeCounter"/>
/// on its root, which the training loop sets to count down from the rest interval to 0, the
/// seconds left and a bar that fills as the rest runs out.
/// </summary>
/// <remarks>
/// IntervalTimer [Canvas, IntervalTimeCounter]
///   Dim, Card / Title, Time, Caption, ProgressBar
///   PauseOverlay (inactive)
/// </remarks>
public static class IntervalTimerTemplate
{
    /// <summary>The address the training loop loads it from.</summary>
    public const string Address = Constants.INTERVAL_COUNT_PREFAB;

    /// <summary>Below the training screen's own controls, so the give-up button stays reachable.</summary>
    public const int SortOrder = 0;

    /// <summary>Builds a detached interval counter.</summary>
    public static SceneObject Build()
    {
        var root = UiKit.Canvas(Address, SortOrder);
        root.AddComponent<IntervalTimeCounter>();
        UiKit.Panel("Dim", root, Palette.Dim);
        // Under the training screen's caption strip, where the hero stands during a set (in
        // landscape on the left, beside the strip).
        var card = UiKit.Panel("Card", root, Palette.Dusk, cornerRadius: 24f).Centered(0f, 172f, 480f, 400f)
            .InLandscape(r => r.Centered((TrainingScene.LandscapeStageWidth - CanvasShapes.LandscapeSize.X) / 2f, 55f, 480f, 400f)).SceneObject;
        UiKit.Text("Title", card, "Rest", 44f, Palette.Light).Centered(0f, -130f, 440f, 70f).Bold = true;
        var time = UiKit.Text("Time", card, string.Empty, 96f, Palette.Light).Centered(0f, -20f, 440f, 120f);
        time.Bold = true;
        CountFeedbackLayout.DressIntervalTimer(root, time);
        UiKit.Text("Caption", card, "The next set starts when the time is up", 26f, Palette.Light).Centered(0f, 100f, 440f, 60f);
        CountFeedbackLayout.RestBar(root, card, 160f);
        PauseOverlayLayout.Add(root);
        return root;
    }
}
