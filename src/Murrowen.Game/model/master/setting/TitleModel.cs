/*
 * Holds the title screen's two picture addresses, which start empty before the constructor calls
 * Load, and checks for the player's profile file afresh on each read of IsExistUserData.
 */
namespace Murrowen.Model.Master.Setting;

/// <summary>The title screen's settings, file "TitleModel".</summary>
public sealed class TitleModel : AbstractModel, ITitleModel
{
    /// <summary>
    /// IsExistUserData has no row because it is computed and has no setter.
    /// </summary>
    private static readonly PropertyTable<TitleModel> Table = new()
    {
        { nameof(BackgroundFilename), m => m.BackgroundFilename, (m, v) => m.BackgroundFilename = v },
        { nameof(LogoFilename), m => m.LogoFilename, (m, v) => m.LogoFilename = v },
    };

    /// <summary>Loads the settings file.</summary>
    public TitleModel() => Load();

    /// <inheritdoc/>
    public string BackgroundFilename { get; set; } = string.Empty;

    /// <inheritdoc/>
    public string LogoFilename { get; set; } = string.Empty;

    /// <inheritdoc/>
    public bool IsExistUserData => FileManager.Exists("UserData");

    /// <inheritdoc/>
    protected override FilePath DefaultFilename => "TitleModel";

    /// <inheritdoc/>
    protected override IReadOnlyList<PersistedProperty> Properties => Table;
}
