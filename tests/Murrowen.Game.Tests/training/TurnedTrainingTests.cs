/*
 * Takes trainings through TrainingScreens and resizes the host window on the way. Configure,
 * Decide and Start run in that order to open the first set; then Touch, Hold, Tip and Turn act on
 * it, each stepping a few frames so that labels and rectangles are read after the change. The
 * first tests take a count, time or marker position before a turn and compare it afterwards. The
 * last two turn before the training opens and check the keyboard walk and the place of the cards.
 */
using System.Numerics;
using Murrowen.App;
using Murrowen.Counter;
using Murrowen.Input;
using Murrowen.Runtime;
using Murrowen.Runtime.Ui;
using Murrowen.Tests.Shared;

namespace Murrowen.Game.Tests.Training;

/// <summary>
/// A training whose window turns between the standing and the lying shape half way through a set
/// or a rest: the same counter carries on with its count and its time, laid out for the new shape.
/// </summary>
[Collection(EngineCollection.Name)]
public sealed class TurnedTrainingTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test, so each test gets its own screens
    /// and Dispose releases them.
    /// </summary>
    private readonly TrainingScreens _screens = new();

    public void Dispose() => _screens.Dispose();

    private GameDriver Driver => _screens.Driver;

    [Fact]
    public void A_touch_set_turned_to_landscape_keeps_its_count_and_counts_on_in_the_column_beside_the_hero()
    {
        _screens.Configure("PushUp", set: 1, rep: 6, interval: 5, method: 0);
        _screens.Decide("PushUp");
        _screens.Start();
        var set = _screens.Find(Constants.TRAINING_PREFAB)!;
        Touch(2);

        Turn(1280, 720);
        // The same object must survive the turn; a rebuilt set screen would fail here even if it
        // showed the right count.
        Assert.Same(set, _screens.Find(Constants.TRAINING_PREFAB));
        Assert.Equal(("2", "2 / 6"), (_screens.Label("TrainingPrefab/Touch/Count"), _screens.Label("TrainingPrefab/Touch/Progress")));
        Touch(1);
        Assert.Equal(("3", "3 / 6"), (_screens.Label("TrainingPrefab/Touch/Count"), _screens.Label("TrainingPrefab/Touch/Progress")));

        // The count stands right of the hero's view, the tap pad still covers the whole canvas.
        var count = Rect("TrainingPrefab/Touch/Count");
        var view = set.Find("FigureStage/Pivot/FigureCamera")!.GetComponent<Camera3D>()!.ViewportRect;
        // The viewport width is a share of the canvas, so it is scaled to canvas units before it
        // is compared with the count's left edge.
        Assert.True(count.X >= view.Width * Canvas.ReferenceWidth, $"The count at {count} overlaps the hero's view {view}.");
        Assert.Equal(Canvas.ReferenceRect, Rect("TrainingPrefab/Touch"));

        // Turning back must lose nothing either: three touches so far, so the next shows 4, and
        // the count returns to the middle of the canvas.
        Turn(540, 960);
        Touch(1);
        Assert.Equal("4", _screens.Label("TrainingPrefab/Touch/Count"));
        Assert.Equal(0.5f, Rect("TrainingPrefab/Touch/Count").Center.X / Canvas.ReferenceWidth, 3);
    }

    [Theory]
    [InlineData(540, 960, 1280, 720)]
    [InlineData(1280, 720, 540, 960)]
    public void A_held_set_turned_keeps_its_seconds_running(int width, int height, int turnedWidth, int turnedHeight)
    {
        _screens.Game.Host.Resize(width, height);
        _screens.Configure("FrontBridge", set: 1, rep: 60, interval: 5, method: 2);
        _screens.Decide("FrontBridge");
        _screens.Start();
        Driver.StepSeconds(2f);
        // The component is fetched once and read again after the turn, so the difference below is
        // measured on one counter.
        var time = _screens.Find("TrainingPrefab/Time")!.GetComponent<TimeCounter>()!;
        var before = time.NowCountedTime;

        Turn(turnedWidth, turnedHeight);
        Driver.StepSeconds(1f);

        // One second is stepped on purpose and Turn adds two frames, so the gain may lie a little
        // above 1.
        Assert.InRange(time.NowCountedTime - before, 0.9f, 1.2f);
        Assert.Equal(time.NowCountedTime, float.Parse(_screens.Label("TrainingPrefab/Time/Count"), System.Globalization.CultureInfo.InvariantCulture), 0.1f);
    }

    [Fact]
    public void A_rest_turned_to_landscape_counts_down_on_from_where_it_stood()
    {
        // Two sets are needed for a rest to appear, one repetition lets a single touch end the
        // first, and 30 seconds outlast the steps below.
        _screens.Configure("PushUp", set: 2, rep: 1, interval: 30, method: 0);
        _screens.Decide("PushUp");
        _screens.Start();
        Touch(1);
        Driver.Until("the rest", () => _screens.Find(Constants.INTERVAL_COUNT_PREFAB) is not null, 30);
        Driver.StepSeconds(2f);
        var rest = _screens.Find(Constants.INTERVAL_COUNT_PREFAB)!.GetComponent<IntervalTimeCounter>()!;
        var left = rest.NowCountedTime;

        Turn(1280, 720);
        Driver.StepSeconds(2f);

        // The rest counts down, so the time passed is the earlier reading minus the later one: two
        // seconds plus the frames of Turn.
        Assert.InRange(left - rest.NowCountedTime, 1.9f, 2.2f);
        // The expected text comes from the CountFeedback helpers, so this checks that label and
        // counter agree, not how the seconds are rounded.
        Assert.Equal(CountFeedback.Text(CountFeedback.Whole(rest.NowCountedTime)), _screens.Label("IntervalTimer/Card/Time"));
    }

    [Fact]
    public void A_tilt_set_turned_keeps_the_marker_at_the_same_share_of_its_sweep_and_counts_no_edge_for_the_turn()
    {
        _screens.Configure("Squat", set: 1, rep: 5, interval: 5, method: 1);
        _screens.Decide("Squat");
        _screens.Start();
        var marker = _screens.Find("TrainingPrefab/Tilt/Marker")!;
        var vibrations = new List<long>();
        _screens.Engine.VibrationRequested += vibrations.Add;
        // Tip completes the first repetition. The marker then goes past the top again and stops on
        // its way down, halfway through the second.
        Tip();
        Hold(-0.2f);
        Hold(0.6f);
        // The position is kept as a share of half the canvas height, which can be compared across
        // shapes: -96 on a canvas 960 high is -0.2, and on one 720 high the same share is -72.
        var share = marker.Transform.LocalPosition.Y / (Canvas.ReferenceHeight / 2f);
        var contacts = vibrations.Count;

        // On the way down from the top, low in the tall sweep: past the foot of the short canvas
        // had the sweep kept its length, which would count the repetition early.
        Turn(1280, 720);
        Hold(0.6f);
        Assert.Equal(share, marker.Transform.LocalPosition.Y / (Canvas.ReferenceHeight / 2f), 2);
        // Neither the count nor the number of vibrations may change, so the turn itself was not
        // taken for an edge.
        Assert.Equal(("1", contacts), (_screens.Label("TrainingPrefab/Tilt/Count"), vibrations.Count));

        // Passing the bottom edge now ends the second repetition, with exactly one more vibration.
        Hold(1.2f);
        Assert.Equal(("2", contacts + 1), (_screens.Label("TrainingPrefab/Tilt/Count"), vibrations.Count));
        // The marker runs at the seam between the hero and the column, over the whole height.
        var seam = Rect("TrainingPrefab/Tilt/Marker").Center.X;
        // Two parents up from the marker is the set screen, which also holds the figure's stage.
        var view = marker.Parent!.Parent!.Find("FigureStage/Pivot/FigureCamera")!.GetComponent<Camera3D>()!.ViewportRect;
        Assert.Equal(view.Width * Canvas.ReferenceWidth, seam, 1f);
    }

    [Fact]
    public void Lying_the_keys_walk_the_give_up_window_left_to_right_and_reach_the_results_button()
    {
        Turn(1280, 720);
        _screens.Configure("PushUp", set: 1, rep: 2, interval: 5, method: 0);
        _screens.Decide("PushUp");
        _screens.Start();

        Driver.PressKey("Escape");
        var walked = new List<string>();
        // Three tabs over two buttons show the order and also that the focus wraps round to the
        // first.
        for (var i = 0; i < 3; i++)
        {
            Driver.PressKey(UiEventSystem.TabKey);
            walked.Add(UiEventSystem.Current.FocusedControl!.SceneObject.Name);
        }

        Assert.Equal(["ConfirmButton", "CancelButton", "ConfirmButton"], walked);
        // The fourth tab moves on to CancelButton, so Enter closes the window and the training
        // goes on.
        Driver.PressKey(UiEventSystem.TabKey);
        Driver.PressKey("Enter");
        Assert.False(_screens.IsShown("TrainingView/GiveUpWindow"));

        // Each press of Space counts as one repetition, and two complete the set.
        Driver.PressKey("Space");
        Driver.PressKey("Space");
        Driver.Until("the result window", () => _screens.IsShown("ResultWindow/Card/CloseButton"), 120);
        Driver.PressKey(UiEventSystem.TabKey);
        Assert.Equal("CloseButton", UiEventSystem.Current.FocusedControl?.SceneObject.Name);
    }

    [Fact]
    public void Lying_the_pause_and_give_up_cards_stand_above_the_caption_strip_inside_the_canvas()
    {
        Turn(1280, 720);
        _screens.Configure("PushUp", set: 1, rep: 5, interval: 5, method: 0);
        _screens.Decide("PushUp");
        _screens.Start();
        var strip = Rect("TrainingView/CaptionStrip");

        Driver.PressKey("P");
        var pause = Rect("TrainingPrefab/PauseOverlay/Card");
        // The second press lifts the pause, so the give-up button is clicked with the training
        // running again.
        Driver.PressKey("P");
        Driver.Click("TrainingView/GiveUpButton");
        Driver.StepFrames(2);
        var giveUp = Rect("TrainingView/GiveUpWindow/Card");

        foreach (var card in new[] { pause, giveUp })
        {
            // Canvas y grows downwards, so a card above the strip has its bottom at or before the
            // strip's top.
            Assert.True(card.Bottom <= strip.Top && card.Top >= 0f, $"The card {card} runs into the caption strip {strip} or past the canvas.");
        }
    }

    // Past the top edge and back past the bottom one: one repetition.
    private void Tip()
    {
        Hold(-0.2f);
        Hold(1.2f);
    }

    /// <summary>
    /// Only the y part of the tilt varies: the tests use -0.2 to pass the top edge and 1.2 to pass
    /// the bottom one.
    /// </summary>
    private void Hold(float reading)
    {
        Driver.Tilt(new Vector3(0f, reading, -0.5f));
        Driver.StepFrames(3);
    }

    private void Touch(int times)
    {
        for (var i = 0; i < times; i++)
        {
            Driver.Click("TrainingPrefab/Touch");
        }

        Driver.StepFrames(2);
    }

    private void Turn(int width, int height)
    {
        _screens.Game.Host.Resize(width, height);
        Driver.StepFrames(2);
    }

    /// <summary>
    /// The path must exist and carry a RectTransform; otherwise the test stops with a null
    /// reference.
    /// </summary>
    private UiRect Rect(string path) => _screens.Find(path)!.GetComponent<RectTransform>()!.GetCanvasRect();
}
