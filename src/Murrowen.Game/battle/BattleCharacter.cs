using Murrowen.Messaging;
using Murrowen.Model;
using Murrowen.Model.User.Player;
using R3;

namespace Murrowen.Battle;

/// <summary>
/// The in-battle copy of one character: hit points, charge points, attack, defence, agility
/// and the guard and auto-move flags. Its actions go out as requests to the battle controller.
/// </summary>
public sealed class BattleCharacter
{
    /// <summary>The most charge points a combatant holds; the charge skill needs all of them.</summary>
    public const int MaxCP = 100;

    private int _Defence;

    /// <summary>Builds a combatant from a character's status.</summary>
    public BattleCharacter(ICharacterStatus status)
    {
        CharacterStatus = status;
        MaxHP = status.HP;
        ReactiveHP = new ReactiveProperty<int>(status.HP);
        ReactiveCP = new ReactiveProperty<int>(0);
        Atk = status.Strength;
        Agility = status.Agility;
        _Defence = status.Defence;
        CharacterFilename = status.CharacterFilename ?? string.Empty;
        CharacterIcon = "icon_" + CharacterFilename + status.BodyTypeId;
        Name = status.Name ?? string.Empty;
        IsPlayerble = status.GetType() == typeof(CharacterStatus);
        IsAutoMove = !IsPlayerble;
        CharacterAttackEffect = IsPlayerble ? "eff_weapon_slash" : "eff_weapon_knock";
    }

    /// <summary>The status the combatant was built from.</summary>
    public ICharacterStatus CharacterStatus { get; private set; }

    /// <summary>Stem of the character's asset addresses.</summary>
    public string CharacterFilename { get; private set; }

    /// <summary>Address of the icon sprite.</summary>
    public string CharacterIcon { get; private set; }

    /// <summary>Address of the attack effect template.</summary>
    public string CharacterAttackEffect { get; private set; }

    /// <summary>Display name.</summary>
    public string Name { get; private set; }

    /// <summary>Current hit points, for the HP bar.</summary>
    public ReactiveProperty<int> ReactiveHP { get; }

    /// <summary>Current hit points.</summary>
    public int HP { get => ReactiveHP.Value; private set => ReactiveHP.Value = value; }

    /// <summary>Upper bound of the hit points.</summary>
    public int MaxHP { get; private set; }

    /// <summary>Current charge points, for the CP bar.</summary>
    public ReactiveProperty<int> ReactiveCP { get; }

    /// <summary>Current charge points, 0 to 100.</summary>
    public int CP { get => ReactiveCP.Value; private set => ReactiveCP.Value = value; }

    /// <summary>Attack.</summary>
    public int Atk { get; private set; }

    /// <summary>Defence: four times the base while guarding.</summary>
    public int Defence
    {
        get => IsGuard ? Saturated(_Defence * 4L) : _Defence;
        private set => _Defence = value;
    }

    /// <summary>Agility, the weight in the turn draw.</summary>
    public int Agility { get; private set; }

    /// <summary>True for the player's character.</summary>
    public bool IsPlayerble { get; private set; }

    /// <summary>True when the combatant chooses its own actions.</summary>
    public bool IsAutoMove { get; private set; }

    /// <summary>True from its guard until its next turn begins.</summary>
    public bool IsGuard { get; private set; }

    private BattleCharacter? Opponent => IsPlayerble ? BattleCharacterHolder.Instance.Enemy : BattleCharacterHolder.Instance.Me;

    /// <summary>Attacks the opponent.</summary>
    public void Attack() => Publish(new AttackRequest(this, Opponent!));

    /// <summary>Guards at once and tells the controller.</summary>
    public void Guard()
    {
        IsGuard = true;
        Publish(new GuardRequest(this, this));
    }

    /// <summary>Uses the charge skill on the opponent.</summary>
    public void ExecuteChargeSkill() => Publish(new ExecuteChargeSkillRequest(this, Opponent!));

    /// <summary>An auto-moving combatant's choice: the charge skill when charged, else an attack; it never guards.</summary>
    public void AutoMove()
    {
        if (!IsAutoMove)
        {
            return;
        }

        if (CP == MaxCP)
        {
            ExecuteChargeSkill();
        }
        else
        {
            Attack();
        }
    }

    /// <summary>Adds charge points, kept within 0 to 100.</summary>
    public void AddCP(int cp) => CP = (int)Math.Clamp((long)CP + cp, 0, MaxCP);

    /// <summary>Spends every charge point.</summary>
    public void ResetCP() => CP = 0;

    /// <summary>Adds hit points (negative for damage), kept within 0 and the maximum.</summary>
    public void AddHP(int addValue = 0) => HP = (int)Math.Clamp((long)HP + addValue, 0, Math.Max(0, MaxHP));

    /// <summary>The attack button: only for the player choosing by hand.</summary>
    public void OnClickAttack()
    {
        if (IsPlayerble && !IsAutoMove)
        {
            Attack();
        }
    }

    /// <summary>The guard button: only for the player choosing by hand.</summary>
    public void OnClickGuard()
    {
        if (IsPlayerble && !IsAutoMove)
        {
            Guard();
        }
    }

    /// <summary>The charge skill button: only for the player choosing by hand, when fully charged.</summary>
    public void OnClickChargeSkill()
    {
        if (IsPlayerble && !IsAutoMove && CP >= MaxCP)
        {
            ExecuteChargeSkill();
        }
    }

    /// <summary>The combatant's turn begins: its guard ends.</summary>
    public void MovingInitialize() => IsGuard = false;

    /// <summary>The auto button of the battle screen.</summary>
    public void ToggleAutoMove() => IsAutoMove = !IsAutoMove;

    /// <summary>
    /// Strengthens the enemy by the number of battles won: 200 HP per win, fully healed, and
    /// the win count plus 50 attack, plus 50 defence, plus 100 agility. The player's character is left as it is.
    /// </summary>
    public void FixStatus(int winCount)
    {
        if (IsPlayerble)
        {
            return;
        }

        MaxHP = Saturated(MaxHP + (200L * winCount));
        HP = MaxHP;
        Atk = Saturated((long)Atk + winCount + 50);
        Defence = Saturated((long)_Defence + winCount + 50);
        Agility = Saturated((long)Agility + winCount + 100);
    }

    private static int Saturated(long value) => (int)Math.Clamp(value, int.MinValue, int.MaxValue);

    private static void Publish(BattleActionRequest request) => Messenger.Publish(request);
}
