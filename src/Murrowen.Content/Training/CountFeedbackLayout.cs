using System.Numerics;
using Murrowen.Content.Ui;
using Murrowen.Counter;
using Murrowen.Input;
using Murrowen.Runtime.Ui;
using Murrowen.Runtime;

namespace Murrowen.Content.Training;

/// <summary>
/// The count feedback of the training templates: the big count and its voices on each counting
/// object (with a beat on each counted repetition), the tilt marker's movement and edge counter,
/// and the rest interval's time and cues.
/// </summary>
public static class CountFeedbackLayout
{
    /// <summary>The tick of the last seconds of a rest.</summary>
    public const string TickSound = "se_tick";

    // Level (reading 0) lies past the top edge and tipping the phone two thirds of the way up
    // (reading 0.7, the arrow keys' tilt) past the bottom one, so every tip counts one repetition.
    private const int StartAngleAllowances = 30;
    private const int EndAngleAllowances = 10;

    // The count, then its progress (the count over the target and a bar) under it, all above the
    // caption strip and the hero's stage (see TrainingScene and TrainingPrefabTemplate).
    private static readonly Vector2 CountOffset = new(0f, -343f);
    private static readonly Vector2 CountSize = new(400f, 170f);
    private static readonly Vector2 ProgressOffset = new(0f, -236f);
    private static readonly Vector2 BarOffset = new(0f, -196f);

    // In landscape the same stack stands in the column right of the hero, over its caption strip.
    private static readonly Vector2 LandscapeCountOffset = new(TrainingScene.LandscapeColumnX, -55f);
    private static readonly Vector2 LandscapeProgressOffset = new(TrainingScene.LandscapeColumnX, 52f);
    private static readonly Vector2 LandscapeBarOffset = new(TrainingScene.LandscapeColumnX, 92f);

    // The marker runs up and down the seam between the hero and the column in landscape.
    private static readonly Vector2 LandscapeMarkerAnchor = new(TrainingScene.LandscapeStageWidth / CanvasShapes.LandscapeSize.X, 0.5f);

    /// <summary>Dresses the set counter's counting objects, given in detection-method order (touch, tilt, time).</summary>
    public static void DressSetCounter(IReadOnlyList<SceneObject?> countingObjects)
    {
        if (countingObjects[0] is { } touch)
        {
            var text = touch.AddComponent<CountText>();
            text.Label = Beating(CountLabel(touch));
            touch.AddComponent<CountSoundPlayer>();
            Progress(touch, touch.GetComponent<AbstractCounter>(), string.Empty);
        }

        if (countingObjects[1] is { } tilt && tilt.Find("Marker") is { } marker)
        {
            DressMarker(tilt, marker);
        }

        if (countingObjects[2] is { } time)
        {
            var text = time.AddComponent<TimeCountText>();
            text.Label = CountLabel(time);
            time.AddComponent<TimeCountSoundPlayer>();
            Progress(time, time.GetComponent<AbstractCounter>(), " s");
        }
    }

    /// <summary>Dresses the rest interval: its time in whole seconds on the time label, and its cues.</summary>
    public static void DressIntervalTimer(SceneObject root, Label timeLabel)
    {
        var text = root.AddComponent<TimeCountText>();
        text.Label = timeLabel;
        text.DecimalPlaces = 0;
        root.AddComponent<IntervalTimerSoundPlayer>().SEFilename = TickSound;
    }

    private static void DressMarker(SceneObject tilt, SceneObject marker)
    {
        // Anchored, not moved: the tilt owns the marker's position along the sweep.
        var rect = marker.GetComponent<RectTransform>()!;
        rect.InLandscape(r => r.SetFixed(LandscapeMarkerAnchor, Vector2.Zero, rect.SizeDelta));
        var movement = marker.AddComponent<AccelerationAngreTranslate>();
        movement.startAngleAllowances = StartAngleAllowances;
        movement.endAngleAllowances = EndAngleAllowances;
        marker.AddComponent<MoveLimiter>();
        marker.AddComponent<CollideScreenEdgeCounter>().roundTripVertical = true;
        marker.AddComponent<CollideCountText>().Label = Beating(CountLabel(tilt));
        marker.AddComponent<CollideCountSoundPlayer>();
        Progress(tilt, marker.GetComponent<AbstractCounter>(), string.Empty);
    }

    /// <summary>The rest's bar on its card, filling as the rest runs out.</summary>
    public static CountProgress RestBar(SceneObject root, SceneObject card, float offsetY)
    {
        var progress = root.AddComponent<CountProgress>();
        progress.Bar = Bar(card);
        progress.Bar.GetComponent<RectTransform>()!.Centered(0f, offsetY, 360f, 16f);
        return progress;
    }

    // The count over the target and a bar, for a player who wants to see how far the set has come.
    private static void Progress(SceneObject counting, AbstractCounter? counter, string unit)
    {
        var progress = counting.AddComponent<CountProgress>();
        progress.Counter = counter;
        progress.Unit = unit;
        progress.Label = UiKit.Text("Progress", counting, string.Empty, 32f, Palette.Quiet, bold: true).Centered(ProgressOffset.X, ProgressOffset.Y, 400f, 44f)
            .InLandscape(r => r.Centered(LandscapeProgressOffset.X, LandscapeProgressOffset.Y, 400f, 44f));
        progress.Bar = Bar(counting);
        progress.Bar.GetComponent<RectTransform>()!.Centered(BarOffset.X, BarOffset.Y, 360f, 16f)
            .InLandscape(r => r.Centered(LandscapeBarOffset.X, LandscapeBarOffset.Y, 360f, 16f));
    }

    private static Slider Bar(SceneObject parent)
    {
        var bar = Battle.GaugeLayout.Build("ProgressBar", parent, Palette.Ember, Palette.Track);
        bar.WholeNumbers = false;
        bar.MaxValue = 1f;
        return bar;
    }

    // Each counted repetition beats on the number, for a player who trains without sound.
    private static Label Beating(Label count)
    {
        count.SceneObject.AddComponent(new CountPulse { Label = count, PulseColor = Palette.Ember });
        return count;
    }

    private static Label CountLabel(SceneObject parent)
    {
        var label = UiKit.Text("Count", parent, "0", 150f, Palette.Light).Centered(CountOffset.X, CountOffset.Y, CountSize.X, CountSize.Y)
            .InLandscape(r => r.Centered(LandscapeCountOffset.X, LandscapeCountOffset.Y, CountSize.X, CountSize.Y));
        label.Bold = true;
        return label;
    }
}
