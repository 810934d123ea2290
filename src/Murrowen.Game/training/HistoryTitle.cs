using Murrowen.Model;
using Murrowen.Runtime;
using Murrowen.Runtime.Ui;

namespace Murrowen.View.Training;

/// <summary>
/// Names the history window after the chosen exercise ("Push-ups history") and tells the player
/// what to do while the window has nothing to show: choose an exercise first, or train it once.
/// </summary>
public sealed class HistoryTitle : Component
{
    /// <summary>The title while no exercise is chosen.</summary>
    public const string Unchosen = "Your progress";

    /// <summary>What the chart says while no exercise is chosen.</summary>
    public const string ChooseFirst = "Choose an exercise on the training screen first; its trainings will show here.";

    /// <summary>The select view-model's catalogue entry.</summary>
    public ClassCatalog.VIEWMODEL ViewModelClassName { get; set; } = ClassCatalog.VIEWMODEL.TrainingSelectViewModel;

    /// <summary>The window's title.</summary>
    public Label? Title { get; set; }

    /// <summary>The chart's notice, shown while there is no training.</summary>
    public Label? EmptyNotice { get; set; }

    /// <summary>The names the exercises are shown by, by key; a key without a name shows as it is.</summary>
    public IReadOnlyDictionary<string, string> ExerciseNames { get; set; } = new Dictionary<string, string>();

    /// <inheritdoc/>
    protected override void Start() => ShowName().Forget();

    private async Task ShowName()
    {
        var viewModel = await HistoryLookup.ViewModel(ViewModelClassName, this);
        if (!SceneObject.Exists)
        {
            return;
        }

        var key = viewModel?.FigureMotion;
        if (string.IsNullOrEmpty(key))
        {
            Title?.Text = Unchosen;
            EmptyNotice?.Text = ChooseFirst;
            return;
        }

        var name = ExerciseNames.TryGetValue(key, out var shown) ? shown : key;
        Title?.Text = name + " history";
        EmptyNotice?.Text = $"No {name.ToLowerInvariant()} yet. Press Start training and your first one shows here.";
    }
}
