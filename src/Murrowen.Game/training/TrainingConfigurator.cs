using Murrowen.Messaging;
using Murrowen.Model;
using Murrowen.Model.Master.Training;
using Murrowen.Resources;
using Murrowen.Runtime;
using Murrowen.UI;
using Murrowen.ViewModel;
using Murrowen.ViewModel.Training;
using R3;

namespace Murrowen.View;

/// <summary>
/// The configuration panel of the selection screen: shows the chosen exercise's stored sets,
/// repetitions, rest and detection method, writes every change straight back to its setting
/// file, feeds the growth preview, hides the guide once an exercise is chosen and opens the
/// history window.
/// </summary>
public sealed class TrainingConfigurator : Component
{
    /// <summary>Address of the history window template.</summary>
    public const string HistoryWindowAddress = "HistoryWindow";

    /// <summary>The detection methods' names, by code: what the code and the stored settings call them.</summary>
    public static readonly string[] DetectionLabels = ["タッチ", "傾き", "カウント"];

    /// <summary>What the detection-method tabs show, by code: the words of the rest of the game.</summary>
    public static readonly string[] DetectionDisplayLabels = ["Touch", "Tilt", "Timer"];

    private readonly List<IDisposable> _watches = [];
    private bool _isLoading;

    /// <summary>The select view-model's catalogue entry.</summary>
    public ClassCatalog.VIEWMODEL ViewModelClassName { get; set; } = ClassCatalog.VIEWMODEL.TrainingSelectViewModel;

    /// <summary>Number of sets.</summary>
    public ValueChanger? SetValue { get; set; }

    /// <summary>Rest between sets in seconds.</summary>
    public ValueChanger? IntervalValue { get; set; }

    /// <summary>Repetitions per set (seconds held for the holds).</summary>
    public ValueChanger? RepValue { get; set; }

    /// <summary>The detection-method toggles.</summary>
    public ToggleButtonValueGetter? DetectionMethod { get; set; }

    /// <summary>Shown while no exercise is chosen.</summary>
    public SceneObject? GuideObject { get; set; }

    /// <summary>The select view-model shared with the screen.</summary>
    public ITrainingSelectViewModel? ViewModel { get; private set; }

    /// <summary>The setting of the exercise the panel shows, none while nothing is chosen.</summary>
    public ITrainingSetting? SettingModel { get; private set; }

    /// <summary>The code a toggle caption (shown label or method name) stands for; anything unknown counts as touches (0).</summary>
    public static int CodeOf(string? label)
    {
        var index = label is null ? -1 : Array.IndexOf(DetectionDisplayLabels, label);
        if (index < 0 && label is not null)
        {
            index = Array.IndexOf(DetectionLabels, label);
        }

        return index < 0 ? 0 : index;
    }

    /// <summary>Shows the guide exactly while no exercise is chosen.</summary>
    public void ToggleConfigActivation(string? training) => GuideObject?.SetActive(string.IsNullOrEmpty(training));

    /// <summary>Opens the history window of the chosen exercise.</summary>
    public void OnClickHistory() => ResourceLoader.Instantiate(HistoryWindowAddress).Forget();

    /// <inheritdoc/>
    protected override void Awake() => RequestViewModel().Forget();

    /// <inheritdoc/>
    protected override void Start()
    {
        if (ViewModel is not { } viewModel || SetValue is null || IntervalValue is null || RepValue is null || DetectionMethod is null)
        {
            Log.Error("The configuration panel is missing its view-model or a control.");
            return;
        }

        // one subscription per pushed value: the exercise shown, each stepper and the detection
        // toggles; the panel's own writes while it loads an exercise are not changes of the player's
        _watches.Add(viewModel.ReactiveFigureMotion.Subscribe(key => OnExerciseChanged(key).Forget()));
        _watches.Add(SetValue.ReactiveNowValue.Subscribe(_ => OnPanelChanged()));
        _watches.Add(RepValue.ReactiveNowValue.Subscribe(_ => OnPanelChanged()));
        _watches.Add(IntervalValue.ReactiveNowValue.Subscribe(_ => OnPanelChanged()));
        _watches.Add(DetectionMethod.ReactiveSelectValue.Subscribe(_ => OnPanelChanged()));
    }

    /// <inheritdoc/>
    protected override void OnDestroy() => _watches.ForEach(w => w.Dispose());

    private async Task OnExerciseChanged(string key)
    {
        _isLoading = true;
        try
        {
            await LoadConfig(key);
        }
        finally
        {
            _isLoading = false;
        }

        Preview();
        ToggleConfigActivation(key);
    }

    private void OnPanelChanged()
    {
        if (_isLoading)
        {
            return;
        }

        Preview();
        Save();
    }

    private void Preview()
    {
        var growth = TrainingCharacterGrowth.Instance;
        growth.TrainingName = ViewModel?.FigureMotion ?? string.Empty;
        growth.Set = SetValue?.Value ?? 0;
        growth.Rep = RepValue?.Value ?? 0;
    }

    private async Task LoadConfig(string key)
    {
        // the exercise being left keeps what the panel shows
        Save();
        if (await ModelRequests.TrainingSetting(key, this) is not { } setting)
        {
            return;
        }

        SettingModel = setting;
        SetValue!.MaxValue = setting.MaxSet;
        SetValue.Value = setting.Set;
        IntervalValue!.Value = setting.Interval;
        RepValue!.MaxValue = setting.MaxRep;
        RepValue.Value = setting.Rep;
        DetectionMethod!.SetToggleActiveStatus(setting.ValidDetectionMethod);
        DetectionMethod.ChangeToggle(setting.DetectionMethod);
    }

    // Writes the file only when the panel shows something the setting does not hold yet, so each change is written once.
    private void Save()
    {
        if (SettingModel is not { } setting)
        {
            return;
        }

        var shown = (Set: SetValue!.Value, Interval: IntervalValue!.Value, Rep: RepValue!.Value, Method: CodeOf(DetectionMethod!.SelectValue));
        if (shown == (setting.Set, setting.Interval, setting.Rep, setting.DetectionMethod))
        {
            return;
        }

        setting.Set = shown.Set;
        setting.Interval = shown.Interval;
        setting.Rep = shown.Rep;
        setting.DetectionMethod = shown.Method;

        // a file that cannot be written is logged by the model; the next change tries again
        setting.Save();
    }

    private async Task RequestViewModel()
    {
        var response = await Messenger.InstanceRequest(new InstanceRequest(ClassCatalog.VIEWMODEL_CATALOG[ViewModelClassName], this));
        ViewModel = response.GetRequestObject(this) as ITrainingSelectViewModel;
    }
}
