using Murrowen.Model.Json;

namespace Murrowen.Model.Master.Setting;

/// <summary>The home screen's settings, file "TopModel".</summary>
public sealed class TopModel : AbstractModel, ITopModel
{
    private static readonly PropertyTable<TopModel> Table = new()
    {
        { nameof(Figure), m => m.Figure, (m, v) => m.Figure = v, (m, node) => m.SetFigureFromFile(node) },
        { nameof(FigureModelName), m => m.FigureModelName, (m, v) => m.FigureModelName = v },
        { nameof(FigureBackgroundFilename), m => m.FigureBackgroundFilename, (m, v) => m.FigureBackgroundFilename = v },
    };

    /// <summary>Loads the settings file.</summary>
    public TopModel() => Load();

    /// <inheritdoc/>
    public FigureInfo? Figure { get; set; }

    /// <inheritdoc/>
    public string FigureModelName { get; set; } = string.Empty;

    /// <inheritdoc/>
    public string FigureBackgroundFilename { get; set; } = string.Empty;

    /// <inheritdoc/>
    protected override FilePath DefaultFilename => "TopModel";

    /// <inheritdoc/>
    protected override IReadOnlyList<PersistedProperty> Properties => Table;

    /// <summary>File hook of <see cref="Figure"/>: a new placement from the JSON object.</summary>
    public void SetFigureFromFile(JSONNode node) => Figure = new FigureInfo(node);
}
