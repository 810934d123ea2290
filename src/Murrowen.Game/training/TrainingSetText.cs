using System.Globalization;
using Murrowen.Runtime;
using Murrowen.Runtime.Ui;

namespace Murrowen.View.Training;

/// <summary>Shows the exercise by its name and which set of how many is under way ("Set 2 / 3", nothing before the first set).</summary>
public sealed class TrainingSetText : Component
{
    private int _shownSet = -1;
    private int _shownTotal = -1;
    private string? _shownTraining;

    /// <summary>The training loop whose set is shown.</summary>
    public TrainingSetManager? Manager { get; set; }

    /// <summary>The label that shows the set.</summary>
    public Label? Label { get; set; }

    /// <summary>The label that shows the exercise.</summary>
    public Label? ExerciseLabel { get; set; }

    /// <summary>The names the exercises are shown by, by key; a key without a name shows as it is.</summary>
    public IReadOnlyDictionary<string, string> ExerciseNames { get; set; } = new Dictionary<string, string>();

    /// <inheritdoc/>
    protected override void Update()
    {
        if (Manager is null)
        {
            return;
        }

        if (ExerciseLabel is not null && !ReferenceEquals(Manager.Training, _shownTraining))
        {
            _shownTraining = Manager.Training;
            ExerciseLabel.Text = ExerciseNames.TryGetValue(_shownTraining, out var name) ? name : _shownTraining;
        }

        if (Label is null || (Manager.NowSet == _shownSet && Manager.Set == _shownTotal))
        {
            return;
        }

        _shownSet = Manager.NowSet;
        _shownTotal = Manager.Set;
        Label.Text = _shownSet == 0 ? string.Empty : string.Format(CultureInfo.InvariantCulture, "Set {0} / {1}", _shownSet, _shownTotal);
    }
}
