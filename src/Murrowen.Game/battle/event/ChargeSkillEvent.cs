using System.Collections;
using Murrowen.Messaging;
using Murrowen.Runtime;
using Murrowen.Sound;

namespace Murrowen.Battle.Event;

/// <summary>The charge skill: its sound and voice, a 2.5 s wind-up, then the attack's effect, and the attacker's CP spent.</summary>
public sealed class ChargeSkillEvent(BattleCharacter attacker) : AttackEvent(attacker)
{
    private const float WindUpSeconds = 2.5f;

    /// <summary>The charge skill's sound effect.</summary>
    public const string SoundEffect = "se_cs";

    /// <inheritdoc/>
    public override IEnumerator Execute()
    {
        Messenger.Publish(SoundManagementRequest.CreateSERequest(SoundEffect));
        var effect = BattleResourceManager.Instance.GetAttackEffect(Attacker);
        Messenger.Publish(SoundManagementRequest.CreateVoiceRequest(BattleVoices.ChargeSkill(Attacker)));
        yield return new WaitForSeconds(WindUpSeconds);
        EventExecuter.Instance!.PlayEffect(Attacker, effect, true);
        Attacker.ResetCP();
    }
}
