/*
 * Checks how the training view model picks up an exercise's setting, exposes its figures and
 * tracks completion. The constructor loads the models and then the view models into a fresh
 * TestGame for each case. Tests get the view model as a screen would, through an instance request
 * on the Messenger, and load a setting through Load, which names the exercise first. Settings are
 * shared objects held by ModelManager, so a change made to one shows up in the view model.
 */
using Murrowen.Messaging;
using Murrowen.Model;
using Murrowen.Model.Master.Setting;
using Murrowen.Model.Master.Training;
using Murrowen.ViewModel;
using Murrowen.ViewModel.Training;

namespace Murrowen.Game.Tests.Training;

public sealed class TrainingViewModelTests : IDisposable
{
    private readonly TestGame _game = new();

    public TrainingViewModelTests()
    {
        // The field initialiser has already started the game by the time these loads run.
        ModelManager.Load();
        ViewModelManager.Load();
    }

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// The name must match exactly, including its case: "sitUp" finds nothing although "SitUp"
    /// does, and an unknown name leaves the setting null without throwing.
    /// </summary>
    [Theory]
    [InlineData("SitUp", typeof(SitUpSetting))]
    [InlineData("ReversePlanck", typeof(ReversePlanckSetting))]
    [InlineData("SideElbowBridge", typeof(SideElbowBridgeSetting))]
    [InlineData("Plank", null)]
    [InlineData("sitUp", null)]
    [InlineData("", null)]
    public void The_chosen_exercise_loads_the_setting_named_after_it(string motion, Type? setting)
    {
        var viewModel = RequestViewModel();

        Load(viewModel, motion);

        Assert.Equal(setting, viewModel.PlayerSetting?.GetType());
        Assert.Equal(setting is not null, viewModel.IsLoadPlayerSetting);
        // Same instance, not a copy. For the unknown names both sides are null, which Assert.Same
        // accepts.
        Assert.Same(ModelManager.Instance.GetTrainingSetting(motion), viewModel.PlayerSetting);
    }

    [Fact]
    public void The_training_figures_are_those_of_the_loaded_setting_and_stay_when_a_later_load_finds_none()
    {
        var viewModel = RequestViewModel();
        var setting = ModelManager.Instance.GetTrainingSetting("Squat")!;
        // Four different values, so that a figure read from the wrong property can't match by
        // chance.
        setting.Set = 4;
        setting.Rep = 12;
        setting.Interval = 45;
        setting.DetectionMethod = 1;
        Load(viewModel, "Squat");

        // "Plank" has no setting, so this load must leave the squat setting in place instead of
        // clearing it.
        Load(viewModel, "Plank");

        Assert.Same(setting, viewModel.PlayerSetting);
        Assert.Equal((4, 12, 45, 1), (viewModel.Set, viewModel.CountPerSet, viewModel.Interval, viewModel.DetectionMethod));
        Assert.Equal((setting.TimeScale, setting.LectureSpriteNum), (viewModel.TimeScale, viewModel.LectureSpriteNum));
    }

    [Fact]
    public void The_figures_of_a_setting_not_yet_loaded_are_refused()
    {
        var viewModel = RequestViewModel();

        Assert.False(viewModel.IsLoadPlayerSetting);
        // Reading a figure too early throws rather than returning a zero that could pass for a
        // real setting.
        Assert.Throws<InvalidOperationException>(() => viewModel.Set);
    }

    [Fact]
    public void The_end_of_a_training_marks_it_complete_once_and_reset_starts_afresh()
    {
        var viewModel = RequestViewModel();
        viewModel.SetTrainingMotion("PushUp");

        Messenger.Publish(new TrainingEndRequest());
        // A repeated end request must do no harm: the flag simply stays true.
        Messenger.Publish(new TrainingEndRequest());
        Assert.True(viewModel.IsCompleted.CurrentValue);

        viewModel.Reset();
        Assert.False(viewModel.IsCompleted.CurrentValue);
        Assert.Equal(string.Empty, viewModel.TrainingMotion);

        // The view model must still be listening after Reset, or a second training could never
        // complete.
        Messenger.Publish(new TrainingEndRequest());
        Assert.True(viewModel.IsCompleted.CurrentValue);
    }

    [Fact]
    public void Every_requester_shares_one_view_model_holding_the_training_screens_model()
    {
        var first = RequestViewModel();

        Assert.Same(first, RequestViewModel());
        Assert.IsType<TrainingModel>(first.Model);
        Assert.Same(TrainingCharacterGrowth.Instance, Request(ClassCatalog.VIEWMODEL_CATALOG[ClassCatalog.VIEWMODEL.TrainingCharacterGrowth]));
    }

    private TrainingViewModel RequestViewModel() =>
        Assert.IsType<TrainingViewModel>(Request(ClassCatalog.VIEWMODEL_CATALOG[ClassCatalog.VIEWMODEL.TrainingViewModel]));

    /// <summary>
    /// The requester is a fresh object that serves as the key under which the answer is looked up
    /// in the returned result.
    /// </summary>
    private object? Request(string className)
    {
        var requester = new object();
        return _game.Run(() => Messenger.InstanceRequest(new InstanceRequest(className, requester))).GetRequestObject(requester);
    }

    private void Load(TrainingViewModel viewModel, string motion)
    {
        // The motion has to be set first because LoadPlayerSetting looks the setting up by that
        // name. The returned true isn't used.
        viewModel.SetTrainingMotion(motion);
        _game.Run(async () =>
        {
            await viewModel.LoadPlayerSetting();
            return true;
        });
    }
}
