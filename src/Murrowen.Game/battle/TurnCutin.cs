using System.Collections;
using Murrowen.Runtime;

namespace Murrowen.Battle;

/// <summary>
/// The banner that announces whose turn begins: "Your turn" or "Enemy turn". Its animation
/// ends with an event that calls <see cref="SetEndAnimation"/>, which ends the routine.
/// </summary>
public sealed class TurnCutin : Component
{
    /// <summary>The animator state that plays the cut-in.</summary>
    public const string StateName = "TurnCutin";

    /// <summary>The animator holding the "TurnCutin" state.</summary>
    public Animator? Animator { get; set; }

    /// <summary>The player's variant.</summary>
    public SceneObject? MyTurn { get; set; }

    /// <summary>The enemy's variant.</summary>
    public SceneObject? EnemyTurn { get; set; }

    /// <summary>The whole cut-in.</summary>
    public SceneObject? Root { get; set; }

    /// <summary>Set by the animation's end event.</summary>
    public bool IsEndAnimation { get; private set; }

    /// <summary>Shows the variant of the combatant's side and plays the animation until it signals its end.</summary>
    public IEnumerator PlayAnimation(BattleCharacter character)
    {
        Root?.SetActive(true);
        MyTurn?.SetActive(character.IsPlayerble);
        EnemyTurn?.SetActive(!character.IsPlayerble);
        Animator?.Play(StateName);
        IsEndAnimation = false;
        while (!IsEndAnimation)
        {
            yield return null;
        }

        IsEndAnimation = false;
        Root?.SetActive(false);
    }

    /// <summary>Called by the event at the end of the animation.</summary>
    public void SetEndAnimation() => IsEndAnimation = true;
}
