/*
 * Checks what the player sees and hears while touches, exercise seconds or rest seconds are
 * counted. Place builds an object with a label, a counter and the feedback components under test,
 * and activates it last. The tests then click or step the host's frames and compare the label's
 * text and the recorded sounds with what the count should give. Some recorders also note the
 * timer's value at each sound, to show that a cue comes at the right moment.
 */
using System.Globalization;
using Murrowen.App;
using Murrowen.Counter;
using Murrowen.Runtime;
using Murrowen.Runtime.Ui;

namespace Murrowen.Game.Tests.Counter;

public sealed class CountFeedbackTests : IDisposable
{
    private readonly TestGame _game = new();

    /// <summary>
    /// Thirty frames to the second, unless a test sets a longer frame to land on an exact time.
    /// </summary>
    public CountFeedbackTests() => _game.Host.FrameSeconds = 1f / 30f;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_touch_set_shows_and_voices_each_count_and_two_changes_in_one_frame_only_the_last()
    {
        using var sound = new SoundRecorder();
        var (holder, counter) = Place<TouchCounter>(c => c.SetEndCount(10), Add<CountText>, Add<CountSoundPlayer>);
        // The label is filled on activation, before any frame is stepped.
        Assert.Equal("0", LabelOf(holder));

        for (var touch = 0; touch < 3; touch++)
        {
            counter.OnClick();
            _game.Host.StepFrame();
        }

        // Counts 4 and 5 fall in one frame, so only 5 is voiced and "voice:4" is missing from the
        // list.
        counter.OnClick();
        counter.OnClick();
        _game.Host.StepFrame();

        Assert.Equal("5", LabelOf(holder));
        Assert.Equal(["voice:1", "voice:2", "voice:3", "voice:5"], sound.Entries);
    }

    [Fact]
    public void A_touch_past_the_end_shows_and_says_nothing_more()
    {
        using var sound = new SoundRecorder();
        var (holder, counter) = Place<TouchCounter>(c => c.SetEndCount(2), Add<CountText>, Add<CountSoundPlayer>);

        for (var touch = 0; touch < 3; touch++)
        {
            counter.OnClick();
            _game.Host.StepFrame();
        }

        Assert.Equal("2", LabelOf(holder));
        Assert.Equal(["voice:1", "voice:2"], sound.Entries);
    }

    [Fact]
    public void A_timed_set_voices_each_whole_second_only_once_it_is_reached()
    {
        // Stays null until Place returns. A sound made during activation would be stamped
        // "before", which the float.Parse below rejects.
        TimeCounter? timer = null;
        // "R" writes the value so that it parses back exactly; rounding could make a voice at
        // 0.999 look like one at 1.
        using var sound = new SoundRecorder(() => timer is null ? "before" : timer.NowCountedTime.ToString("R", CultureInfo.InvariantCulture));
        var (holder, counter) = Place<TimeCounter>(c => c.SetEndCount(12), Add<TimeCountText>, Add<TimeCountSoundPlayer>);
        timer = counter;
        Assert.Equal(string.Empty, LabelOf(holder));

        // Runs a second past the end of 12, so that a "voice:13" or a label beyond "12.00" would
        // show.
        _game.Host.StepSeconds(13f);

        Assert.Equal(Enumerable.Range(1, 12).Select(n => $"voice:{n}"), sound.Entries);
        // Skips the six characters of "voice:" to get the number: "voice:7" must be heard at 7 or
        // later.
        Assert.All(sound.Moments, m =>
            Assert.True(float.Parse(m.Moment, CultureInfo.InvariantCulture) >= int.Parse(m.Entry[6..], CultureInfo.InvariantCulture), $"{m.Entry} at {m.Moment}"));
        Assert.Equal("12.00", LabelOf(holder));
    }

    [Fact]
    public void Nine_ninety_nine_voices_nine_and_shows_the_decimals()
    {
        using var sound = new SoundRecorder();
        var (holder, _) = Place<TimeCounter>(c => c.SetEndCount(30), Add<TimeCountText>, Add<TimeCountSoundPlayer>);

        // One long frame jumps from 0 to 9.99. The seconds passed over are not caught up: Single()
        // fails if anything but the nine is voiced.
        _game.Host.FrameSeconds = 9.99f;
        _game.Host.StepFrame();
        Assert.Equal(("9.99", "voice:9"), (LabelOf(holder), sound.Entries.Single()));

        _game.Host.FrameSeconds = 0.02f;
        _game.Host.StepFrame();
        Assert.Equal("voice:10", sound.Entries.Last());
    }

    /// <summary>
    /// With no decimals 3.5 shows as "3", so the value is cut and not rounded up. Missing digits
    /// are filled with zeros, as in "3.500".
    /// </summary>
    [Theory]
    [InlineData(0, "3")]
    [InlineData(1, "3.5")]
    [InlineData(3, "3.500")]
    public void Decimal_places_fix_the_digits_shown(int decimals, string shown)
    {
        var (holder, _) = Place<TimeCounter>(c => c.SetEndCount(30), Add<TimeCountText>);
        holder.GetComponent<TimeCountText>()!.DecimalPlaces = decimals;

        _game.Host.FrameSeconds = 3.5f;
        _game.Host.StepFrame();

        Assert.Equal(shown, LabelOf(holder));
    }

    [Fact]
    public void A_paused_timer_repeats_its_value_without_repeating_the_voice()
    {
        using var sound = new SoundRecorder();
        Place<TimeCounter>(c => c.SetEndCount(30), Add<TimeCountSoundPlayer>);
        _game.Host.StepSeconds(1.5f);
        TimeManager.Instance.IsPause = true;

        // Without the pause the timer would reach 4.5 and voice 2, 3 and 4 as well.
        _game.Host.StepSeconds(3f);

        Assert.Equal(["voice:1"], sound.Entries);
    }

    [Fact]
    public void A_rest_counting_down_from_thirty_cues_the_start_the_warning_at_ten_and_ticks_from_five_to_zero()
    {
        IntervalTimeCounter? timer = null;
        // The cast drops the fraction, so a cue anywhere between 10 and 11 is stamped "10".
        using var sound = new SoundRecorder(() => timer is null ? "before" : ((int)timer.NowCountedTime).ToString(CultureInfo.InvariantCulture));
        var completions = 0;
        using var done = Murrowen.Messaging.Messenger.Subscribe<Murrowen.Messaging.IntervalCompleteRequest>(_ => completions++);
        var (_, counter) = Place<IntervalTimeCounter>(
            c =>
            {
                c.SetStartCount(30);
                c.SetEndCount(0);
            },
            Add<IntervalTimerSoundPlayer>);
        timer = counter;
        // The start cue sounds while Place activates the object, before any frame. The pattern
        // accepts five variants, as the number at the end may differ between runs.
        Assert.Matches("^voice:encourage_interval_start[1-5]$", sound.Entries.Single());

        _game.Host.StepSeconds(31f);

        var cues = sound.Moments.Skip(1).ToList();
        Assert.Matches("^voice:encourage_interval_end[1-5]$", cues[0].Entry);
        Assert.Equal("10", cues[0].Moment);
        Assert.All(cues.Skip(1), c => Assert.Equal("se:se_tick", c.Entry));
        // Six ticks, because zero ticks too when counting down.
        Assert.Equal(["5", "4", "3", "2", "1", "0"], cues.Skip(1).Select(c => c.Moment));
        Assert.Equal(1, completions);
    }

    [Fact]
    public void A_rest_counting_up_ticks_up_to_five_and_warns_at_ten()
    {
        using var sound = new SoundRecorder();
        Place<IntervalTimeCounter>(c => c.SetEndCount(12), Add<IntervalTimerSoundPlayer>);

        _game.Host.StepSeconds(13f);

        Assert.Equal(5, sound.Entries.Count(e => e == "se:se_tick"));
        Assert.Matches("^voice:encourage_interval_end[1-5]$", sound.Entries.Last());
        // One start cue, five ticks and one warning make seven. The ticks stop after five, and
        // nothing sounds between the warning at ten and the end at twelve.
        Assert.Equal(7, sound.Entries.Count);
    }

    [Fact]
    public void Re_enabling_restarts_the_label_and_the_rest_announces_its_start_again()
    {
        using var sound = new SoundRecorder();
        var (holder, counter) = Place<TouchCounter>(c => c.SetEndCount(10), Add<CountText>);
        counter.OnClick();
        _game.Host.StepFrame();
        Assert.Equal("1", LabelOf(holder));

        // Switching the object off and on resets the count as well as the label: the two touches
        // that follow give "2", not "3".
        holder.SetActive(false);
        holder.SetActive(true);
        Assert.Equal("0", LabelOf(holder));
        counter.OnClick();
        counter.OnClick();
        _game.Host.StepFrame();
        Assert.Equal("2", LabelOf(holder));

        var (rest, _) = Place<IntervalTimeCounter>(c => c.SetEndCount(30), Add<IntervalTimerSoundPlayer>);
        rest.SetActive(false);
        rest.SetActive(true);
        // One start cue comes from Place and one from switching the object on again.
        Assert.Equal(2, sound.Entries.Count(e => e.StartsWith("voice:encourage_interval_start", StringComparison.Ordinal)));
    }

    [Fact]
    public void Without_a_label_the_text_waits_and_shows_once_one_is_given()
    {
        // Built without Place, which would add a label to the holder.
        var holder = new SceneObject("NoLabel");
        var counter = holder.AddComponent<TouchCounter>();
        var text = holder.AddComponent<CountText>();
        _game.Host.Engine.Scenes.ActiveScene.Add(holder);
        counter.OnClick();
        _game.Host.StepFrames(3);

        var label = new SceneObject("Elsewhere").AddComponent<Label>();
        text.Label = label;
        _game.Host.StepFrame();
        counter.OnClick();
        _game.Host.StepFrame();

        // The touch made before there was a label still counts, so the second one shows "2".
        Assert.Equal("2", label.Text);
    }

    private static string LabelOf(SceneObject holder) => holder.GetComponent<Label>()!.Text;

    /// <summary>
    /// Passed to Place by name, so that the component is added only once the label and the counter
    /// are on the holder.
    /// </summary>
    private static Component Add<TFeedback>(SceneObject holder)
        where TFeedback : Component, new() => holder.AddComponent<TFeedback>();

    /// <summary>
    /// Builds the holder inactive and switches it on only when it is complete and in the scene, so
    /// components that act on activation find the limits already set. Configure therefore runs
    /// before the feedback is added, and a start cue is already recorded when this returns.
    /// </summary>
    private (SceneObject Holder, T Counter) Place<T>(Action<T> configure, params Func<SceneObject, Component>[] feedback)
        where T : AbstractCounter, new()
    {
        var holder = new SceneObject(typeof(T).Name);
        holder.SetActive(false);
        holder.AddComponent<Label>();
        var counter = holder.AddComponent<T>();
        configure(counter);
        foreach (var add in feedback)
        {
            // The rest timer's tick needs a file name; this one gives the "se:se_tick" entries
            // that the tests expect.
            if (add(holder) is IntervalTimerSoundPlayer interval)
            {
                interval.SEFilename = "se_tick";
            }
        }

        _game.Host.Engine.Scenes.ActiveScene.Add(holder);
        holder.SetActive(true);
        return (holder, counter);
    }
}
