using Murrowen.Figure;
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
public sealed class TopViewModel : FigureViewModel, ITopViewModel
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

    /// <summary>The background's address.</summary>
    public string BackgroundFilename => ReactiveBackgroundFilename.Value;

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
            Place(figure);
        }

        disposable.Add(WatchMotion());
    }

    private async Task RequestModel()
    {
        var response = await Messenger.InstanceRequest(new InstanceRequest(ClassCatalog.MODEL_CATALOG[ClassName], this));
        Model = response.GetRequestObject(this) as ITopModel;
    }
}
