/*
 * Plays whole trainings through TrainingRun and checks which set and rest screens appear, in which
 * order, and how often the end is announced. Each test passes a callback that writes the settings,
 * calls Begin to get past the pre-start window, then drives the run with touches, stepped frames
 * or messages and reads the scene through Find. The first tests follow the loop of sets and rests,
 * including giving up and a failed load. The later ones look inside a single set screen: its
 * counting object, the figure's motion, and how the camera frames the hero.
 */
using Murrowen.Runtime.Ui;
using Murrowen.Runtime;
using Murrowen.Figure;
using System.Numerics;
using Murrowen.App;
using Murrowen.Counter;
using Murrowen.Messaging;
using Murrowen.View.Training;

namespace Murrowen.Game.Tests.Training;

public sealed class TrainingSetManagerTests
{
    private const string Set = Constants.TRAINING_PREFAB;
    private const string Interval = Constants.INTERVAL_COUNT_PREFAB;
    /// <summary>
    /// Indexed by DetectionMethod, so the order matters: 0 is Touch, 1 is Tilt and 2 is Time, the
    /// same pairs the inline data below pins. The framing test builds the path of the count from
    /// it.
    /// </summary>
    private static readonly string[] CountingObjects = ["Touch", "Tilt", "Time"];

    [Fact]
    public void One_set_runs_without_a_rest_and_ends_the_training_on_the_touch_that_reaches_the_count()
    {
        using var run = new TrainingRun(s => (s.Set, s.Rep, s.Interval, s.DetectionMethod) = (1, 3, 2, 0));
        run.Until("the pre-start window", () => run.Find(Constants.PRESTART_PREFAB) is not null);
        Assert.False(run.GiveUp.ActiveSelf);
        Assert.Contains("InitializeStart", run.Game.LogLines);

        run.Begin();
        Assert.True(run.GiveUp.ActiveSelf);

        // Two of the three touches must leave the end count at zero; otherwise the end below could
        // not be credited to the third.
        run.Touch(2);
        Assert.Equal(0, run.Ends);

        run.Touch(1);
        run.Step();
        Assert.Equal(1, run.Ends);
        Assert.True(run.ViewModel.IsCompleted.CurrentValue);
        Assert.False(run.Manager.IsRunning);
        Assert.Equal([Set], run.Sequence);
        Assert.Null(run.Find(Set));
    }

    [Fact]
    public void Three_sets_have_a_rest_counting_down_from_the_interval_between_each_two()
    {
        using var run = new TrainingRun(s => (s.Set, s.Rep, s.Interval, s.DetectionMethod) = (3, 1, 2, 0));
        run.Begin();

        run.Touch(1);
        run.Until("the rest", () => run.Find(Interval) is not null);
        var timer = run.Find(Interval)!.GetComponent<IntervalTimeCounter>()!;
        // The rest starts at the Interval setting, 2, and runs down to 0, hence IsCountUp is
        // false.
        Assert.Equal((2, 0, false), (timer.InitializeCount, timer.EndCount, timer.IsCountUp));
        Assert.Null(run.Find(Set));

        // Two seconds at 30 frames a second are 60 frames, so 75 leaves 15 to spare for the change
        // of screens.
        run.Until("the rest to end", () => run.Find(Set) is not null, frameLimit: 75);
        Assert.Null(run.Find(Interval));

        run.Touch(1);
        run.Until("the second rest to end", () => run.Find(Set) is not null, frameLimit: 75);
        run.Touch(1);
        run.Step();

        Assert.Equal([Set, Interval, Set, Interval, Set], run.Sequence);
        Assert.Equal(1, run.Ends);
    }

    [Fact]
    public void No_sets_end_the_training_as_soon_as_the_pre_start_window_closes()
    {
        // Repetitions and interval are above zero, so the end can come only from the set count
        // being 0.
        using var run = new TrainingRun(s => (s.Set, s.Rep, s.Interval) = (0, 5, 10));
        run.Begin();

        Assert.Equal(1, run.Ends);
        Assert.Empty(run.Sequence);
        // Ending does not hide the give-up button here: it is still active after the end was
        // announced.
        Assert.True(run.GiveUp.ActiveSelf);
    }

    [Fact]
    public void Giving_up_during_a_rest_stops_the_loop_where_it_stands()
    {
        using var run = new TrainingRun(s => (s.Set, s.Rep, s.Interval, s.DetectionMethod) = (3, 1, 2, 0));
        run.Begin();
        run.Touch(1);
        run.Until("the rest", () => run.Find(Interval) is not null);

        Messenger.Publish(new TrainingEndRequest());
        Assert.False(run.Manager.IsRunning);
        // 150 frames are five seconds at 30 a second, well past the two-second rest, so a loop
        // that was still alive would have shown the second set by now.
        for (var frame = 0; frame < 150; frame++)
        {
            run.Step();
        }

        Assert.Equal(1, run.Ends);
        Assert.Equal([Set, Interval], run.Sequence);
        Assert.Null(run.Find(Set));
        Assert.True(run.ViewModel.IsCompleted.CurrentValue);
    }

    [Fact]
    public void A_template_that_fails_to_load_ends_the_training_instead_of_waiting()
    {
        // The list names the templates the run can load. The rest's template is left out, and the
        // log check below looks for its address.
        using var run = new TrainingRun(s => s.Set = 2, [Set, Constants.PRESTART_PREFAB]);

        run.Until("the end of the training", () => run.Ends > 0);
        // A few more frames would reveal a second end notice or a pre-start window that opens
        // late.
        for (var frame = 0; frame < 5; frame++)
        {
            run.Step();
        }

        Assert.Equal(1, run.Ends);
        Assert.Contains(run.Game.LogLines, line => line.Contains("address = IntervalTimer", StringComparison.Ordinal));
        Assert.Null(run.Find(Constants.PRESTART_PREFAB));
        Assert.False(run.Manager.IsRunning);
    }

    [Theory]
    [InlineData(0, "Touch")]
    [InlineData(1, "Tilt")]
    [InlineData(2, "Time")]
    public void The_set_counter_shows_only_the_counting_object_of_the_chosen_method(int method, string shown)
    {
        using var run = new TrainingRun(s => (s.Set, s.Rep, s.DetectionMethod) = (1, 4, method), training: "Squat");
        run.Begin();
        run.Until("a set counter", () => run.Find(Set) is not null);

        foreach (var name in new[] { "Touch", "Tilt", "Time" })
        {
            // The hidden counting objects must exist and be inactive; a missing one would fail on
            // the lookup.
            Assert.Equal(name == shown, run.Find($"{Set}/{name}")!.ActiveSelf);
        }
    }

    [Fact]
    public void A_timed_set_counts_the_repetitions_as_scaled_seconds_and_pauses_with_the_training()
    {
        using var run = new TrainingRun(s => (s.Set, s.Rep, s.DetectionMethod) = (1, 2, 2));
        run.Begin();
        run.Until("a set counter", () => run.Find(Set) is not null);
        var counter = run.Find($"{Set}/Time")!.GetComponent<TimeCounter>()!;
        // With method 2 the Rep setting is read as seconds: the counter runs from 0 to 2 at the
        // setting's time scale.
        Assert.Equal((0, 2, run.Setting.TimeScale), (counter.InitializeCount, counter.EndCount, counter.TimeScale));

        TimeManager.Instance.IsPause = true;
        for (var frame = 0; frame < 300; frame++)
        {
            run.Step();
        }

        Assert.Equal(0, run.Ends);
        TimeManager.Instance.IsPause = false;
        // The scale stretches the set: at a scale of 0.5, 2 / 0.5 * 30 + 5 allows 125 frames, the
        // last 5 being slack.
        var frames = (int)(2f / run.Setting.TimeScale * 30f) + 5;
        run.Until("the timed set to end", () => run.Ends > 0, frames);
    }

    [Theory]
    [InlineData("SideElbowBridge", -160f)]
    [InlineData("ReversePlanck", 0f)]
    public void The_set_counter_starts_the_figures_exercise_motion(string training, float figureX)
    {
        using var run = new TrainingRun(s => (s.Set, s.DetectionMethod) = (1, 0), training: training);
        var motions = new List<(string Model, string Trigger)>();
        // The subscription must precede Begin, or a request sent while the set opens could be
        // missed. Comparing the whole list also rejects a second request.
        using var watch = Messenger.Subscribe<FigureMotionChangeRequest>(r => motions.Add((r.RequestModelName, r.Trigger)));
        run.Begin();
        run.Until("a set counter", () => run.Find(Set) is not null);
        run.Step();

        Assert.Equal([("Tavrikamon", training)], motions);
        Assert.Equal(figureX, run.Find($"{Set}/FigureStage/Stage/Figure/Tavrikamon")!.Transform.LocalPosition.X);
    }

    [Theory]
    [MemberData(nameof(ExercisesInEitherShape))]
    public void The_hero_is_framed_whole_and_large_on_the_stage_for_every_exercise(string training, int width, int height)
    {
        // Each exercise runs with the first method it allows. Sixty repetitions keep the set open
        // during the four seconds stepped below.
        using var run = new TrainingRun(s => (s.Set, s.Rep, s.DetectionMethod) = (1, 60, s.ValidDetectionMethod[0]), training: training);
        run.Game.Host.Resize(width, height);
        run.Begin();
        run.Until("a set counter", () => run.Find(Set) is not null);
        run.Driver.StepSeconds(4f);

        var framing = run.Find($"{Set}/FigureStage")!.GetComponent<FigureFraming>()!;
        var camera = framing.Camera!;
        var (min, max) = framing.Filled!.Value;
        var view = camera.ViewportRect;
        // The viewport is given in fractions of the screen, so its own shape needs the screen
        // size: half the width of a 1280 by 720 screen gives 640 / 720, about 0.89.
        var aspect = view.Width * Screen.Width / (view.Height * Screen.Height);
        // FieldOfView is the full vertical angle in degrees, so PI / 360 halves it and turns it
        // into radians: 60 degrees gives tan 30, about 0.577.
        var tanHalf = MathF.Tan(camera.FieldOfView * MathF.PI / 360f);
        var (forward, up) = (camera.Forward, camera.Up);
        var right = Vector3.Cross(up, forward);
        var reach = Vector2.Zero;
        // All eight corners of the box are tested; if each lies in front of the camera and inside
        // the view, so does everything between them.
        foreach (var corner in new[] { min, max, new(min.X, min.Y, max.Z), new(min.X, max.Y, min.Z), new(max.X, min.Y, min.Z), new(min.X, max.Y, max.Z), new(max.X, min.Y, max.Z), new(max.X, max.Y, min.Z) })
        {
            var relative = corner - camera.Transform.Position;
            var depth = Vector3.Dot(relative, forward);
            // Dividing by depth gives perspective, and by the half extents gives view units: 0 is
            // the centre and 1 or -1 an edge.
            var onScreen = new Vector2(Vector3.Dot(relative, right) / (depth * tanHalf * aspect), Vector3.Dot(relative, up) / (depth * tanHalf));
            Assert.True(depth > 0f && MathF.Abs(onScreen.X) <= 1f && MathF.Abs(onScreen.Y) <= 1f, $"{training}: the corner {corner} of the hero's box is out of view at {onScreen}.");
            reach = Vector2.Max(reach, Vector2.Abs(onScreen));
        }

        // One axis past 0.6 is enough, since a tall or a long pose cannot fill both.
        Assert.True(MathF.Max(reach.X, reach.Y) > 0.6f, $"{training}: the hero fills only {reach} of the view.");
        // Standing, the stage lies under the count; lying, beside it, and takes the larger share of the width.
        var count = run.Find($"{Set}/{CountingObjects[run.Setting.DetectionMethod]}/Count")!.GetComponent<RectTransform>()!.GetCanvasRect();
        var stage = new UiRect(view.X * Canvas.ReferenceWidth, view.Y * Canvas.ReferenceHeight, view.Width * Canvas.ReferenceWidth, view.Height * Canvas.ReferenceHeight);
        // The stage may end above the count, start below it or end left of it; standing to its
        // right is not accepted.
        Assert.True(stage.Bottom <= count.Top || stage.Top >= count.Bottom || stage.Right <= count.Left, $"{training}: the stage {stage} lies over the count {count}.");
        Assert.True(stage.Width * stage.Height >= 0.4f * Canvas.ReferenceWidth * Canvas.ReferenceHeight, $"{training}: the stage {stage} is small.");
    }

    public static TheoryData<string, int, int> ExercisesInEitherShape()
    {
        var cases = new TheoryData<string, int, int>();
        foreach (var exercise in Murrowen.App.Exercises.All)
        {
            cases.Add(exercise.Key, 540, 960);
            cases.Add(exercise.Key, 1280, 720);
        }

        return cases;
    }
}
