/*
 * Plays whole trainings through TrainingRun and checks what a user would notice: count labels,
 * sounds, vibrations and how often the training ended. One test goes through two touch sets with a
 * rest between them, the other drives a single tilt set by feeding phone readings through Hold. In
 * both, the SoundRecorder exists before Begin, so it also hears the greeting, which Feedback drops
 * before the order of sounds is compared.
 */
using System.Globalization;
using System.Numerics;
using Murrowen.App;
using Murrowen.Counter;
using Murrowen.Game.Tests.Training;
using Murrowen.View.Training;

namespace Murrowen.Game.Tests.Counter;

public sealed class DressedTrainingTests
{
    private const string Set = Constants.TRAINING_PREFAB;
    private const string Interval = Constants.INTERVAL_COUNT_PREFAB;

    // Level lies past the top edge of the sweep; tipping the phone by 0.7 g passes the bottom edge.
    private static readonly Vector3 Level = new(0f, 0f, -1f);
    private static readonly Vector3 Tipped = new(0f, 0.7f, -0.7f);

    [Fact]
    public void Touch_sets_show_and_voice_their_counts_and_the_rest_between_them_plays_its_cues()
    {
        // Detection method 0 brings up the Touch branch of the set prefab; the tilt test below
        // passes 1 and gets the Tilt branch.
        using var run = new TrainingRun(s => (s.Set, s.Rep, s.Interval, s.DetectionMethod) = (2, 2, 12, 0));
        IntervalTimeCounter? rest = null;
        using var sound = new SoundRecorder(() => rest is null ? "set" : ((int)rest.NowCountedTime).ToString(CultureInfo.InvariantCulture));
        run.Begin();

        run.Touch(1);
        Assert.Equal("1", run.Driver.ReadLabel($"{Set}/Touch/Count"));
        run.Touch(1);
        // The second touch reaches the rep count of 2, which ends the set, so the rest prefab
        // appears without further input.
        run.Until("the rest", () => run.Find(Interval) is not null);
        rest = run.Find(Interval)!.GetComponent<IntervalTimeCounter>();
        run.Step();
        // The rest is set to 12, and its label already reads 11 one step after the prefab is
        // found.
        Assert.Equal("11", run.Driver.ReadLabel($"{Interval}/Card/Time"));

        run.Until("the second set", () => run.Find(Set) is { ActiveInHierarchy: true }, frameLimit: 400);
        rest = null;
        Assert.Equal("0", run.Driver.ReadLabel($"{Set}/Touch/Count"));
        run.Touch(2);
        run.Step();

        Assert.Equal(1, run.Ends);
        var heard = Feedback(sound);
        // The sounds are cut by position: two counts of the first set, eight rest cues (start
        // voice, end voice, six ticks), then two counts of the second set, which is why the last
        // check skips 10.
        var restCues = heard.Skip(2).Take(8).ToList();
        Assert.Equal(["voice:1", "voice:2"], heard.Take(2));
        // The cue comes in variants numbered 1 to 5, so a pattern is matched instead of one name.
        Assert.Matches("^voice:encourage_interval_start[1-5]$", restCues[0]);
        Assert.Matches("^voice:encourage_interval_end[1-5]$", restCues[1]);
        Assert.Equal(Enumerable.Repeat("se:se_tick", 6), restCues.Skip(2));
        Assert.Equal(["voice:1", "voice:2"], heard.Skip(10));
    }

    [Fact]
    public void A_tilt_set_counts_each_tip_of_the_phone_and_ends_the_training_on_the_tip_that_reaches_the_count()
    {
        using var run = new TrainingRun(s => (s.Set, s.Rep, s.DetectionMethod) = (1, 2, 1), training: "Squat");
        using var sound = new SoundRecorder();
        var vibrations = new List<long>();
        run.Game.Host.Engine.VibrationRequested += vibrations.Add;
        // The phone must be level before the set begins, so that the marker starts against the top
        // edge and the later tips are full trips down and back.
        run.Driver.Tilt(Level);
        run.Begin();
        run.Until("a set counter", () => run.Find($"{Set}/Tilt") is { ActiveInHierarchy: true });
        Hold(run, Level);
        Assert.Single(vibrations);

        Hold(run, Tipped);
        Hold(run, Level);
        // One trip down and back is one count: had both edges counted, the label would read 2 here
        // and the training would have ended.
        Assert.Equal("1", run.Driver.ReadLabel($"{Set}/Tilt/Count"));
        Assert.Equal(0, run.Ends);

        Hold(run, Tipped);
        Hold(run, Level);

        Assert.Equal(1, run.Ends);
        Assert.Null(run.Find(Set));
        Assert.Equal(["voice:1", "voice:2"], Feedback(sound));
        // Each edge touched vibrates: the top where the set began, then bottom and top of the first
        // tip; the second tip's count at the bottom ends the set, so its way back vibrates no more.
        Assert.Equal(4, vibrations.Count);
    }

    // The training loop's own greeting is not count feedback.
    private static List<string> Feedback(SoundRecorder sound) => [.. sound.Entries.Where(e => e != "voice:trainingStart")];

    /// <summary>
    /// Sets the reading once, then steps three frames while it stays in place, so a held reading
    /// must not count or vibrate again on each frame.
    /// </summary>
    private static void Hold(TrainingRun run, Vector3 reading)
    {
        run.Driver.Tilt(reading);
        for (var frame = 0; frame < 3; frame++)
        {
            run.Step();
        }
    }
}
