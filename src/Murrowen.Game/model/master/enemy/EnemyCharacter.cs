namespace Murrowen.Model.Master.Enemy;

/// <summary>The battle's enemy, loaded from a master data file such as "TavrikamonStatus".</summary>
public sealed class EnemyCharacter : AbstractModel, ICharacterStatus
{
    private static readonly PropertyTable<EnemyCharacter> Table = new()
    {
        { nameof(Strength), m => m.Strength, (m, v) => m.Strength = v },
        { nameof(Agility), m => m.Agility, (m, v) => m.Agility = v },
        { nameof(HP), m => m.HP, (m, v) => m.HP = v },
        { nameof(Defence), m => m.Defence, (m, v) => m.Defence = v },
        { nameof(Level), m => m.Level, (m, v) => m.Level = v },
        { nameof(Name), m => m.Name, (m, v) => m.Name = v },
        { nameof(CharacterFilename), m => m.CharacterFilename, (m, v) => m.CharacterFilename = v },
        { nameof(BodyTypeId), m => m.BodyTypeId, (m, v) => m.BodyTypeId = v },
        { nameof(VoiceTypeId), m => m.VoiceTypeId, (m, v) => m.VoiceTypeId = v },
    };

    /// <summary>Starts with zero stats and body and voice 1, then loads the file.</summary>
    public EnemyCharacter(string filename) => Load(filename);

    /// <inheritdoc/>
    public int Strength { get; set; }

    /// <inheritdoc/>
    public int Agility { get; set; }

    /// <inheritdoc/>
    public int HP { get; set; }

    /// <inheritdoc/>
    public int Defence { get; set; }

    /// <summary>The enemy's level.</summary>
    public int Level { get; set; }

    /// <inheritdoc/>
    public string? Name { get; set; }

    /// <inheritdoc/>
    public string? CharacterFilename { get; set; }

    /// <inheritdoc/>
    public int BodyTypeId { get; set; } = 1;

    /// <inheritdoc/>
    public int VoiceTypeId { get; set; } = 1;

    /// <summary>Gender; never read from the file.</summary>
    public int GenderIdentity { get; set; }

    /// <inheritdoc/>
    protected override IReadOnlyList<PersistedProperty> Properties => Table;
}
