namespace Murrowen.Model.Master.Setting;

/// <summary>The exercise selection screen's settings.</summary>
public interface ITrainingSelectModel : IModel
{
    /// <summary>The figure placement, none when the file gives none.</summary>
    FigureInfo? Figure { get; }

    /// <summary>Name of the figure's scene object; none until the file names one.</summary>
    string? FigureModelName { get; }
}
