/*
 * Drives the exercise selection screen and checks that the panel, the setting files and the
 * training view model agree on what was chosen. Choose opens the screen if needed and clicks an
 * exercise, Step moves a stepper, and the results are read back from labels, components or the
 * files in the data folder. Saves are counted through the log: a test blocks the files on purpose
 * and Writes counts the failures. The last screen test steps frame by frame instead, because it
 * looks at the moment the loading window goes away.
 */
using System.Numerics;
using Murrowen.App;
using Murrowen.Figure;
using Murrowen.Messaging;
using Quorvane;
using Murrowen.Model;
using Murrowen.Runtime;
using Murrowen.Runtime.Ui;
using Murrowen.View;
using Murrowen.View.Training;
using Murrowen.ViewModel;
using Murrowen.ViewModel.Training;
using Murrowen.Tests.Shared;

namespace Murrowen.Game.Tests.Training;

/// <summary>The exercise selection screen on the real content: entry, choosing, saving, deciding.</summary>
[Collection(EngineCollection.Name)]
public sealed class TrainingSelectScreenTests : IDisposable
{
    private readonly TrainingScreens _screens = new();

    public void Dispose() => _screens.Dispose();

    [Fact]
    public void On_entry_the_guide_shows_the_decide_button_is_off_and_the_preview_stays_reset()
    {
        _screens.Open(Constants.SCENE_TRAINING_SELECT);

        Assert.True(_screens.IsShown("Canvas/Guide"));
        Assert.False(_screens.Find("Canvas/DecideButton")!.GetComponent<Button>()!.IsInteractable());
        // The growth preview is reached through a shared instance, so an exercise left from an
        // earlier visit would show here.
        Assert.Equal(string.Empty, TrainingCharacterGrowth.Instance.TrainingName);
        Assert.Equal(0, TrainingCharacterGrowth.Instance.AtkGrowth);
        // The driver refuses to click a button that is off, which shows the player cannot start
        // without an exercise.
        Assert.Throws<Runtime.GameDriverException>(() => _screens.Driver.ClickText("Start training"));
    }

    [Fact]
    public void Push_ups_show_their_stored_values_maxima_and_only_touch_and_time()
    {
        // No setting file is written first, so the values below are the ones the game itself
        // supplies.
        _screens.Choose("PushUp");
        var config = _screens.Find("Canvas/ConfigHolder")!.GetComponent<TrainingConfigurator>()!;

        Assert.False(_screens.IsShown("Canvas/Guide"));
        Assert.Equal("3", _screens.Label("Canvas/Config/SetRow/Stepper/Value"));
        Assert.Equal("20", _screens.Label("Canvas/Config/RepRow/Stepper/Value"));
        Assert.Equal("30", _screens.Label("Canvas/Config/IntervalRow/Stepper/Value"));
        Assert.Equal(5, config.SetValue!.MaxValue);
        Assert.Equal(40, config.RepValue!.MaxValue);
        // The number in a toggle's name is the method's code: 0 is touch, 1 tilt and 2 timer, so
        // tilt is the one hidden for push-ups.
        Assert.True(_screens.IsShown("Canvas/Config/DetectionMethod/Method0"));
        Assert.False(_screens.IsShown("Canvas/Config/DetectionMethod/Method1"));
        Assert.True(_screens.IsShown("Canvas/Config/DetectionMethod/Method2"));
        Assert.Equal("Touch", config.DetectionMethod!.SelectValue);
        Assert.True(_screens.Find("Canvas/DecideButton")!.GetComponent<Button>()!.IsInteractable());
    }

    [Fact]
    public void Choosing_writes_only_a_setting_the_panel_changes_and_each_change_writes_it_once()
    {
        // Opened before the files are blocked; Choose then finds the exercise list in place and
        // does not open the screen again.
        _screens.Open(Constants.SCENE_TRAINING_SELECT);

        // a folder in the way of each file's temporary copy makes every attempt to write it leave one line
        foreach (var name in new[] { "PushUpSetting", "FrontBridgeSetting" })
        {
            Directory.CreateDirectory(Path.Combine(_screens.Game.DataPath, name + ".tmp"));
        }

        _screens.Choose("PushUp");
        // Filling the steppers with stored values must not count as a change, so nothing has been
        // written yet.
        Assert.Equal((0, 0), (Writes("PushUpSetting"), Writes("FrontBridgeSetting")));

        _screens.Step("SetRow", "Increase", 1);
        _screens.Step("RepRow", "Decrease", 2);
        // One click on sets and two on repetitions make three writes: one per click, not one per
        // row.
        Assert.Equal(3, Writes("PushUpSetting"));

        // switching shows the other exercise's stored values, which are no change of it
        _screens.Choose("FrontBridge");
        _screens.Driver.StepFrames(3);
        Assert.Equal((3, 0), (Writes("PushUpSetting"), Writes("FrontBridgeSetting")));

        _screens.Step("IntervalRow", "Increase", 1);
        // The write goes to the exercise now chosen, and the count of the first one stays at 3.
        Assert.Equal((3, 1), (Writes("PushUpSetting"), Writes("FrontBridgeSetting")));
    }

    [Fact]
    public void A_choice_of_exercise_sets_repetitions_and_method_survives_turning_the_window_both_ways()
    {
        _screens.Choose("PushUp");
        _screens.Step("SetRow", "Increase", 1);
        _screens.Step("RepRow", "Decrease", 3);
        // Takes the last method the exercise offers, so the toggle is picked by a click like the
        // other values.
        _screens.Driver.Click("Canvas/Config/DetectionMethod/Method" + Exercises.All.First(e => e.Key == "PushUp").ValidDetectionMethod[^1]);
        var chosen = Choice();

        // Goes to landscape first and then back to portrait, so a value lost in either layout
        // change is caught.
        foreach (var (width, height, shape) in new[] { (1280, 720, CanvasShape.Landscape), (540, 960, CanvasShape.Portrait) })
        {
            _screens.Game.Host.Resize(width, height);
            _screens.Driver.StepFrames(3);
            // Confirms that the layout really changed; without it, an ignored resize would let the
            // comparison below pass.
            Assert.Equal(shape, _screens.Engine.Shapes.Current);
            Assert.Equal(chosen, Choice());
            Assert.True(_screens.Find("Canvas/DecideButton")!.GetComponent<Button>()!.IsInteractable(), $"at {width}x{height} the decide button is off");
        }

        Assert.Contains("\"Set\":\"4\"", File.ReadAllText(Path.Combine(_screens.Game.DataPath, "PushUpSetting")), StringComparison.Ordinal);

        // the exercise marked, the three values and the tab that is on
        (string, string, string, string, string?) Choice()
        {
            var marks = _screens.Engine.Scenes.FindObjectOfType<TrainingSelectButtonList>()!;
            // Single throws if no button or more than one has the selected colour, so it also
            // checks that exactly one exercise is marked.
            return (
                marks.m_Pair!.Single(p => p.btn!.TargetGraphic!.Color == marks.SelectedColor).key,
                _screens.Label("Canvas/Config/SetRow/Stepper/Value"),
                _screens.Label("Canvas/Config/RepRow/Stepper/Value"),
                _screens.Label("Canvas/Config/IntervalRow/Stepper/Value"),
                _screens.Find("Canvas/Config/DetectionMethod")!.GetComponentsInChildren<Toggle>().SingleOrDefault(t => t.IsOn)?.SceneObject.Name);
        }
    }

    [Fact]
    public void Four_sets_survive_switching_to_another_exercise_and_back()
    {
        _screens.Choose("PushUp");
        _screens.Step("SetRow", "Increase", 1);
        _screens.Choose("Squat");
        // Squats must show their own 3 sets; a 4 here would mean that the push-up value was
        // carried over.
        Assert.Equal("3", _screens.Label("Canvas/Config/SetRow/Stepper/Value"));
        _screens.Choose("PushUp");

        Assert.Equal("4", _screens.Label("Canvas/Config/SetRow/Stepper/Value"));
        Assert.Contains("\"Set\":\"4\"", File.ReadAllText(Path.Combine(_screens.Game.DataPath, "PushUpSetting")), StringComparison.Ordinal);
    }

    [Fact]
    public void A_stored_repetition_count_above_the_maximum_shows_the_maximum_without_the_increase_arrow_and_keeps_the_original()
    {
        // The file is written before the exercise is chosen, with 55 repetitions against a maximum
        // of 40 and tilt as its method.
        File.WriteAllText(Path.Combine(_screens.Game.DataPath, "SitUpSetting"), "{\"Interval\":\"30\",\"Set\":\"3\",\"Rep\":\"55\",\"DetectionMethod\":\"1\"}");
        _screens.Choose("SitUp");

        Assert.Equal("40", _screens.Label("Canvas/Config/RepRow/Stepper/Value"));
        // The file as it was is kept under a damaged name. Assert.Single demands exactly one such
        // copy and returns its path, so the text read is the one with 55.
        Assert.Contains("\"Rep\":\"55\"", File.ReadAllText(Assert.Single(Directory.GetFiles(_screens.Game.DataPath, "SitUpSetting.damaged-*"))), StringComparison.Ordinal);
        // At the maximum only the way down is offered.
        Assert.False(_screens.IsShown("Canvas/Config/RepRow/Stepper/Increase"));
        Assert.True(_screens.IsShown("Canvas/Config/RepRow/Stepper/Decrease"));
        // Only the repetitions were out of range, so the stored method 1 must come through as
        // tilt.
        Assert.Equal("Tilt", _screens.Find("Canvas/ConfigHolder")!.GetComponent<TrainingConfigurator>()!.DetectionMethod!.SelectValue);
    }

    [Fact]
    public void A_figure_that_cannot_be_loaded_is_logged_and_the_screen_comes_up_without_it()
    {
        File.WriteAllText(Path.Combine(_screens.Game.DataPath, "TrainingSelectModel"), "{\"FigureModelName\":\"NoSuchFigure\"}");
        _screens.Open(Constants.SCENE_TRAINING_SELECT);

        // The stage object itself is still there, only with nothing on it, and choosing an
        // exercise works as usual.
        Assert.Empty(_screens.Find("FigureStage/Stage/Figure")!.Children);
        Assert.Contains(_screens.Game.LogLines, l => l.StartsWith("The figure could not be placed", StringComparison.Ordinal));
        _screens.Choose("PushUp");
        Assert.True(_screens.Find("Canvas/DecideButton")!.GetComponent<Button>()!.IsInteractable());
    }

    /// <summary>
    /// Captions in both languages lead to the same three codes; null, an empty text and an unknown
    /// caption such as Walk fall back to 0, touch.
    /// </summary>
    [Theory]
    [InlineData(null, 0)]
    [InlineData("", 0)]
    [InlineData("Touch", 0)]
    [InlineData("Tilt", 1)]
    [InlineData("Timer", 2)]
    [InlineData("タッチ", 0)]
    [InlineData("傾き", 1)]
    [InlineData("カウント", 2)]
    [InlineData("Walk", 0)]
    public void A_toggle_caption_is_saved_as_its_code(string? caption, int code) =>
        Assert.Equal(code, TrainingConfigurator.CodeOf(caption));

    [Fact]
    public void Deciding_moves_to_the_training_with_the_chosen_exercise()
    {
        _screens.Choose("Squat");
        _screens.Driver.ClickText("Start training");
        _screens.Driver.Until("the training screen", () => _screens.Find("TrainingView") is not null, 120);

        var className = ClassCatalog.VIEWMODEL_CATALOG[ClassCatalog.VIEWMODEL.TrainingViewModel];
        // The pool is searched by the start of the key, so an entry whose key carries more than
        // the class name is found too.
        var training = (ITrainingViewModel)ViewModelManager.Instance.ModelPool.First(p => p.Key.StartsWith(className, StringComparison.Ordinal)).Value;
        Assert.Equal("Squat", training.TrainingMotion);
    }

    [Theory]
    [InlineData(540, 960)]
    [InlineData(1280, 720)]
    public void From_home_the_loading_window_covers_the_screen_until_its_hero_is_seen_placed_through_the_stages_band(int width, int height)
    {
        _screens.Game.Host.Resize(width, height);
        _screens.Driver.StepFrames(1);
        // The move is published directly because Open waits until the loading window is hidden,
        // and the first uncovered frames would be past before they could be checked.
        _screens.Engine.RunOnMainThread(() => Messenger.Publish(SceneOperationRequest.CreateSceneRequest([new(Constants.SCENE_TRAINING_SELECT, SceneOperation.Move)])));
        var uncovered = 0;
        // Ends after five uncovered frames, or after 300 frames if the screen never comes up.
        for (var frame = 0; frame < 300 && uncovered < 5; frame++)
        {
            _screens.Driver.StepFrames(1);
            // A frame counts only when no loading window is active and the selection view exists;
            // others are skipped without a check.
            if (LoadingWindowManager.Instance is { SceneObject.ActiveInHierarchy: true } || _screens.Engine.Scenes.FindObjectOfType<TrainingSelectView>() is not { } view)
            {
                continue;
            }

            uncovered++;
            // Hidden children are left out, so a figure waiting unseen is allowed, but exactly one
            // may be visible.
            var figures = view.Figure!.Children.Where(child => child.ActiveInHierarchy).ToList();
            Assert.True(figures.Count == 1, $"Frame {frame}: the screen is uncovered with {figures.Count} figures on its stage.");
            var placing = (IFigureViewModel)view.ViewModel!;
            // The figure must already have the scale its view model holds; a later change would be
            // seen as a jump in size.
            Assert.Equal(new Vector3(placing.ReactiveFigureXScale.Value, placing.ReactiveFigureYScale.Value, placing.ReactiveFigureZScale.Value), figures[0].Transform.LocalScale);
            // Without a controller the animator plays nothing and the figure would be seen
            // unanimated.
            Assert.NotNull(figures[0].GetComponentInChildren<Animator>()!.Controller);
            var camera = view.Figure.GetComponentInParent<ModelPivotSetter>()!.FigureCamera!;
            Assert.True(camera.SceneObject.ActiveInHierarchy, $"Frame {frame}: the screen is uncovered while its stage's camera is hidden.");
            var band = camera.GetComponent<CameraViewportBand>()!.Band;
            // The camera must already draw into the stage's band; any other viewport would put the
            // figure elsewhere on the screen.
            Assert.Equal(band, camera.ViewportRect);
        }

        // Without this count, a loading window that never goes away would let the test pass with
        // nothing checked.
        Assert.Equal(5, uncovered);
    }

    /// <summary>
    /// Counts failed saves, so it tells the number of writes only while the file is blocked. The
    /// comma after the name keeps a longer file name with the same start from being counted.
    /// </summary>
    private int Writes(string file) => _screens.Game.LogLines.Count(l => l.StartsWith($"File save error. filename = {file},", StringComparison.Ordinal));
}
