using System.Collections;
using System.Numerics;
using Murrowen.App;
using Murrowen.Runtime;
using Murrowen.Runtime.Ui;

namespace Murrowen.Battle.Event;

/// <summary>
/// Plays a turn's battle events one after the other and does what they show: places attack
/// effects and removes them 10 s later, pops up damage numbers and plays the turn cut-in.
/// </summary>
public sealed class EventExecuter : SingletonComponent<EventExecuter>
{
    /// <summary>Seconds an effect stays before it is removed.</summary>
    public const float EffectLifeSeconds = 10f;

    /// <summary>Where effects aimed at the enemy are placed.</summary>
    public static readonly Vector3 ENEMY_CENTER = new(0f, 200f, -1500f);

    /// <summary>Where effects aimed at the player's character are placed.</summary>
    public static readonly Vector3 MYCHARACTER_CENTER = new(0f, -150f, -1500f);

    /// <summary>The player's display.</summary>
    public BattleCharacterRender? MyCharacter { get; set; }

    /// <summary>The enemy's display.</summary>
    public BattleCharacterRender? EnemyCharacter { get; set; }

    /// <summary>The turn cut-in.</summary>
    public TurnCutin? TurnCutin { get; set; }

    /// <summary>Raised as each event of a list begins to play.</summary>
    public event Action<BattleEvent>? EventStarted;

    /// <summary>Plays every event of the list in order, each to its end, then empties the list.</summary>
    public IEnumerator ExecuteEvent(List<BattleEvent> eventList)
    {
        for (var i = 0; i < eventList.Count; i++)
        {
            EventStarted?.Invoke(eventList[i]);
            yield return eventList[i].Execute();
        }

        eventList.Clear();
    }

    /// <summary>Plays the turn cut-in of the combatant's side to its end.</summary>
    public IEnumerator PopupTurnSprite(BattleCharacter character)
    {
        if (TurnCutin is not null)
        {
            yield return TurnCutin.PlayAnimation(character);
        }
    }

    /// <summary>Places a copy of the effect on the side the character aims at and removes it after 10 s.</summary>
    public void PlayEffect(BattleCharacter character, Template? effect, bool isDistance)
    {
        if (effect is null)
        {
            return;
        }

        var point = CalcEffectPosition(character, isDistance);
        var copy = effect.Build();
        copy.Name = effect.Name;
        copy.Transform.LocalPosition = new Vector3(point.X, point.Y, 0f);
        copy.Transform.LocalRotation = Quaternion.Identity;
        copy.GetComponent<EffectAnchor>()?.Executer = this;
        Engine.Current.Scenes.ActiveScene.Add(copy);
        StartRoutine(AutoDestory(EffectLifeSeconds, copy));
    }

    /// <summary>The enemy's point when the character's side equals <paramref name="isDistance"/>, else the player's.</summary>
    public Vector3 CalcEffectPosition(BattleCharacter character, bool isDistance) =>
        character.IsPlayerble == isDistance ? ENEMY_CENTER : MYCHARACTER_CENTER;

    /// <summary>
    /// Where an effect placed at a world point shows now, as a canvas offset from the centre (y
    /// down): on the picture of the combatant whose centre (<see cref="ENEMY_CENTER"/> or
    /// <see cref="MYCHARACTER_CENTER"/>) is nearer, as far from that picture's centre as the point
    /// is from the combatant's. On the portrait canvas the pictures stand at those centres; the
    /// landscape arrangement moves them, and the effects go with them.
    /// </summary>
    public Vector2 CanvasOffsetOf(Vector3 worldPoint)
    {
        var onEnemy = Vector2.Distance(Flat(worldPoint), Flat(ENEMY_CENTER)) <= Vector2.Distance(Flat(worldPoint), Flat(MYCHARACTER_CENTER));
        var (centre, render) = onEnemy ? (ENEMY_CENTER, EnemyCharacter) : (MYCHARACTER_CENTER, MyCharacter);
        if (render?.CharacterImage is not { } picture)
        {
            return EffectAnchor.CanvasOffset(worldPoint);
        }

        var stands = picture.GetCanvasRect().Center - (Canvas.ReferenceSize / 2f);
        return stands + EffectAnchor.CanvasOffset(worldPoint - centre);
    }

    /// <summary>Destroys the object after the given seconds.</summary>
    public IEnumerator AutoDestory(float waitSec, SceneObject target)
    {
        yield return new WaitForSeconds(waitSec);
        SceneObject.Destroy(target);
    }

    private static Vector2 Flat(Vector3 point) => new(point.X, point.Y);

    /// <summary>Pops the damage number up over the target's display to its end.</summary>
    public IEnumerator PopUpDamageValue(int damage, BattleCharacter target)
    {
        var render = target.IsPlayerble ? MyCharacter : EnemyCharacter;
        if (render is not null)
        {
            yield return render.PopUpDamageText(damage);
        }
    }
}
