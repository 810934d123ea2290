using Murrowen.Model;
using Murrowen.Model.User.Training;
using Murrowen.Resources;
using Murrowen.Runtime;
using Murrowen.ViewModel.Training;

namespace Murrowen.View.Training;

/// <summary>The history list: one line per stored training of the chosen exercise, newest first, or one line with the empty notice.</summary>
public sealed class HistoryManager : Component
{
    /// <summary>Address of the line template.</summary>
    public const string LineAddress = "HistoryLine";

    /// <summary>The select view-model's catalogue entry.</summary>
    public ClassCatalog.VIEWMODEL _ViewModelClassName { get; set; } = ClassCatalog.VIEWMODEL.TrainingSelectViewModel;

    /// <summary>The select view-model's catalogue entry.</summary>
    public ClassCatalog.VIEWMODEL ViewModelClassName => _ViewModelClassName;

    /// <summary>The select view-model.</summary>
    public ITrainingSelectViewModel? ViewModel { get; private set; }

    /// <summary>The chosen exercise's history.</summary>
    public TrainingHistory? History { get; private set; }

    /// <inheritdoc/>
    protected override void Start() => Fill().Forget();

    private async Task Fill()
    {
        ViewModel = await HistoryLookup.ViewModel(_ViewModelClassName, this);
        if (ViewModel is not { FigureMotion.Length: > 0 } viewModel)
        {
            return;
        }

        History = await HistoryLookup.History(viewModel.FigureMotion, this);
        if (await ResourceLoader.Load<Template>(LineAddress) is not { } line)
        {
            Log.Error($"The history line could not be loaded. address = {LineAddress}");
            return;
        }

        if (!SceneObject.Exists)
        {
            return;
        }

        var count = History?.Newest.Count ?? 0;
        for (var i = 0; i < Math.Max(count, 1); i++)
        {
            var instance = line.Instantiate(SceneObject);
            if (instance.GetComponent<HistoryLineSetter>() is { } setter)
            {
                setter.LineIndex = i;
            }
        }
    }
}
