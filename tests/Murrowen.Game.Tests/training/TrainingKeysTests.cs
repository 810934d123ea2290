/*
 * Plays training sets through keys, gamepad buttons, tilt readings and taps, and checks counting,
 * focus and pausing. Most tests configure a TrainingRun, pass the pre-start window with Begin, and
 * wait for the counter of the chosen detection method: 0 shows Touch, 1 Tilt and 2 Time. The
 * Escape test uses TrainingScreens instead, because it needs the give-up window of the whole
 * screen. Focus and pause are read from UiEventSystem.Current and TimeManager.Instance, which are
 * reached statically, so each test disposes its game at the end.
 */
using System.Numerics;
using Murrowen.App;
using Murrowen.Counter;
using Murrowen.Runtime;
using Murrowen.Runtime.Ui;
using Murrowen.View.Training;

namespace Murrowen.Game.Tests.Training;

public sealed class TrainingKeysTests
{
    private const string Set = Constants.TRAINING_PREFAB;
    private const string Interval = Constants.INTERVAL_COUNT_PREFAB;
    private static readonly Vector3 Level = new(0f, 0f, -1f);
    /// <summary>
    /// Turned 45 degrees from Level about the X axis, since Y and Z have equal size; its length
    /// stays close to 1.
    /// </summary>
    private static readonly Vector3 Tipped = new(0f, 0.7f, -0.7f);

    [Fact]
    public void The_prestart_window_is_walked_with_tab_and_started_with_enter()
    {
        using var run = new TrainingRun(s => (s.Set, s.Rep, s.DetectionMethod) = (1, 5, 0));
        run.Until("the pre-start window", () => run.Find(Constants.PRESTART_PREFAB) is not null);
        run.Step();
        Assert.Equal(["LectureButton", "StartButton"], UiEventSystem.Current.NavigableControls().Select(c => c.SceneObject.Name));

        // Going backwards reaches StartButton, the last of the two controls, so Enter presses it
        // and not the lecture button.
        run.Driver.PressKey(UiEventSystem.BackTabKey);
        run.Driver.PressKey("Enter");

        run.Until("a set counter", () => run.Find($"{Set}/Touch") is { ActiveInHierarchy: true });
        // The touch area takes taps but is no stop for the focus, which leaves only the give-up
        // button.
        Assert.Equal(["GiveUpButton"], UiEventSystem.Current.NavigableControls().Select(c => c.SceneObject.Name));
    }

    /// <summary>
    /// The first value is the key that moves the focus; the rest fill the params array. Each case
    /// has three counting presses, hence the count of 3 below.
    /// </summary>
    [Theory]
    [InlineData(UiEventSystem.TabKey, "Space", "Space", "Enter")]
    [InlineData(PadButtons.Down, PadButtons.A, PadButtons.RightTrigger, PadButtons.A)]
    public void Space_and_enter_or_a_gamepads_A_and_right_trigger_count_one_repetition_per_press_even_while_a_button_has_the_focus(
        string focusKey, params string[] counts)
    {
        using var run = new TrainingRun(s => (s.Set, s.Rep, s.DetectionMethod) = (1, 5, 0));
        var giveUps = 0;
        run.Begin();
        run.Until("a set counter", () => run.Find($"{Set}/Touch") is { ActiveInHierarchy: true });
        // A listener of the test's own reveals whether a counting key also presses the focused
        // button.
        run.GiveUp.GetComponent<Button>()!.OnClick.AddListener(() => giveUps++);

        run.Driver.PressKey(focusKey);
        // Without the focus really on the give-up button, the zero presses asserted below would
        // prove nothing.
        Assert.Same(run.GiveUp, UiEventSystem.Current.FocusedControl?.SceneObject);
        foreach (var key in counts)
        {
            run.Driver.PressKey(key);
        }

        run.Step();
        Assert.Equal("3", run.Driver.ReadLabel($"{Set}/Touch/Count"));
        Assert.Equal(0, giveUps);
        Assert.True(run.Find($"{Set}/Touch/Count")!.GetComponent<CountPulse>()!.IsBeating);
    }

    [Fact]
    public void A_gamepads_start_pauses_a_set_under_the_paused_overlay_and_resumes_it_as_P_does()
    {
        using var run = new TrainingRun(s => (s.Set, s.Rep, s.DetectionMethod) = (1, 5, 0));
        run.Begin();
        run.Until("a set counter", () => run.Find($"{Set}/Touch") is { ActiveInHierarchy: true });

        run.Driver.PressKey(PadButtons.Start);
        Assert.True(TimeManager.Instance.IsPause);
        Assert.True(run.Find($"{Set}/PauseOverlay")!.ActiveInHierarchy);

        run.Driver.PressKey(PadButtons.Start);
        run.Step();
        Assert.False(TimeManager.Instance.IsPause);
        Assert.False(run.Find($"{Set}/PauseOverlay")!.ActiveInHierarchy);
    }

    [Fact]
    public void Arrow_keys_move_no_focus_and_press_nothing_in_a_tilt_set_which_still_counts_by_tilt()
    {
        using var run = new TrainingRun(s => (s.Set, s.Rep, s.DetectionMethod) = (1, 3, 1), training: "SitUp");
        var giveUps = 0;
        // The level reading is set before the set begins, so the counter's first reading is the
        // resting position.
        run.Driver.Tilt(Level);
        run.Begin();
        run.Until("a set counter", () => run.Find($"{Set}/Tilt") is { ActiveInHierarchy: true });
        run.GiveUp.GetComponent<Button>()!.OnClick.AddListener(() => giveUps++);
        // Puts the focus on the give-up button, so an arrow key that moved it would show in the
        // check below.
        run.Driver.PressKey(UiEventSystem.TabKey);

        foreach (var key in new[] { "Up", "Down", "Left", "Right" })
        {
            run.Driver.PressKey(key);
        }

        // One repetition is a tip and a return, so the two holds together count 1.
        Hold(run, Tipped);
        Hold(run, Level);
        Assert.Equal("1", run.Driver.ReadLabel($"{Set}/Tilt/Count"));
        Assert.Same(run.GiveUp, UiEventSystem.Current.FocusedControl?.SceneObject);
        Assert.Equal(0, giveUps);
    }

    [Fact]
    public void P_stops_a_timed_hold_where_it_stood_under_a_paused_overlay_and_p_goes_on_from_there()
    {
        using var run = new TrainingRun(s => (s.Set, s.Rep, s.DetectionMethod) = (1, 20, 2));
        run.Begin();
        run.Until("a set counter", () => run.Find($"{Set}/Time") is { ActiveInHierarchy: true });
        var counter = run.Find($"{Set}/Time")!.GetComponent<TimeCounter>()!;
        // Moves the clock off its start, so the pause is tested in the middle of the hold.
        run.Driver.StepSeconds(1f);

        run.Driver.PressKey(PauseKey.Key);
        var stood = counter.NowCountedTime;
        var shown = run.Driver.ReadLabel($"{Set}/Time/Count");
        run.Driver.StepSeconds(3f);

        Assert.Equal(stood, counter.NowCountedTime);
        Assert.Equal(shown, run.Driver.ReadLabel($"{Set}/Time/Count"));
        Assert.True(TimeManager.Instance.IsPause);
        Assert.True(run.Find($"{Set}/PauseOverlay")!.ActiveInHierarchy);
        Assert.Equal(["Paused", "Press P to resume"], [run.Driver.ReadLabel($"{Set}/PauseOverlay/Card/Title"), run.Driver.ReadLabel($"{Set}/PauseOverlay/Card/Hint")]);

        run.Driver.PressKey(PauseKey.Key);
        run.Driver.StepSeconds(1f);
        Assert.False(run.Find($"{Set}/PauseOverlay")!.ActiveInHierarchy);
        // Counted time runs at the setting's TimeScale: at 2, one second would have to add between
        // 1.8 and 2.2. The 10% leaves room for whole frames and the frame of the key press.
        Assert.InRange(counter.NowCountedTime - stood, 0.9f * run.Setting.TimeScale, 1.1f * run.Setting.TimeScale);
    }

    [Fact]
    public void P_stops_a_rest_timer_where_it_stood_and_escape_resumes_it()
    {
        using var run = new TrainingRun(s => (s.Set, s.Rep, s.Interval, s.DetectionMethod) = (2, 1, 12, 0));
        run.Begin();
        // The set has a single repetition, so one tap ends it and leads to the rest before the
        // second set.
        run.Touch(1);
        run.Until("the rest", () => run.Find(Interval) is not null);
        var rest = run.Find(Interval)!.GetComponent<IntervalTimeCounter>()!;
        run.Driver.StepSeconds(1f);

        run.Driver.PressKey(PauseKey.Key);
        var stood = rest.NowCountedTime;
        // Longer than the 12 second rest, so a timer that ignored the pause would run out and its
        // screen would be gone.
        run.Driver.StepSeconds(20f);
        Assert.Equal(stood, rest.NowCountedTime);
        Assert.NotNull(run.Find(Interval));

        run.Driver.PressKey("Escape");
        Assert.False(TimeManager.Instance.IsPause);
        Assert.False(run.Find($"{Interval}/PauseOverlay")!.ActiveInHierarchy);
        run.Driver.StepSeconds(1f);
        // The rest counts down, so the time that passed is the earlier reading minus the later
        // one.
        Assert.InRange(stood - rest.NowCountedTime, 0.9f, 1.1f);
    }

    [Fact]
    public void No_tap_or_space_counts_while_paused_and_a_pause_made_elsewhere_is_not_undone_by_p()
    {
        using var run = new TrainingRun(s => (s.Set, s.Rep, s.DetectionMethod) = (1, 5, 0));
        run.Begin();
        run.Until("a set counter", () => run.Find($"{Set}/Touch") is { ActiveInHierarchy: true });
        run.Driver.PressKey(PauseKey.Key);

        run.Driver.PressKey("Space");
        run.Driver.TapAt(320f, 200f);
        run.Step();
        // Neither the key nor the tap is counted, not even late, as a frame has passed since.
        Assert.Equal("0", run.Driver.ReadLabel($"{Set}/Touch/Count"));

        run.Driver.ClickText("Resume");
        Assert.False(TimeManager.Instance.IsPause);

        // The give-up window pauses on its own; P leaves that pause to it.
        TimeManager.Instance.IsPause = true;
        run.Driver.PressKey(PauseKey.Key);
        Assert.True(TimeManager.Instance.IsPause);
        // P must not bring up its own overlay over a pause that it did not make.
        Assert.False(run.Find($"{Set}/PauseOverlay")!.ActiveInHierarchy);
    }

    [Fact]
    public void Escape_on_the_training_screen_opens_the_give_up_window_which_pauses_and_escape_again_keeps_going()
    {
        using var screens = new TrainingScreens();
        screens.Configure("PushUp", set: 1, rep: 5, interval: 5, method: 0);
        screens.Decide("PushUp");
        screens.Start();
        // Found while still hidden and then kept, so the same object is checked as it opens and
        // closes.
        var window = screens.Find("TrainingView/GiveUpWindow")!;

        screens.Driver.PressKey("Escape");
        Assert.True(window.ActiveInHierarchy);
        Assert.True(TimeManager.Instance.IsPause);
        // The key that counts repetitions must do nothing while the window is open; the same key
        // counts again once it is closed.
        screens.Driver.PressKey("Space");
        Assert.Equal("0", screens.Label($"{Set}/Touch/Count"));

        screens.Driver.PressKey("Escape");
        Assert.False(window.ActiveInHierarchy);
        Assert.False(TimeManager.Instance.IsPause);
        screens.Driver.PressKey("Space");
        screens.Driver.StepFrames(1);
        Assert.Equal("1", screens.Label($"{Set}/Touch/Count"));
    }

    /// <summary>
    /// Sets a tilt reading and keeps it for two frames, so the counter meets it on more than one
    /// step before the next reading replaces it.
    /// </summary>
    private static void Hold(TrainingRun run, Vector3 reading)
    {
        run.Driver.Tilt(reading);
        run.Step();
        run.Step();
    }
}
