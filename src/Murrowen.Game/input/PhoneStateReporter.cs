using Murrowen.App;
using Murrowen.Counter;
using Murrowen.Runtime;
using Murrowen.Runtime.Sensors;
using Murrowen.View.Training;

namespace Murrowen.Input;

/// <summary>
/// Over every screen: tells the phone sensor what the game shows (the screen, the exercise in
/// hand and the current set's count), so the phone's page can show it. It looks a few times a
/// second, and only while a phone can be connected; the sensor sends on only what changed.
/// </summary>
public sealed class PhoneStateReporter : Component
{
    /// <summary>Seconds between two looks.</summary>
    public const float Interval = 0.1f;

    private double _nextLook;
    private PhoneReport _last;

    /// <inheritdoc/>
    protected override void Update()
    {
        var sensor = Engine.Current.PhoneSensor;
        var now = Engine.Current.Time.UnscaledTimeAsDouble;
        if (sensor.Status is not (PhoneSensorStatus.Waiting or PhoneSensorStatus.Connected or PhoneSensorStatus.Paused) || now < _nextLook)
        {
            return;
        }

        _nextLook = now + Interval;
        _last = Look(_last);
        sensor.Report(_last);
    }

    // Between two sets the count of the last one stays, until the exercise changes.
    private static PhoneReport Look(PhoneReport last)
    {
        var screen = Engine.Current.Scenes.ActiveScene.Name;
        if (Engine.Current.Scenes.FindByPath(Constants.TRAINING_PREFAB) is not { ActiveInHierarchy: true } set
            || set.GetComponent<TrainingController>()?.ViewModel is not { } training)
        {
            var exercise = screen == Constants.SCENE_TRAINING ? last.Exercise : string.Empty;
            return new PhoneReport(screen, exercise, exercise == last.Exercise ? last.Count : 0);
        }

        return new PhoneReport(screen, training.TrainingMotion, Math.Max(0, CountOf(set)));
    }

    private static int CountOf(SceneObject set) =>
        set.GetComponentInChildren<CountText>()?.NowCouunt
        ?? set.GetComponentInChildren<CollideCountText>()?.NowCouunt
        ?? set.GetComponentInChildren<TimeCountText>()?.NowCouunt
        ?? 0;
}
