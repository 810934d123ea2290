using Murrowen.Counter;
using Murrowen.Runtime;
using Murrowen.ViewModel.Training;

namespace Murrowen.View.Training;

/// <summary>Configures a touch counter from a given training: counts from 0 to the repetitions per set. The training screen's set counters are configured by their controller instead.</summary>
public sealed class TouchDetectionSettingSetter : Component, ITrainingSettingSetter
{
    /// <inheritdoc/>
    public ITrainingViewModel? ViewModel { get; set; }

    /// <summary>The counter to configure.</summary>
    public TouchCounter? touchCounter { get; set; }

    /// <inheritdoc/>
    protected override void OnEnable() => Configure().Forget();

    private async Task Configure()
    {
        await GameTask.WaitUntil(() => ViewModel is not null || !SceneObject.Exists);
        if (ViewModel is { IsLoadPlayerSetting: true } viewModel && touchCounter is not null)
        {
            touchCounter.InitializeCount = 0;
            touchCounter.EndCount = viewModel.CountPerSet;
        }
    }
}
