using Murrowen.Messaging;
using Murrowen.Model;
using Murrowen.Model.Master.Setting;
using Murrowen.Runtime;
using R3;

namespace Murrowen.ViewModel.Training;

/// <summary>
/// The selection screen's view-model: the figure's model, scale and position from the screen's
/// master data, and the chosen exercise as the figure's motion. Every change of the motion asks
/// the figure to play it.
/// </summary>
public sealed class TrainingSelectViewModel : ITrainingSelectViewModel, IDisposable
{
    /// <summary>Made by the view-model manager; asks for the screen's model, then initialises.</summary>
    public TrainingSelectViewModel()
    {
        Initialize();
        RequestModel().Forget();
    }

    /// <summary>The screen's master-data model, once the model manager has answered.</summary>
    public ITrainingSelectModel? Model { get; private set; }

    /// <summary>The model catalogue entry of <see cref="Model"/>.</summary>
    public ClassCatalog.MODEL ClassName { get; } = ClassCatalog.MODEL.TrainingSelectModel;

    /// <summary>The view-model's own subscriptions.</summary>
    public List<IDisposable> disposable { get; } = [];

    /// <inheritdoc/>
    public ReactiveProperty<string> ReactiveFigureModelName { get; } = new(string.Empty);

    /// <inheritdoc/>
    public ReactiveProperty<string> ReactiveFigureMotion { get; } = new(string.Empty);

    /// <inheritdoc/>
    public ReactiveProperty<float> ReactiveFigureXScale { get; } = new(0f);

    /// <inheritdoc/>
    public ReactiveProperty<float> ReactiveFigureYScale { get; } = new(0f);

    /// <inheritdoc/>
    public ReactiveProperty<float> ReactiveFigureZScale { get; } = new(0f);

    /// <inheritdoc/>
    public ReactiveProperty<float> ReactiveFigurePositionX { get; } = new(0f);

    /// <inheritdoc/>
    public ReactiveProperty<float> ReactiveFigurePositionY { get; } = new(0f);

    /// <inheritdoc/>
    public ReactiveProperty<float> ReactiveFigurePositionZ { get; } = new(0f);

    /// <inheritdoc/>
    public ReactiveProperty<string?> ReactiveBackgroundFilename { get; } = new(null);

    /// <inheritdoc/>
    public string FigureModelName => ReactiveFigureModelName.Value;

    /// <inheritdoc/>
    public string FigureMotion => ReactiveFigureMotion.Value;

    /// <inheritdoc/>
    public void SetMotion(string motionTrigger) => ReactiveFigureMotion.Value = motionTrigger;

    /// <summary>Resets the model (which keeps nothing) and initialises again: nothing chosen.</summary>
    public void Reset()
    {
        Model?.Reset();
        Initialize();
    }

    /// <inheritdoc/>
    public void Dispose() => DisposeSubscriptions();

    private void Initialize()
    {
        DisposeSubscriptions();
        ReactiveFigureModelName.Value = Model?.FigureModelName ?? string.Empty;
        var figure = Model?.Figure;
        ReactiveFigureXScale.Value = figure?.FigureXScale ?? 1f;
        ReactiveFigureYScale.Value = figure?.FigureYScale ?? 1f;
        ReactiveFigureZScale.Value = figure?.FigureZScale ?? 1f;
        ReactiveFigurePositionX.Value = figure?.X ?? 0f;
        ReactiveFigurePositionY.Value = figure?.Y ?? 0f;
        ReactiveFigurePositionZ.Value = figure?.Z ?? 0f;
        ReactiveFigureMotion.Value = string.Empty;
        disposable.Add(Observable.EveryValueChanged(this, m => m.FigureMotion)
            .Subscribe(motion => Messenger.Publish(new FigureMotionChangeRequest(FigureModelName, motion, this))));
    }

    // The model manager answers within the request, so the figure's values are there before the constructor returns.
    private async Task RequestModel()
    {
        var response = await Messenger.InstanceRequest(new InstanceRequest(ClassCatalog.MODEL_CATALOG[ClassName], this));
        Model = response.GetRequestObject(this) as ITrainingSelectModel;
        Initialize();
    }

    private void DisposeSubscriptions()
    {
        disposable.ForEach(d => d.Dispose());
        disposable.Clear();
    }
}
