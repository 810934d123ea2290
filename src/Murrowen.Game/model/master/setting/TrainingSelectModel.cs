using Murrowen.Model.Json;

namespace Murrowen.Model.Master.Setting;

/// <summary>The exercise selection screen's settings, file "TrainingSelectModel".</summary>
public sealed class TrainingSelectModel : AbstractModel, ITrainingSelectModel
{
    private static readonly PropertyTable<TrainingSelectModel> Table = new()
    {
        { nameof(Figure), m => m.Figure, (m, v) => m.Figure = v, (m, node) => m.SetFigureFromFile(node) },
        { nameof(FigureModelName), m => m.FigureModelName, (m, v) => m.FigureModelName = v },
    };

    /// <summary>Loads the settings file.</summary>
    public TrainingSelectModel() => Load();

    /// <inheritdoc/>
    public FigureInfo? Figure { get; set; }

    /// <inheritdoc/>
    public string? FigureModelName { get; set; }

    /// <inheritdoc/>
    protected override FilePath DefaultFilename => "TrainingSelectModel";

    /// <inheritdoc/>
    protected override IReadOnlyList<PersistedProperty> Properties => Table;

    /// <summary>File hook of <see cref="Figure"/>: a new placement from the JSON object.</summary>
    public void SetFigureFromFile(JSONNode node) => Figure = new FigureInfo(node);
}
