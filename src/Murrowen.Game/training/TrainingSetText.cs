using System.Globalization;
using Murrowen.Runtime;
using Murrowen.Runtime.Ui;

namespace Murrowen.View.Training;

/// <summary>Shows which set of how many is under way ("Set 2 / 3"), and nothing before the first set.</summary>
public sealed class TrainingSetText : Component
{
    private int _shownSet = -1;
    private int _shownTotal = -1;

    /// <summary>The training loop whose set is shown.</summary>
    public TrainingSetManager? Manager { get; set; }

    /// <summary>The label that shows it.</summary>
    public Label? Label { get; set; }

    /// <inheritdoc/>
    protected override void Update()
    {
        if (Manager is null || Label is null || (Manager.NowSet == _shownSet && Manager.Set == _shownTotal))
        {
            return;
        }

        _shownSet = Manager.NowSet;
        _shownTotal = Manager.Set;
        Label.Text = _shownSet == 0 ? string.Empty : string.Format(CultureInfo.InvariantCulture, "Set {0} / {1}", _shownSet, _shownTotal);
    }
}
