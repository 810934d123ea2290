using R3;

namespace Murrowen.Figure;

/// <summary>The figure a screen shows: which model, its motion, scale and position, and a way to ask for a motion.</summary>
public interface IFigureViewModel
{
    /// <summary>The address of the figure's template.</summary>
    ReactiveProperty<string> ReactiveFigureModelName { get; }

    /// <summary>The motion the figure plays.</summary>
    ReactiveProperty<string> ReactiveFigureMotion { get; }

    /// <summary>The figure's local scale along X.</summary>
    ReactiveProperty<float> ReactiveFigureXScale { get; }

    /// <summary>The figure's local scale along Y.</summary>
    ReactiveProperty<float> ReactiveFigureYScale { get; }

    /// <summary>The figure's local scale along Z.</summary>
    ReactiveProperty<float> ReactiveFigureZScale { get; }

    /// <summary>The figure's world position along X.</summary>
    ReactiveProperty<float> ReactiveFigurePositionX { get; }

    /// <summary>The figure's world position along Y.</summary>
    ReactiveProperty<float> ReactiveFigurePositionY { get; }

    /// <summary>The figure's world position along Z.</summary>
    ReactiveProperty<float> ReactiveFigurePositionZ { get; }

    /// <summary>Asks for a motion (sets the figure motion, which sends the request to the figure).</summary>
    void SetMotion(string motionTrigger);
}
