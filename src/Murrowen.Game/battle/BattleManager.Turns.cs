/*
 * Runs one turn as a coroutine that ExecuteRequest repeats until the battle is decided. PlayTurn
 * takes the next mover, waits until a BattleActionRequest has filled Action, turns it into entries
 * of EventList and has EventExecuter play them. Action and EventList are the shared state: the
 * subscription made in Create writes Action, and the turn clears it at its start.
 */
using System.Collections;
using System.Diagnostics;
using System.Globalization;
using Murrowen.Battle.Event;
using Murrowen.Runtime;

namespace Murrowen.Battle;

public sealed partial class BattleManager
{
    private static Turn NextTurn() => TurnGenerator.Instance.GetNextTurn();

    private IEnumerator PlayTurn()
    {
        // Cleared before AutoMove below, so that a request published there is kept; null also lets
        // the menu button work again.
        Action = null;
        SetInteractable(MenuButton, true);
        var previous = MovingCharacter;
        var moving = NextTurn().moveCharacter;
        MovingCharacter = moving;
        // For movers player, player, enemy the cut-in shows before the first and third turns only.
        if (previous is null || previous.IsPlayerble != moving.IsPlayerble)
        {
            yield return EventExecuter.Instance!.PopupTurnSprite(moving);
        }

        moving.MovingInitialize();
        moving.AutoMove();
        if (moving.IsPlayerble && !moving.IsAutoMove)
        {
            SetInteractable(AttackButton, true);
            SetInteractable(GuardButton, true);
            SetInteractable(CSButton, moving.CP >= BattleCharacter.MaxCP);
        }

        yield return WaitSelectAction();
        SetInteractable(MenuButton, false);
        SetInteractable(AttackButton, false);
        SetInteractable(GuardButton, false);
        SetInteractable(CSButton, false);
        switch (Action?.ActionType)
        {
            case BattleAction.Guard:
                Guard();
                break;
            case BattleAction.ExecuteChargeSkill:
                ExecuteChargeSkill();
                break;
            case BattleAction.Attack:
                Attack();
                break;
            // A missing action or a Damaged one ends the turn here with no events played;
            // ExecuteRequest then judges the battle and goes on.
            default:
                Log.Error(string.Format(CultureInfo.InvariantCulture, "Invalid enum. {0}", new StackTrace()));
                yield break;
        }

        yield return EventExecuter.Instance!.ExecuteEvent(EventList);
    }

    // Tested first in the frame it starts; the auto button pressed while choosing acts at the next test.
    private IEnumerator WaitSelectAction()
    {
        while (Action is null)
        {
            // Leaves without testing Action again, so AutoMove must have brought a request by now
            // or PlayTurn falls into its default case.
            if (MovingCharacter is { IsAutoMove: true } moving)
            {
                moving.AutoMove();
                yield break;
            }

            yield return null;
        }
    }

    private void Attack()
    {
        EventList.Add(new AttackEvent(Action!.Publisher!));
        // The damage is rolled while queuing, before the attack event plays.
        EventList.Add(new DamagedEvent(Action.Target!, CalcDamage(Action.Publisher!, Action.Target!)));
    }

    private void ExecuteChargeSkill()
    {
        EventList.Add(new ChargeSkillEvent(Action!.Publisher!));
        // With attack 25 and defence 10 the roll starts from 75; a random addition of 3 gives 68.
        EventList.Add(new DamagedEvent(Action.Target!, CalcChargeSkillDamage(Action.Publisher!, Action.Target!)));
    }

    private void Guard() => EventList.Add(new GuardEvent(Action!.Publisher!));

    private static int CalcDamage(BattleCharacter attacker, BattleCharacter target) =>
        Logged("Attack", attacker, target, CombatRules.RollDamage(attacker, target));

    private static int CalcChargeSkillDamage(BattleCharacter attacker, BattleCharacter target) =>
        Logged("ChargeSkill", attacker, target, CombatRules.RollChargeSkillDamage(attacker, target));

    /// <summary>
    /// Logs and returns the same roll, since rolling again would draw another random addition.
    /// </summary>
    private static int Logged(string kind, BattleCharacter attacker, BattleCharacter target, DamageRoll roll)
    {
        Log.Write(string.Format(CultureInfo.InvariantCulture, "{0}:{1}->{2}\n atk:{3}, def:{4}, randAtk:{5}\ntotalDamage:{6}", kind, attacker.Name, target.Name, roll.Atk, roll.Def, roll.RandAtk, roll.Damage));
        return roll.Damage;
    }

    private static void SetInteractable(Runtime.Ui.Button? button, bool interactable)
    {
        if (button is not null)
        {
            button.Interactable = interactable;
        }
    }
}
