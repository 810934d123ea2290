using Murrowen.Messaging;
using Murrowen.Model;
using Murrowen.Model.Master.Setting;
using Murrowen.Runtime;
using R3;

namespace Murrowen.ViewModel.Top;

/// <summary>
/// The home screen's view-model: the figure and background from the home settings, and the
/// figure's motion, every change of which is sent to the figure as a motion request.
/// </summary>
public sealed class TopViewModel : ITopViewModel
{
    private readonly CompositeDisposable disposable = [];

    /// <summary>Made by the view-model manager: asks for the home settings and fills the values from them.</summary>
    public TopViewModel()
    {
        RequestModel().Forget();
        Initialize();
    }

    /// <summary>The home settings, once the model manager has answered.</summary>
    public ITopModel? Model { get; private set; }

    /// <summary>The model catalogue entry of <see cref="Model"/>.</summary>
    public ClassCatalog.MODEL ClassName { get; } = ClassCatalog.MODEL.TopModel;

    /// <inheritdoc/>
    public ReactiveProperty<string> ReactiveBackgroundFilename { get; } = new(string.Empty);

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

    /// <summary>The background's address.</summary>
    public string BackgroundFilename => ReactiveBackgroundFilename.Value;

    /// <summary>The figure's template address and object name.</summary>
    public string FigureModelName => ReactiveFigureModelName.Value;

    /// <summary>The figure's current motion.</summary>
    public string FigureMotion
    {
        get => ReactiveFigureMotion.Value;
        set => ReactiveFigureMotion.Value = value;
    }

    /// <inheritdoc/>
    public void SetMotion(string motionTrigger) => FigureMotion = motionTrigger;

    /// <summary>Resets the model and fills the values again; the motion is kept.</summary>
    public void Reset()
    {
        Model?.Reset();
        Initialize();
    }

    private void Initialize()
    {
        disposable.Clear();
        ReactiveBackgroundFilename.Value = Model?.FigureBackgroundFilename ?? string.Empty;
        ReactiveFigureModelName.Value = Model?.FigureModelName ?? string.Empty;
        if (Model?.Figure is { } figure)
        {
            ReactiveFigureXScale.Value = figure.FigureXScale;
            ReactiveFigureYScale.Value = figure.FigureYScale;
            ReactiveFigureZScale.Value = figure.FigureZScale;
            ReactiveFigurePositionX.Value = figure.X;
            ReactiveFigurePositionY.Value = figure.Y;
            ReactiveFigurePositionZ.Value = figure.Z;
        }

        disposable.Add(Observable.EveryValueChanged(ReactiveFigureMotion, p => p.Value).Subscribe(motion =>
            Messenger.Publish(new FigureMotionChangeRequest(FigureModelName, motion, this))));
    }

    private async Task RequestModel()
    {
        var response = await Messenger.InstanceRequest(new InstanceRequest(ClassCatalog.MODEL_CATALOG[ClassName], this));
        Model = response.GetRequestObject(this) as ITopModel;
    }
}
