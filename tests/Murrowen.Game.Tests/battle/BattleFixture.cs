/*
 * Builds combatants with chosen numbers for the rule tests, with defaults for whatever a test
 * leaves out.
 */
using Murrowen.Battle;
using Murrowen.Model;
using Murrowen.Model.Master.Enemy;
using Murrowen.Model.User.Player;

namespace Murrowen.Game.Tests.Battle;

/// <summary>Combatants built from the real models: the profile's status and an enemy file.</summary>
internal static class BattleFixture
{
    /// <summary>
    /// Overwrites the loaded user profile, so ModelManager.Load must have run. The change outlasts
    /// the call, and a later SetMyCharacter picks up the same numbers.
    /// </summary>
    public static BattleCharacter Player(int atk = 482, int defence = 128, int hp = 2000, int agility = 100)
    {
        var profile = ModelManager.Instance.UserData;
        (profile.Name, profile.Attack, profile.Defence, profile.HP, profile.Agility) = ("Mira", atk, defence, hp, agility);
        return new BattleCharacter(new CharacterStatus());
    }

    public static BattleCharacter Enemy(int atk = 100, int defence = 80, int hp = 1000, int agility = 50) =>
        new(new EnemyCharacter("NoSuchFile") { Strength = atk, Defence = defence, HP = hp, Agility = agility, Name = "Tavrikamon", CharacterFilename = "tavrikamon" });
}
