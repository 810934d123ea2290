namespace Murrowen.Model.Master.Setting;

/// <summary>The home screen's settings.</summary>
public interface ITopModel : IModel
{
    /// <summary>The figure placement, none when the file gives none.</summary>
    FigureInfo? Figure { get; }

    /// <summary>Name of the figure's scene object.</summary>
    string FigureModelName { get; }

    /// <summary>Address of the picture behind the figure.</summary>
    string FigureBackgroundFilename { get; }
}
