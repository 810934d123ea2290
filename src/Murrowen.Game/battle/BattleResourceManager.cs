using Murrowen.Resources;
using Murrowen.Runtime;

namespace Murrowen.Battle;

/// <summary>
/// The pictures and effect templates of the coming battle, loaded one after the other from the
/// combatants' addresses. A missing one ends the load with <see cref="BattleResourceException"/>
/// and leaves <see cref="IsStandBy"/> false.
/// </summary>
public sealed class BattleResourceManager
{
    private static BattleResourceManager? _instance;

    static BattleResourceManager() => ProcessState.OnReset(() => _instance = null);

    private BattleResourceManager()
    {
    }

    /// <summary>The single manager, created on first use.</summary>
    public static BattleResourceManager Instance => _instance ??= new BattleResourceManager();

    /// <summary>The player's combatant, taken from the holder.</summary>
    public BattleCharacter? Me { get; private set; }

    /// <summary>The enemy, taken from the holder.</summary>
    public BattleCharacter? Enemy { get; private set; }

    /// <summary>True once everything has loaded for the current battle.</summary>
    public bool IsStandBy { get; private set; }

    /// <summary>The player's turn icon.</summary>
    public Sprite? MyIcon { get; private set; }

    /// <summary>The enemy's turn icon.</summary>
    public Sprite? EnemyIcon { get; private set; }

    /// <summary>The player's full picture.</summary>
    public Sprite? MyFg { get; private set; }

    /// <summary>The enemy's full picture.</summary>
    public Sprite? EnemyFg { get; private set; }

    /// <summary>The effect of the player's attack.</summary>
    public Template? MyAttackEffect { get; private set; }

    /// <summary>The effect of the enemy's attack.</summary>
    public Template? EnemyAttackEffect { get; private set; }

    /// <summary>Loads icons, pictures and effects of the holder's combatants, strictly one after the other.</summary>
    public async Task Initialize()
    {
        Me = BattleCharacterHolder.Instance.Me ?? throw new InvalidOperationException("The battle has no player's combatant.");
        Enemy = BattleCharacterHolder.Instance.Enemy ?? throw new InvalidOperationException("The battle has no enemy.");
        IsStandBy = false;
        MyIcon = await Required<Sprite>(Me.CharacterIcon);
        EnemyIcon = await Required<Sprite>(Enemy.CharacterIcon);
        MyFg = await Required<Sprite>(FgAddress(Me));
        EnemyFg = await Required<Sprite>(FgAddress(Enemy));
        MyAttackEffect = await Required<Template>(Me.CharacterAttackEffect);
        EnemyAttackEffect = await Required<Template>(Enemy.CharacterAttackEffect);
        IsStandBy = true;
    }

    /// <summary>The turn icon of a combatant.</summary>
    public Sprite? GetCharacterIcon(BattleCharacter character) => character.IsPlayerble ? MyIcon : EnemyIcon;

    /// <summary>The full picture of a combatant.</summary>
    public Sprite? GetCharacterFg(BattleCharacter character) => character.IsPlayerble ? MyFg : EnemyFg;

    /// <summary>The attack effect of a combatant.</summary>
    public Template? GetAttackEffect(BattleCharacter character) => character.IsPlayerble ? MyAttackEffect : EnemyAttackEffect;

    private static string FgAddress(BattleCharacter character) => character.CharacterFilename + character.CharacterStatus.BodyTypeId;

    private static async Task<T> Required<T>(string address)
        where T : class => await ResourceLoader.Load<T>(address) ?? throw new BattleResourceException(address);
}
