using Murrowen.Messaging;
using Murrowen.Model;
using Murrowen.Runtime;

namespace Murrowen.Battle;

/// <summary>Holds the two combatants of the coming battle, rebuilt from the current models before each one.</summary>
public sealed class BattleCharacterHolder
{
    private static BattleCharacterHolder? _instance;

    static BattleCharacterHolder() => ProcessState.OnReset(() => _instance = null);

    private BattleCharacterHolder()
    {
    }

    /// <summary>The single holder, created on first use.</summary>
    public static BattleCharacterHolder Instance => _instance ??= new BattleCharacterHolder();

    /// <summary>The player's combatant, none until set.</summary>
    public BattleCharacter? Me { get; private set; }

    /// <summary>The enemy, none until set.</summary>
    public BattleCharacter? Enemy { get; private set; }

    /// <summary>Builds the enemy from its master data file; a failure is logged and the previous enemy stays.</summary>
    public void SetEnemy(string filename) =>
        Combatant(ClassCatalog.MODEL.EnemyCharacter, [filename], built => Enemy = built).Forget();

    /// <summary>Builds the player's combatant from the profile; a failure is logged and the previous one stays.</summary>
    public void SetMyCharacter() =>
        Combatant(ClassCatalog.MODEL.CharacterStatus, null, built => Me = built).Forget();

    private async Task Combatant(ClassCatalog.MODEL model, object?[]? args, Action<BattleCharacter> store)
    {
        var response = await Messenger.InstanceRequest(new InstanceRequest(ClassCatalog.MODEL_CATALOG[model], this, args));
        var status = response.GetRequestObject(this) as ICharacterStatus
            ?? throw new InvalidCastException($"{ClassCatalog.MODEL_CATALOG[model]} gave no character status.");
        store(new BattleCharacter(status));
    }
}
