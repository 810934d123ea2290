using Murrowen.Figure;
using R3;

namespace Murrowen.ViewModel.Training;

/// <summary>The exercise selection screen's view-model: the figure it shows and the chosen exercise (its figure motion).</summary>
public interface ITrainingSelectViewModel : IFigureViewModel, IViewModel
{
    /// <summary>The screen's background picture; this screen leaves it unset.</summary>
    ReactiveProperty<string?> ReactiveBackgroundFilename { get; }

    /// <summary>The address of the figure's template.</summary>
    string FigureModelName { get; }

    /// <summary>The chosen exercise key; empty while nothing is chosen.</summary>
    string FigureMotion { get; }
}
