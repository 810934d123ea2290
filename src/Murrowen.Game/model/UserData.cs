using R3;

namespace Murrowen.Model;

/// <summary>The player's profile: name, the four battle stats and the chosen looks, each behind a reactive property.</summary>
public sealed class UserData : AbstractModel
{
    /// <summary>Highest attack and defence.</summary>
    public const int MaxAttackOrDefence = 9999;

    /// <summary>Highest HP and agility.</summary>
    public const int MaxHPOrAgility = 99999;

    /// <summary>How many body types, voices and gender identities there are, numbered from 1: the numbers name their assets.</summary>
    public const int ChoiceCount = 3;

    private static readonly PropertyTable<UserData> Table = new()
    {
        { nameof(Name), m => m.Name, (m, v) => m.Name = v },
        { nameof(Attack), m => m.Attack, (m, v) => m.Attack = v },
        { nameof(HP), m => m.HP, (m, v) => m.HP = v },
        { nameof(Defence), m => m.Defence, (m, v) => m.Defence = v },
        { nameof(Agility), m => m.Agility, (m, v) => m.Agility = v },
        { nameof(CharacterType), m => m.CharacterType, (m, v) => m.CharacterType = v },
        { nameof(VoiceType), m => m.VoiceType, (m, v) => m.VoiceType = v },
        { nameof(GenderIdentity), m => m.GenderIdentity, (m, v) => m.GenderIdentity = v },
    };

    /// <summary>Starts with no name and zero values, then loads the profile file when there is one.</summary>
    public UserData()
    {
        if (FileManager.Exists(DefaultFilename))
        {
            Load();
        }
    }

    /// <summary>The character's name; none until the character has been created.</summary>
    public ReactiveProperty<string?> ReactiveName { get; } = new(null);

    /// <summary>Attack.</summary>
    public ReactiveProperty<int> ReactiveAttack { get; } = new(0);

    /// <summary>Hit points.</summary>
    public ReactiveProperty<int> ReactiveHP { get; } = new(0);

    /// <summary>Defence.</summary>
    public ReactiveProperty<int> ReactiveDefence { get; } = new(0);

    /// <summary>Agility.</summary>
    public ReactiveProperty<int> ReactiveAgility { get; } = new(0);

    /// <summary>Body type.</summary>
    public ReactiveProperty<int> ReactiveCharacterType { get; } = new(0);

    /// <summary>Voice type.</summary>
    public ReactiveProperty<int> ReactiveVoiceType { get; } = new(0);

    /// <summary>Gender.</summary>
    public ReactiveProperty<int> ReactiveGender { get; } = new(0);

    /// <summary>The character's name.</summary>
    public string? Name { get => ReactiveName.Value; set => ReactiveName.Value = value; }

    /// <summary>Attack.</summary>
    public int Attack { get => ReactiveAttack.Value; set => ReactiveAttack.Value = value; }

    /// <summary>Hit points.</summary>
    public int HP { get => ReactiveHP.Value; set => ReactiveHP.Value = value; }

    /// <summary>Defence.</summary>
    public int Defence { get => ReactiveDefence.Value; set => ReactiveDefence.Value = value; }

    /// <summary>Agility.</summary>
    public int Agility { get => ReactiveAgility.Value; set => ReactiveAgility.Value = value; }

    /// <summary>Body type.</summary>
    public int CharacterType { get => ReactiveCharacterType.Value; set => ReactiveCharacterType.Value = value; }

    /// <summary>Voice type.</summary>
    public int VoiceType { get => ReactiveVoiceType.Value; set => ReactiveVoiceType.Value = value; }

    /// <summary>Gender.</summary>
    public int GenderIdentity { get => ReactiveGender.Value; set => ReactiveGender.Value = value; }

    /// <inheritdoc/>
    protected override bool IsPlayersFile => true;

    /// <inheritdoc/>
    protected override FilePath DefaultFilename => "UserData";

    /// <inheritdoc/>
    protected override IReadOnlyList<PersistedProperty> Properties => Table;

    /// <summary>
    /// Keeps a read profile to what the game can play: attack and defence 0 to 9999, HP and
    /// agility 1 to 99999 (a hero without HP has lost before moving, one without agility never
    /// moves) and each choice one of the numbers that have assets (1 otherwise).
    /// </summary>
    protected override void KeepInRange()
    {
        Attack = Math.Clamp(Attack, 0, MaxAttackOrDefence);
        Defence = Math.Clamp(Defence, 0, MaxAttackOrDefence);
        HP = Math.Clamp(HP, 1, MaxHPOrAgility);
        Agility = Math.Clamp(Agility, 1, MaxHPOrAgility);
        CharacterType = KnownChoice(CharacterType);
        VoiceType = KnownChoice(VoiceType);
        GenderIdentity = KnownChoice(GenderIdentity);
    }

    /// <summary>Writes the profile file.</summary>
    public void Save() => SaveForFile("UserData");

    /// <summary>
    /// Adds a training's growth with the caps (attack and defence 9999, HP and agility 99999),
    /// resets the growth so it is applied once, and saves.
    /// </summary>
    public void Grow(IStatGrowth growth)
    {
        Attack = Capped(Attack, growth.AtkGrowth, MaxAttackOrDefence);
        Defence = Capped(Defence, growth.DefenceGrowth, MaxAttackOrDefence);
        HP = Capped(HP, growth.HPGrowth, MaxHPOrAgility);
        Agility = Capped(Agility, growth.AgilityGrowth, MaxHPOrAgility);
        growth.Reset();
        Save();
    }

    private static int KnownChoice(int number) => number is >= 1 and <= ChoiceCount ? number : 1;

    // A huge negative growth (from an edited setting file) stops at the lowest int instead of wrapping round to a huge stat.
    private static int Capped(int value, int growth, int cap) => (int)Math.Clamp((long)value + growth, int.MinValue, cap);
}
