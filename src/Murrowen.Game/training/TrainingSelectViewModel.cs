using Murrowen.Figure;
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
public sealed class TrainingSelectViewModel : FigureViewModel, ITrainingSelectViewModel, IDisposable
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
    public ReactiveProperty<string?> ReactiveBackgroundFilename { get; } = new(null);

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
        Place(Model?.Figure);
        ReactiveFigureMotion.Value = string.Empty;
        disposable.Add(WatchMotion());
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
