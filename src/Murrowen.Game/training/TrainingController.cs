using Murrowen.App;
using Murrowen.Counter;
using Murrowen.Messaging;
using Murrowen.Model;
using Murrowen.Runtime;
using Murrowen.ViewModel.Training;

namespace Murrowen.View.Training;

/// <summary>
/// The set counter's controller: each time the set counter is enabled it picks the counting
/// object of the chosen detection method, gives its counter the set's counts (and the exercise's
/// time scale to a time counter) and shows it; once, it starts the figure's exercise motion.
/// </summary>
public sealed class TrainingController : Component, IView
{
    /// <summary>Name of the hero figure that plays the exercise's motion.</summary>
    public const string FigureName = "Tavrikamon";

    /// <summary>The counting objects by detection method: 0 touches, 1 tilt, 2 elapsed time; inactive in the template.</summary>
    public SceneObject?[] DetectionMethod { get; set; } = new SceneObject?[3];

    /// <summary>The training view-model's catalogue entry.</summary>
    public ClassCatalog.VIEWMODEL _ViewModelClassName { get; set; } = ClassCatalog.VIEWMODEL.TrainingViewModel;

    /// <summary>The training view-model's catalogue entry.</summary>
    public ClassCatalog.VIEWMODEL ViewModelClassName => _ViewModelClassName;

    /// <summary>The hero figure on the training stage.</summary>
    public SceneObject? Tavrikamon { get; set; }

    /// <summary>The training in hand, obtained when the controller is created.</summary>
    public ITrainingViewModel? ViewModel { get; private set; }

    /// <inheritdoc/>
    protected override void Awake() => RequestViewModel().Forget();

    /// <inheritdoc/>
    protected override void OnEnable()
    {
        if (ViewModel is not { IsLoadPlayerSetting: true } viewModel)
        {
            Log.Warning("The set counter was enabled before the training's setting was loaded.");
            return;
        }

        var method = viewModel.DetectionMethod;
        if (method < 0 || method >= DetectionMethod.Length || DetectionMethod[method] is not { } counting)
        {
            Log.Error($"No counting object for the detection method. method = {method}");
            return;
        }

        if (counting.GetComponentInChildren<ICounter>(includeInactive: true) is { } counter)
        {
            counter.SetStartCount(0);
            counter.SetEndCount(viewModel.CountPerSet);
            // Only an exact time counter takes the exercise's time scale: the rest timer, a time counter too, keeps real seconds.
            if (counter.GetType() == typeof(TimeCounter))
            {
                ((TimeCounter)counter).SetTimeScale(viewModel.TimeScale);
            }
        }
        else
        {
            Log.Warning($"The counting object holds no counter. object = {counting.Path}");
        }

        counting.SetActive(true);
    }

    /// <inheritdoc/>
    protected override void Start()
    {
        if (ViewModel is not { } viewModel)
        {
            return;
        }

        Messenger.Publish(new FigureMotionChangeRequest(FigureName, viewModel.TrainingMotion, this));
        if (Exercises.Find(viewModel.TrainingMotion)?.TrainingFigurePosition is { } place && Tavrikamon is not null)
        {
            Tavrikamon.Transform.LocalPosition = place;
        }
    }

    private async Task RequestViewModel()
    {
        var className = ClassCatalog.VIEWMODEL_CATALOG[_ViewModelClassName];
        var response = await Messenger.InstanceRequest(new InstanceRequest(className, this));
        ViewModel = response.GetRequestObject(this) as ITrainingViewModel;
    }
}
