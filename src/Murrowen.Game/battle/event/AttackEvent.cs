using System.Collections;
using Murrowen.Messaging;
using Murrowen.Runtime;
using Murrowen.Sound;

namespace Murrowen.Battle.Event;

/// <summary>An attack: the effect lands on the opponent with the attacker's voice, and 0.2 s later the attacker gains 10 CP.</summary>
public class AttackEvent(BattleCharacter attacker) : BattleEvent
{
    private const float CPDelaySeconds = 0.2f;

    /// <summary>The attacking combatant.</summary>
    protected BattleCharacter Attacker { get; set; } = attacker;

    /// <inheritdoc/>
    public override IEnumerator Execute()
    {
        EventExecuter.Instance!.PlayEffect(Attacker, BattleResourceManager.Instance.GetAttackEffect(Attacker), true);
        Messenger.Publish(SoundManagementRequest.CreateVoiceRequest(BattleVoices.Attack(Attacker)));
        yield return new WaitForSeconds(CPDelaySeconds);
        Attacker.AddCP(CombatRules.AttackCP);
    }
}
