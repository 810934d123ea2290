using Murrowen.Figure;
using R3;

namespace Murrowen.ViewModel.Top;

/// <summary>The home screen's figure and the picture behind it.</summary>
public interface ITopViewModel : IFigureViewModel, IViewModel
{
    /// <summary>Address of the picture behind the figure.</summary>
    ReactiveProperty<string> ReactiveBackgroundFilename { get; }
}
