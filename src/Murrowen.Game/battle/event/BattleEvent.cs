using System.Collections;

namespace Murrowen.Battle.Event;

/// <summary>One step of a turn that is shown, heard and applied to the combatants; the events of a turn play one after the other.</summary>
public abstract class BattleEvent
{
    /// <summary>Only the event kinds make events.</summary>
    protected BattleEvent()
    {
    }

    /// <summary>Plays the event as a per-frame routine; the base one ends at once.</summary>
    public virtual IEnumerator Execute()
    {
        yield break;
    }
}
