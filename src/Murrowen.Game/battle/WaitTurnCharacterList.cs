/*
 * Keeps a row of icons in step with the turn queue. Enabling waits until the generator stands by,
 * draws once, then redraws on additions to the queue. Disabling or destroying ends the
 * subscription.
 */
using System.Collections.Specialized;
using Murrowen.Runtime;
using R3;

namespace Murrowen.Battle;

/// <summary>The icons of the queued turns: slot i shows who moves in queue entry i, redrawn whenever an entry is added.</summary>
public sealed class WaitTurnCharacterList : Component
{
    private IDisposable? _subscription;

    /// <summary>The slots, six by default, filled in the layout.</summary>
    public TurnCharacter[] CharacterList { get; set; } = new TurnCharacter[TurnGenerator.MaxTurnView];

    /// <inheritdoc/>
    protected override void OnEnable() => Begin().Forget();

    /// <inheritdoc/>
    protected override void OnDisable() => Unsubscribe();

    /// <inheritdoc/>
    protected override void OnDestroy() => Unsubscribe();

    private async Task Begin()
    {
        await GameTask.WaitUntil(() => TurnGenerator.Instance.IsStandBy);
        // The component may have been disabled during the wait, when OnDisable had no subscription
        // to drop yet.
        if (!IsActiveAndEnabled)
        {
            return;
        }

        Draw();
        // Disabling and re-enabling during the wait can leave two calls pending; the later one
        // replaces the earlier one's subscription.
        Unsubscribe();
        var turns = TurnGenerator.Instance.Turns;
        _subscription = Observable.FromEvent<NotifyCollectionChangedEventHandler, NotifyCollectionChangedEventArgs>(
                handler => (_, args) => handler(args),
                handler => turns.CollectionChanged += handler,
                handler => turns.CollectionChanged -= handler)
            .Where(args => args.Action == NotifyCollectionChangedAction.Add)
            .Subscribe(_ => Draw());
    }

    private void Draw()
    {
        var turns = TurnGenerator.Instance.Turns;
        // The shorter length wins: with six slots and four turns, slots 0 to 3 are set and the
        // others stay untouched.
        for (var i = 0; i < CharacterList.Length && i < turns.Count; i++)
        {
            CharacterList[i]?.SetImage(BattleResourceManager.Instance.GetCharacterIcon(turns[i].moveCharacter));
        }
    }

    private void Unsubscribe()
    {
        _subscription?.Dispose();
        _subscription = null;
    }
}
