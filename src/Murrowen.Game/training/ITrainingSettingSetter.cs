using Murrowen.ViewModel.Training;

namespace Murrowen.View.Training;

/// <summary>A component that configures a counter from the training in hand.</summary>
public interface ITrainingSettingSetter
{
    /// <summary>The training in hand; none until given.</summary>
    ITrainingViewModel? ViewModel { get; set; }
}
