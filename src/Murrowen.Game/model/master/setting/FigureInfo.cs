using Murrowen.Model.Json;

namespace Murrowen.Model.Master.Setting;

/// <summary>How the 3D figure is placed on a screen; built from a JSON object of a screen's settings.</summary>
public sealed class FigureInfo : AbstractModel
{
    private static readonly PropertyTable<FigureInfo> Table = new()
    {
        { nameof(FigureFilename), m => m.FigureFilename, (m, v) => m.FigureFilename = v },
        { nameof(FigureXScale), m => m.FigureXScale, (m, v) => m.FigureXScale = v },
        { nameof(FigureYScale), m => m.FigureYScale, (m, v) => m.FigureYScale = v },
        { nameof(FigureZScale), m => m.FigureZScale, (m, v) => m.FigureZScale = v },
        { nameof(X), m => m.X, (m, v) => m.X = v },
        { nameof(Y), m => m.Y, (m, v) => m.Y = v },
        { nameof(Z), m => m.Z, (m, v) => m.Z = v },
        { nameof(Motion), m => m.Motion, (m, v) => m.Motion = v },
    };

    /// <summary>Starts at scale 1 and position 0, then applies the JSON object.</summary>
    public FigureInfo(JSONNode json) => Load(json);

    /// <summary>Address of the figure.</summary>
    public string FigureFilename { get; set; } = string.Empty;

    /// <summary>Scale along x.</summary>
    public float FigureXScale { get; set; } = 1.0f;

    /// <summary>Scale along y.</summary>
    public float FigureYScale { get; set; } = 1.0f;

    /// <summary>Scale along z.</summary>
    public float FigureZScale { get; set; } = 1.0f;

    /// <summary>Position x.</summary>
    public float X { get; set; }

    /// <summary>Position y.</summary>
    public float Y { get; set; }

    /// <summary>Position z.</summary>
    public float Z { get; set; }

    /// <summary>The motion the figure plays.</summary>
    public string Motion { get; set; } = string.Empty;

    /// <inheritdoc/>
    protected override IReadOnlyList<PersistedProperty> Properties => Table;
}
