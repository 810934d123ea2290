using System.Numerics;
using Murrowen.App;
using Murrowen.Figure;
using Murrowen.Messaging;
using Murrowen.Model;
using Murrowen.Resources;
using Murrowen.Runtime;
using Murrowen.Runtime.Ui;
using Murrowen.ViewModel;
using Murrowen.ViewModel.Training;
using Quorvane;
using R3;

namespace Murrowen.View.Training;

/// <summary>
/// The exercise selection screen: resets both view-models, places the figure, lets the decide
/// button act only while an exercise is chosen, and on decide hands the exercise to the training
/// view-model and moves to the training screen.
/// </summary>
public sealed class TrainingSelectView : Component, IView
{
    private readonly List<IDisposable> _watches = [];

    /// <summary>The select view-model's catalogue entry.</summary>
    public ClassCatalog.VIEWMODEL _ViewModelClassName { get; set; } = ClassCatalog.VIEWMODEL.TrainingSelectViewModel;

    /// <summary>The select view-model's catalogue entry.</summary>
    public ClassCatalog.VIEWMODEL ViewModelClassName => _ViewModelClassName;

    /// <summary>The training view-model's catalogue entry.</summary>
    public ClassCatalog.VIEWMODEL _TrainingViewModelClass { get; set; } = ClassCatalog.VIEWMODEL.TrainingViewModel;

    /// <summary>The training view-model's catalogue entry.</summary>
    public ClassCatalog.VIEWMODEL TrainingViewModelClass => _TrainingViewModelClass;

    /// <summary>The decide button.</summary>
    public Button? _DecideButtton { get; set; }

    /// <summary>The decide button.</summary>
    public Button? DecideButton => _DecideButtton;

    /// <summary>The holder the figure model is placed under.</summary>
    public SceneObject? _Figure { get; set; }

    /// <summary>The holder the figure model is placed under.</summary>
    public SceneObject? Figure => _Figure;

    /// <summary>The select view-model.</summary>
    public ITrainingSelectViewModel? ViewModel { get; private set; }

    /// <summary>The training view-model.</summary>
    public ITrainingViewModel? TrainingViewModel { get; private set; }

    /// <summary>Hands the chosen exercise to the training view-model and moves to the training screen.</summary>
    public void OnClickDecide()
    {
        if (ViewModel is null || TrainingViewModel is null || ViewModel.FigureMotion.Length == 0)
        {
            return;
        }

        TrainingViewModel.SetTrainingMotion(ViewModel.FigureMotion);
        Messenger.Publish(SceneOperationRequest.CreateSceneRequest([new(Constants.SCENE_TRAINING, SceneOperation.Move)]));
    }

    /// <inheritdoc/>
    protected override void Awake() => Open().Forget();

    /// <inheritdoc/>
    protected override void OnDestroy() => _watches.ForEach(w => w.Dispose());

    private async Task Open()
    {
        ViewModel = await Request<ITrainingSelectViewModel>(_ViewModelClassName);
        ViewModel?.Reset();
        TrainingViewModel = await Request<ITrainingViewModel>(_TrainingViewModelClass);
        TrainingViewModel?.Reset();
        if (ViewModel is null)
        {
            Log.Error("The selection screen got no view-model.");
        }
        else
        {
            await PlaceFigure(ViewModel.FigureModelName);
            Bind(ViewModel);
        }

        TrainingCharacterGrowth.Instance.Reset();

        // Released whatever happened above, so a missing figure never leaves the loading window up.
        LoadingWindowManager.Instance?.UnsetLoadingWindow();
    }

    private void Bind(ITrainingSelectViewModel viewModel)
    {
        _watches.Add(viewModel.ReactiveFigureModelName.Skip(1).Subscribe(name => ReplaceFigure(name).Forget()));
        _watches.Add(viewModel.ReactiveFigureMotion.Subscribe(motion =>
        {
            if (_DecideButtton is not null)
            {
                _DecideButtton.Interactable = motion.Length != 0;
            }
        }));
    }

    private async Task ReplaceFigure(string name)
    {
        foreach (var child in _Figure?.Children.ToArray() ?? [])
        {
            SceneObject.Destroy(child);
        }

        await PlaceFigure(name);
    }

    // A figure that cannot be loaded is logged and the screen goes on without it.
    private async Task PlaceFigure(string name)
    {
        if (name.Length == 0 || _Figure is not { Exists: true } holder || ViewModel is not { } viewModel)
        {
            return;
        }

        try
        {
            if (await ResourceLoader.Instantiate(name, holder) is not { } figure)
            {
                Log.Error($"The figure could not be placed. address = {name}");
                return;
            }

            figure.Name = name;
            figure.Transform.Position = new Vector3(viewModel.ReactiveFigurePositionX.Value, viewModel.ReactiveFigurePositionY.Value, viewModel.ReactiveFigurePositionZ.Value);
            figure.Transform.LocalScale = new Vector3(viewModel.ReactiveFigureXScale.Value, viewModel.ReactiveFigureYScale.Value, viewModel.ReactiveFigureZScale.Value);
            await FigureReady.Shown(figure);
        }
        catch (Exception failure)
        {
            Log.Error($"The figure could not be placed. address = {name}\n{failure}");
        }
    }

    private async Task<T?> Request<T>(ClassCatalog.VIEWMODEL entry)
        where T : class
    {
        var response = await Messenger.InstanceRequest(new InstanceRequest(ClassCatalog.VIEWMODEL_CATALOG[entry], this));
        return response.GetRequestObject(this) as T;
    }
}
