using Murrowen.Messaging;
using Murrowen.Model.Master.Setting;
using R3;

namespace Murrowen.Figure;

/// <summary>
/// The figure values a screen's view-model hands its figure (model, motion, scale, position),
/// with the placing from a screen's figure settings and the watch that sends each motion to the figure.
/// </summary>
public abstract class FigureViewModel : IFigureViewModel
{
    /// <inheritdoc/>
    public ReactiveProperty<string> ReactiveFigureModelName { get; } = new(string.Empty);

    /// <inheritdoc/>
    public ReactiveProperty<string> ReactiveFigureMotion { get; } = new(string.Empty);

    /// <inheritdoc/>
    public ReactiveProperty<float> ReactiveFigureXScale { get; } = new(0f);

    /// <inheritdoc/>
    public ReactiveProperty<float> ReactiveFigureYScale { get; } = new(0f);

    /// <inheritdoc/>
    public ReactiveProperty<float> ReactiveFigureZScale { get; } = new(0f);

    /// <inheritdoc/>
    public ReactiveProperty<float> ReactiveFigurePositionX { get; } = new(0f);

    /// <inheritdoc/>
    public ReactiveProperty<float> ReactiveFigurePositionY { get; } = new(0f);

    /// <inheritdoc/>
    public ReactiveProperty<float> ReactiveFigurePositionZ { get; } = new(0f);

    /// <summary>The figure's template address and object name.</summary>
    public string FigureModelName => ReactiveFigureModelName.Value;

    /// <summary>The figure's current motion.</summary>
    public string FigureMotion => ReactiveFigureMotion.Value;

    /// <inheritdoc/>
    public void SetMotion(string motionTrigger) => ReactiveFigureMotion.Value = motionTrigger;

    /// <summary>Takes scale and position from the figure settings; without settings, unit scale at the origin.</summary>
    protected void Place(FigureInfo? figure)
    {
        ReactiveFigureXScale.Value = figure?.FigureXScale ?? 1f;
        ReactiveFigureYScale.Value = figure?.FigureYScale ?? 1f;
        ReactiveFigureZScale.Value = figure?.FigureZScale ?? 1f;
        ReactiveFigurePositionX.Value = figure?.X ?? 0f;
        ReactiveFigurePositionY.Value = figure?.Y ?? 0f;
        ReactiveFigurePositionZ.Value = figure?.Z ?? 0f;
    }

    /// <summary>Sends the current motion and each change of it to the figure as a motion request; dispose to stop.</summary>
    protected IDisposable WatchMotion() =>
        ReactiveFigureMotion.Subscribe(motion => Messenger.Publish(new FigureMotionChangeRequest(FigureModelName, motion, this)));
}
