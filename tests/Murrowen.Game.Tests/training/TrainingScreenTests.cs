/*
 * Plays trainings on the started game and checks the screen, the profile in memory and the files
 * in the data folder against each other. Most tests go through Decide, Start and then touches or
 * waiting; the order matters, because each step waits for the object the next one clicks. Growth
 * is measured against profile values read before the training, so no test depends on the default
 * character's numbers. What is kept is checked through TrainingHistory and the saved profile text.
 * A few tests leave the usual path to reach a fault, a hand-over or a quit that the helpers would
 * not get to.
 */
using Murrowen.App;
using Murrowen.Model;
using Murrowen.Model.User.Training;
using Murrowen.Runtime;
using Murrowen.Runtime.Ui;
using Murrowen.View.Training;
using Murrowen.ViewModel;
using Murrowen.ViewModel.Training;
using Murrowen.Tests.Shared;

namespace Murrowen.Game.Tests.Training;

/// <summary>The training screen on the real content: giving up, the result window, applying the training once, and its faults.</summary>
[Collection(EngineCollection.Name)]
public sealed class TrainingScreenTests : IDisposable
{
    /// <summary>
    /// xUnit creates the test class anew for each test case, so each case starts its own game here
    /// and Dispose ends it.
    /// </summary>
    private readonly TrainingScreens _screens = new();

    public void Dispose() => _screens.Dispose();

    /// <summary>
    /// Can be read only while the training screen is loaded; before that Find gives null and the
    /// lookup throws.
    /// </summary>
    private TrainingView View => _screens.Find("TrainingView")!.GetComponent<TrainingView>()!;

    private string DataFile(string name) => Path.Combine(_screens.Game.DataPath, name);

    [Fact]
    public void Give_up_then_confirm_goes_home_without_result_growth_or_history()
    {
        // The setting file has to be there before Decide, as the game reads it when the exercise
        // is chosen.
        _screens.Configure("PushUp", set: 3, rep: 10, interval: 5, method: 0);
        var attack = _screens.Profile.Attack;
        _screens.Decide("PushUp");
        _screens.Start();
        _screens.Driver.Click("TrainingView/GiveUpButton");
        _screens.Driver.StepFrames(2);
        // The pause must already hold while the confirmation is open, otherwise the training would
        // run on behind the question.
        Assert.True(TimeManager.Instance.IsPause);
        _screens.Driver.ClickText("Give up");
        _screens.Driver.StepFrames(10);

        Assert.True(_screens.WentHome());
        Assert.Null(_screens.Find(TrainingView.ResultWindowAddress));
        // Time has to run again after leaving, because TimeManager is reached through a shared
        // instance and a pause left on would reach the next screen.
        Assert.False(TimeManager.Instance.IsPause);
        Assert.Equal(attack, _screens.Profile.Attack);
        Assert.False(File.Exists(DataFile("PushUpHistory")));
    }

    [Fact]
    public void Give_up_then_cancel_resumes_the_time_counter_where_it_stood()
    {
        // Method 2 is the timer, so the count moves with stepped time and needs no touches.
        _screens.Configure("FrontBridge", set: 1, rep: 60, interval: 5, method: 2);
        _screens.Decide("FrontBridge");
        _screens.Start();
        _screens.Driver.StepSeconds(2f);
        _screens.Driver.Click("TrainingView/GiveUpButton");
        _screens.Driver.StepFrames(2);
        var paused = _screens.Label("TrainingPrefab/Time/Count");
        _screens.Driver.StepSeconds(3f);
        // Three seconds pass behind the open window and the label must still show the very same
        // text.
        Assert.Equal(paused, _screens.Label("TrainingPrefab/Time/Count"));

        _screens.Driver.ClickText("Keep going");
        _screens.Driver.StepSeconds(1f);

        Assert.False(_screens.IsShown("TrainingView/GiveUpWindow"));
        // The invariant culture reads the decimal point the same way on a machine whose own
        // culture uses a comma.
        var resumed = float.Parse(_screens.Label("TrainingPrefab/Time/Count"), System.Globalization.CultureInfo.InvariantCulture);
        var stood = float.Parse(paused, System.Globalization.CultureInfo.InvariantCulture);
        // One second was stepped, so the count should rise by about 1; the range leaves room for
        // frame steps and label rounding. Had the three paused seconds been added on resuming, the
        // difference would be near 4 and fail.
        Assert.InRange(resumed - stood, 0.8f, 1.3f);
    }

    [Fact]
    public void Left_and_right_turn_the_lecture_pages_and_stop_at_either_end()
    {
        _screens.Decide("PushUp");
        _screens.Driver.Until("the pre-start window", () => _screens.IsShown("PrestartWindow/Card/LectureButton"), 120);
        var manager = _screens.Find("PrestartWindow")!.GetComponent<PreStartWindowManager>()!;
        // This wait ends as soon as two pages are there, so more frames follow before the number
        // of pages is read; a page arriving later would make the expected list too short.
        _screens.Driver.Until("the lecture pages", () => manager.LectureSprites.Count > 1);
        _screens.Driver.StepFrames(30);
        _screens.Driver.ClickText("How to do it");
        var pages = manager.LectureSprites.Count;
        var seen = new List<int>();

        // Each direction is pressed once more than there are steps between the pages, so the last
        // press meets the end and must change nothing.
        foreach (var key in Enumerable.Repeat("Right", pages).Concat(Enumerable.Repeat("Left", pages)))
        {
            _screens.Driver.PressKey(key);
            seen.Add(manager.NowLectureIndex);
        }

        // With four pages the expected indexes are 1, 2, 3, 3 going right and then 2, 1, 0, 0
        // going left; the doubled number is the press at the end.
        int[] forth = [.. Enumerable.Range(1, pages - 1), pages - 1];
        int[] back = [.. Enumerable.Range(0, pages - 1).Reverse(), 0];
        Assert.Equal([.. forth, .. back], seen);
    }

    [Fact]
    public void Three_sets_of_ten_push_ups_show_the_training_and_attack_and_HP_after_in_red()
    {
        _screens.Configure("PushUp", set: 3, rep: 10, interval: 5, method: 0);
        var (attack, hp, defence) = (_screens.Profile.Attack, _screens.Profile.HP, _screens.Profile.Defence);
        _screens.Decide("PushUp");
        _screens.Start();
        _screens.TouchThrough(set: 3, rep: 10);

        Assert.Equal("Push-ups\n10 reps x 3 sets", _screens.Label("ResultWindow/Card/TrainingContent"));
        // The top bar behind the result window must still name the exercise and stand at the last
        // set, not run on to a fourth.
        Assert.Equal(("Push-ups", "Set 3 / 3"), (_screens.Label("TrainingView/TopBar/Exercise"), _screens.Label("TrainingView/TopBar/SetNumber")));
        Assert.Equal($"{attack}", _screens.Label("ResultWindow/Card/Attack/Before"));
        // One set of ten push-ups gives attack 2 and HP 1, so three sets give 6 and 3, while
        // defence stays as it was.
        Assert.Equal($"{attack + 6}", _screens.Label("ResultWindow/Card/Attack/After"));
        Assert.Equal($"{hp + 3}", _screens.Label("ResultWindow/Card/HP/After"));
        Assert.Equal($"{defence}", _screens.Label("ResultWindow/Card/Defence/After"));
        Assert.Equal(ResultWindowSetter.GrownColor, LabelAt("ResultWindow/Card/Attack/After").Color);
        Assert.Equal(ResultWindowSetter.GrownColor, LabelAt("ResultWindow/Card/HP/After").Color);
        // The values that did not grow must differ from the grown colour, or a window painting all
        // its numbers red would pass.
        Assert.NotEqual(ResultWindowSetter.GrownColor, LabelAt("ResultWindow/Card/Defence/After").Color);
        Assert.NotEqual(ResultWindowSetter.GrownColor, LabelAt("ResultWindow/Card/Agility/After").Color);
    }

    [Fact]
    public void Closing_the_result_window_grows_the_profile_and_records_one_history_line_once()
    {
        _screens.Configure("PushUp", set: 1, rep: 10, interval: 5, method: 0);
        var (attack, hp) = (_screens.Profile.Attack, _screens.Profile.HP);
        _screens.Decide("PushUp");
        _screens.Start();
        _screens.TouchThrough(set: 1, rep: 10);
        _screens.Driver.ClickText("OK");
        _screens.Driver.StepFrames(10);
        // Restarting before the checks means that the history and profile have to come from what
        // was written, and a second write on the way down would show as a second line.
        _screens.Game.Restart();

        var history = new TrainingHistory("PushUp");
        Assert.Single(history.Datas);
        Assert.Equal((1, 10), (history.Datas[0].Set, history.Datas[0].Rep));
        var profile = File.ReadAllText(DataFile("UserData"));
        // The profile file holds its numbers as quoted text, so the search includes the quotes;
        // they also stop 102 from matching inside 1020.
        Assert.Contains($"\"Attack\":\"{attack + 2}\"", profile, StringComparison.Ordinal);
        Assert.Contains($"\"HP\":\"{hp + 1}\"", profile, StringComparison.Ordinal);
    }

    [Fact]
    public void A_second_training_handed_on_with_another_exercise_grows_and_records_the_exercise_trained()
    {
        _screens.Configure("PushUp", set: 1, rep: 10, interval: 5, method: 0);
        _screens.Configure("SitUp", set: 2, rep: 10, interval: 5, method: 0);
        var (attack, hp, defence) = (_screens.Profile.Attack, _screens.Profile.HP, _screens.Profile.Defence);
        _screens.Decide("PushUp");
        _screens.Start();
        _screens.TouchThrough(set: 1, rep: 10);
        _screens.Driver.ClickText("OK");
        _screens.Driver.Until("the way home", _screens.WentHome, 120);
        // The log line only tells that the move was asked for. The next move waits until the menu
        // scene is loaded and no loading window is active; a missing loading window counts as
        // hidden too.
        _screens.Driver.Until("the home screen", () => _screens.Engine.Scenes.Loaded.Any(s => s.Name == Constants.SCENE_MENU) && LoadingWindowManager.Instance is not { SceneObject.ActiveInHierarchy: true }, 300);

        // the next training is handed straight to the training screen, past the selection screen and its preview
        var training = (ITrainingViewModel)ViewModelManager.Instance.ModelPool[ClassCatalog.VIEWMODEL_CATALOG[ClassCatalog.VIEWMODEL.TrainingViewModel]];
        // This is the pooled view model the first training used, so it is reset before it gets the
        // new exercise; anything left of the push-ups would show in the result below.
        training.Reset();
        training.SetTrainingMotion("SitUp");
        _screens.Open(Constants.SCENE_TRAINING);
        // Decide is not used on this path, so its wait for the start button is repeated here
        // before Start clicks it.
        _screens.Driver.Until("the pre-start window", () => _screens.IsShown("PrestartWindow/Card/StartButton"), 300);
        _screens.Start();
        _screens.TouchThrough(set: 2, rep: 10);

        Assert.Equal("Sit-ups\n10 reps x 2 sets", _screens.Label("ResultWindow/Card/TrainingContent"));
        _screens.Driver.ClickText("OK");
        _screens.Driver.StepFrames(10);

        // push-ups 1 x 10: attack +2, HP +1; sit-ups 2 x 10: HP +2, defence +4
        Assert.Equal((attack + 2, hp + 3, defence + 4), (_screens.Profile.Attack, _screens.Profile.HP, _screens.Profile.Defence));
        // Each exercise must have its own single line; a sit-up training recorded under the
        // earlier exercise would give two lines here and none below.
        Assert.Equal([(1, 10)], new TrainingHistory("PushUp").Datas.Select(d => (d.Set, d.Rep)));
        Assert.Equal([(2, 10)], new TrainingHistory("SitUp").Datas.Select(d => (d.Set, d.Rep)));
    }

    [Fact]
    public void Quitting_with_the_result_window_open_keeps_the_training_exactly_once()
    {
        _screens.Configure("PushUp", set: 1, rep: 10, interval: 5, method: 0);
        var attack = _screens.Profile.Attack;
        _screens.Decide("PushUp");
        _screens.Start();
        _screens.TouchThrough(set: 1, rep: 10);

        // OK is never clicked, so shutting down has to apply the training itself. The second call
        // would add another line and another 2 attack if it applied it again.
        _screens.Game.Host.Engine.Shutdown();
        _screens.Game.Host.Engine.Shutdown();

        Assert.Single(new TrainingHistory("PushUp").Datas);
        Assert.Contains($"\"Attack\":\"{attack + 2}\"", File.ReadAllText(DataFile("UserData")), StringComparison.Ordinal);
    }

    [Fact]
    public void A_result_window_that_cannot_open_applies_the_training_at_once_and_goes_home()
    {
        _screens.Configure("PushUp", set: 1, rep: 3, interval: 5, method: 0);
        _screens.Decide("PushUp");
        // Set after Decide, since the view exists only then, and before the last touch, which is
        // when the window is asked for.
        View.ResultWindow = "NoSuchWindow";
        _screens.Start();
        _screens.Driver.Until("a set counter", () => _screens.IsShown("TrainingPrefab/Touch"));
        // TouchThrough would wait for a result window that never opens, so the three touches that
        // end the only set are made here.
        for (var i = 0; i < 3; i++)
        {
            _screens.Driver.Click("TrainingPrefab/Touch");
        }

        _screens.Driver.Until("the way home", _screens.WentHome, 120);

        Assert.Single(new TrainingHistory("PushUp").Datas);
        Assert.Contains(_screens.Game.LogLines, l => l.StartsWith("The result window could not be opened", StringComparison.Ordinal));
    }

    /// <summary>
    /// Code 1 is a real method that this exercise lacks, while 7 and -1 are no method at all; all
    /// three must end at the same fallback.
    /// </summary>
    [Theory]
    [InlineData(7)]
    [InlineData(1)]
    [InlineData(-1)]
    public void A_detection_method_the_exercise_does_not_offer_counts_with_its_first_method(int code)
    {
        _screens.Choose("FrontBridge");

        // as a hand-edited file would hold it: the selection screen itself only stores offered codes
        ModelManager.Instance.GetTrainingSetting("FrontBridge")!.DetectionMethod = code;
        // Clicked directly because Decide would choose the exercise again after the code has been
        // changed.
        _screens.Driver.ClickText("Start training");
        _screens.Driver.Until("the pre-start window", () => _screens.IsShown("PrestartWindow/Card/StartButton"), 300);
        _screens.Start();

        // The first method of this exercise is the timer, so the time counter is what must appear.
        Assert.True(_screens.IsShown("TrainingPrefab/Time"));
        Assert.Contains(_screens.Game.LogLines, l => l.StartsWith("The stored detection method is not offered", StringComparison.Ordinal));
    }

    [Fact]
    public void The_lecture_of_a_three_page_exercise_shows_only_the_buttons_that_lead_somewhere()
    {
        foreach (var page in new[] { "SitUp1", "SitUp2", "SitUp3" })
        {
            // Pages already in the catalog are left alone; only missing ones are registered, so
            // the lecture has its three pages either way.
            if (!_screens.Engine.Assets.Catalog.Contains(page))
            {
                _screens.Engine.Assets.Catalog.Register(page, new Sprite(page, page + ".png", 600, 800));
            }
        }

        _screens.Decide("SitUp");
        _screens.Driver.StepFrames(5);
        _screens.Driver.ClickText("How to do it");
        _screens.Driver.StepFrames(2);
        // The lecture opens on page index 0, where there is nothing to the left.
        Assert.False(_screens.IsShown("PrestartWindow/LectureWindow/LectureLeft"));
        Assert.True(_screens.IsShown("PrestartWindow/LectureWindow/LectureRight"));

        _screens.Driver.Click("PrestartWindow/LectureWindow/LectureRight");
        _screens.Driver.Click("PrestartWindow/LectureWindow/LectureRight");
        _screens.Driver.StepFrames(2);

        Assert.True(_screens.IsShown("PrestartWindow/LectureWindow/LectureLeft"));
        Assert.False(_screens.IsShown("PrestartWindow/LectureWindow/LectureRight"));
        // Two clicks lead from index 0 to 2, the last of three pages, which is why the right
        // button is gone by now.
        Assert.Equal(2, _screens.Find("PrestartWindow")!.GetComponent<PreStartWindowManager>()!.NowLectureIndex);
    }

    /// <summary>
    /// Gives the component itself for checks of its colour, where the screens' own Label gives only
    /// the text.
    /// </summary>
    private Label LabelAt(string path) => _screens.Find(path)!.GetComponent<Label>()!;
}
