using Murrowen.App;
using Murrowen.Messaging;
using Murrowen.Model;
using Murrowen.Model.User.Training;
using Murrowen.Resources;
using Murrowen.Runtime;
using Murrowen.Sound;
using Murrowen.ViewModel;
using Murrowen.ViewModel.Training;
using R3;

namespace Murrowen.View.Training;

/// <summary>
/// The training screen: plays the island music, loads the training and the exercise's history,
/// hands the training to the set loop, offers the give-up window (which pauses the time
/// counters while it is open), and when the training is over shows the result window, applies
/// the growth and records the history once it is closed, and goes home.
/// </summary>
public sealed class TrainingView : Component, IView
{
    /// <summary>The screen's music.</summary>
    public const string Music = "bgm_island";

    /// <summary>The effect played when the result window opens.</summary>
    public const string ResultSound = "se_getExp";

    /// <summary>Address of the result window template.</summary>
    public const string ResultWindowAddress = "ResultWindow";

    private readonly List<IDisposable> _watches = [];
    private bool _isApplied;

    /// <summary>The training view-model's catalogue entry.</summary>
    public ClassCatalog.VIEWMODEL _ViewModelClassName { get; set; } = ClassCatalog.VIEWMODEL.TrainingViewModel;

    /// <summary>The training view-model's catalogue entry.</summary>
    public ClassCatalog.VIEWMODEL ViewModelClassName => _ViewModelClassName;

    /// <summary>The address the result window is opened from.</summary>
    public string ResultWindow { get; set; } = ResultWindowAddress;

    /// <summary>The give-up confirmation window, hidden until the give-up button is pressed.</summary>
    public SceneObject? GiveUpWindow { get; set; }

    /// <summary>The open result window, or none.</summary>
    public ReactiveProperty<SceneObject?> ReactiveWindow { get; } = new(null);

    /// <summary>The open result window, or none.</summary>
    public SceneObject? Window
    {
        get => ReactiveWindow.Value;
        set => ReactiveWindow.Value = value;
    }

    /// <summary>The set loop on the same object.</summary>
    public TrainingSetManager? SetManager { get; private set; }

    /// <summary>The training in hand.</summary>
    public ITrainingViewModel? ViewModel { get; private set; }

    /// <summary>The chosen exercise's history.</summary>
    public TrainingHistory? TrainingHistory { get; private set; }

    /// <summary>True once the player has confirmed giving up.</summary>
    public bool IsGiveUp { get; private set; }

    /// <summary>Pauses the training and asks whether to give up.</summary>
    public void OnClickGiveUp()
    {
        TimeManager.Instance.IsPause = true;
        GiveUpWindow?.SetActive(true);
    }

    /// <summary>Closes the give-up window and goes on where the training stood.</summary>
    public void OnClickGiveUpCancel()
    {
        GiveUpWindow?.SetActive(false);
        TimeManager.Instance.IsPause = false;
    }

    /// <summary>Gives up: the training ends without growth or history.</summary>
    public void OnClickGiveUpConfirm()
    {
        IsGiveUp = true;
        Messenger.Publish(new TrainingEndRequest());
        TimeManager.Instance.IsPause = false;
    }

    /// <inheritdoc/>
    protected override void Awake() => Open().Forget();

    /// <inheritdoc/>
    protected override void OnDestroy() => _watches.ForEach(w => w.Dispose());

    /// <inheritdoc/>
    protected override void OnApplicationQuit()
    {
        // quitting with the result window still open must not lose the finished training
        if (Window is { Exists: true })
        {
            Log.Write("The game quits with the result window open: the training is kept.");
            ApplyTraining();
        }
    }

    private async Task Open()
    {
        Messenger.Publish(SoundManagementRequest.CreateBGMRequest(SoundEvent.PlayNow, Music, isLoop: true));
        var response = await Messenger.InstanceRequest(new InstanceRequest(ClassCatalog.VIEWMODEL_CATALOG[_ViewModelClassName], this));
        ViewModel = response.GetRequestObject(this) as ITrainingViewModel;
        if (ViewModel is not { } viewModel)
        {
            Log.Error("The training screen got no view-model.");
            LoadingWindowManager.Instance?.UnsetLoadingWindow();
            return;
        }

        await viewModel.LoadPlayerSetting();
        var history = new InstanceRequest(ClassCatalog.MODEL_CATALOG[ClassCatalog.MODEL.TrainingHistory], this, [viewModel.TrainingMotion]);
        TrainingHistory = (await Messenger.InstanceRequest(history)).GetRequestObject(this) as TrainingHistory;
        SetManager = GetComponent<TrainingSetManager>();
        if (SetManager is not null)
        {
            SetManager.ViewModel = viewModel;
        }

        _watches.Add(viewModel.IsCompleted
            .Where(done => done)
            .Take(1)
            .Subscribe(_ => OnCompleted().Forget()));
        LoadingWindowManager.Instance?.UnsetLoadingWindow();
    }

    private async Task OnCompleted()
    {
        if (IsGiveUp)
        {
            GoHome();
            return;
        }

        if (ViewModel is { IsLoadPlayerSetting: true } training)
        {
            TrainingCharacterGrowth.Instance.ComputeFor(training.TrainingMotion, training.Set, training.CountPerSet);
        }

        Window = await ResourceLoader.Instantiate(ResultWindow);
        if (Window is null)
        {
            Log.Error("The result window could not be opened: the training is applied at once.");
            ApplyTraining();
            GoHome();
            return;
        }

        Messenger.Publish(SoundManagementRequest.CreateSERequest(ResultSound));
        var window = Window;
        await GameTask.NextFrame();
        await GameTask.WaitUntil(() => !window.Exists);
        if (!SceneObject.Exists)
        {
            return;
        }

        ApplyTraining();
        GoHome();
    }

    // Growth and history are applied once per training, whichever way the result window goes.
    private void ApplyTraining()
    {
        if (_isApplied || ViewModel is not { IsLoadPlayerSetting: true } viewModel)
        {
            return;
        }

        _isApplied = true;
        ModelManager.Instance.UserData.Grow(TrainingCharacterGrowth.Instance);
        TrainingHistory?.AddTrainingData(viewModel.Set, viewModel.CountPerSet);
    }

    private static void GoHome() => Messenger.Publish(HomeScreen.Return());
}
