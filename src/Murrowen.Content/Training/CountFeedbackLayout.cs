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

    private static readonly Vector2 CountOffset = new(0f, -330f);
    private static readonly Vector2 CountSize = new(400f, 200f);

    /// <summary>Dresses the set counter's counting objects, given in detection-method order (touch, tilt, time).</summary>
    public static void DressSetCounter(IReadOnlyList<SceneObject?> countingObjects)
    {
        if (countingObjects[0] is { } touch)
        {
            var text = touch.AddComponent<CountText>();
            text.Label = Beating(CountLabel(touch));
            touch.AddComponent<CountSoundPlayer>();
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
        var movement = marker.AddComponent<AccelerationAngreTranslate>();
        movement.startAngleAllowances = StartAngleAllowances;
        movement.endAngleAllowances = EndAngleAllowances;
        marker.AddComponent<MoveLimiter>();
        marker.AddComponent<CollideScreenEdgeCounter>().roundTripVertical = true;
        marker.AddComponent<CollideCountText>().Label = Beating(CountLabel(tilt));
        marker.AddComponent<CollideCountSoundPlayer>();
    }

    // Each counted repetition beats on the number, for a player who trains without sound.
    private static Label Beating(Label count)
    {
        count.SceneObject.AddComponent(new CountPulse { Label = count, PulseColor = Palette.Ember });
        return count;
    }

    private static Label CountLabel(SceneObject parent)
    {
        var label = UiKit.Text("Count", parent, "0", 160f, Palette.Light).Centered(CountOffset.X, CountOffset.Y, CountSize.X, CountSize.Y);
        label.Bold = true;
        return label;
    }
}
