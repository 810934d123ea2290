using Murrowen.Messaging;
using Murrowen.Model;
using Murrowen.Model.Master.Setting;
using Murrowen.Model.Master.Training;
using Murrowen.Runtime;
using R3;

namespace Murrowen.ViewModel.Training;

/// <summary>
/// The one training view-model shared by the selection and training screens: the chosen
/// exercise, access to its stored setting, and the completion flag that the first
/// <see cref="TrainingEndRequest"/> of a training sets.
/// </summary>
public sealed class TrainingViewModel : ITrainingViewModel
{
    private readonly ReactiveProperty<bool> _isCompleted = new(false);

    /// <summary>Made by the view-model manager; asks for the training screen's model and starts listening for the end of a training.</summary>
    public TrainingViewModel()
    {
        RequestModel().Forget();
        Initialize();
    }

    /// <summary>The master-data model of the training screen, once the model manager has answered.</summary>
    public ITrainingModel? Model { get; private set; }

    /// <summary>The stored setting of the chosen exercise; none until one has been loaded.</summary>
    public ITrainingSetting? PlayerSetting { get; private set; }

    /// <summary>The model catalogue entry of <see cref="Model"/>.</summary>
    public ClassCatalog.MODEL ClassName { get; } = ClassCatalog.MODEL.TrainingModel;

    /// <inheritdoc/>
    public string TrainingMotion { get; private set; } = string.Empty;

    /// <inheritdoc/>
    public ReadOnlyReactiveProperty<bool> IsCompleted => _isCompleted;

    /// <summary>The subscription to <see cref="TrainingEndRequest"/>.</summary>
    public IDisposable? Disposable { get; private set; }

    /// <inheritdoc/>
    public int Interval => Setting.Interval;

    /// <inheritdoc/>
    public int Set => Setting.Set;

    /// <inheritdoc/>
    public int CountPerSet => Setting.Rep;

    /// <inheritdoc/>
    /// <remarks>A stored code the exercise does not offer (a hand-edited file) counts with its first offered method instead.</remarks>
    public int DetectionMethod => UsableDetectionMethod(Setting);

    /// <inheritdoc/>
    public float TimeScale => Setting.TimeScale;

    /// <inheritdoc/>
    public int LectureSpriteNum => Setting.LectureSpriteNum;

    /// <inheritdoc/>
    public bool IsLoadPlayerSetting => PlayerSetting is not null;

    private ITrainingSetting Setting =>
        PlayerSetting ?? throw new InvalidOperationException("The exercise's setting has not been loaded yet.");

    /// <inheritdoc/>
    public void SetTrainingMotion(string motion) => TrainingMotion = motion;

    /// <inheritdoc/>
    public void SetTrainingComplete() => _isCompleted.Value = true;

    /// <summary>Resets the model and starts a fresh training: no exercise chosen, not completed. The loaded setting stays until the next load.</summary>
    public void Reset()
    {
        Model?.Reset();
        Initialize();
    }

    /// <summary>Loads the setting model named after the chosen exercise; with no exercise or no such setting the setting stays as it was.</summary>
    public async Task LoadPlayerSetting()
    {
        if (TrainingMotion.Length == 0)
        {
            return;
        }

        if (TrainingSettings.RequestFor(TrainingMotion, this) is { } request)
        {
            var response = await Messenger.InstanceRequest(request);
            PlayerSetting = response.GetRequestObject(this) as ITrainingSetting;
        }
    }

    private static int UsableDetectionMethod(ITrainingSetting setting)
    {
        var code = setting.DetectionMethod;
        if (Array.IndexOf(setting.ValidDetectionMethod, code) >= 0)
        {
            return code;
        }

        var fallback = setting.ValidDetectionMethod.Length > 0 ? setting.ValidDetectionMethod[0] : 0;
        Log.Warning($"The stored detection method is not offered by the exercise; counting with {fallback}. training = {setting.TrainingName}, method = {code}");
        return fallback;
    }

    private void Initialize()
    {
        Disposable?.Dispose();
        TrainingMotion = string.Empty;
        _isCompleted.Value = false;
        Disposable = Messenger.Subscribe<TrainingEndRequest>(_ => SetTrainingComplete());
    }

    private async Task RequestModel()
    {
        var response = await Messenger.InstanceRequest(new InstanceRequest(ClassCatalog.MODEL_CATALOG[ClassName], this));
        Model = response.GetRequestObject(this) as ITrainingModel;
    }
}
