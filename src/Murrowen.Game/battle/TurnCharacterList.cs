/*
 * Fills the image from the head of the turn queue on enable, then from Start follows the manager's
 * moving combatant until destruction.
 */
using Murrowen.Runtime;
using Murrowen.Runtime.Ui;
using R3;

namespace Murrowen.Battle;

/// <summary>The icon of the combatant whose turn it is.</summary>
public sealed class TurnCharacterList : Component
{
    private IDisposable? _watch;

    /// <summary>The image showing the moving combatant.</summary>
    public Image? ActiveCharacter { get; set; }

    /// <inheritdoc/>
    protected override void OnEnable()
    {
        // Turns[0] would throw on an empty queue, so the image then keeps its current sprite.
        if (ActiveCharacter is not null && TurnGenerator.Instance.Turns.Count > 0)
        {
            ActiveCharacter.Sprite = BattleResourceManager.Instance.GetCharacterIcon(TurnGenerator.Instance.Turns[0].moveCharacter);
        }
    }

    /// <inheritdoc/>
    protected override void Start()
    {
        if (ActiveCharacter is null || BattleManager.Instance is not { } manager)
        {
            return;
        }

        // Nulls are dropped, so the last icon stays while nobody moves, and the lookup can rely on
        // moving!.
        _watch = manager.ReactiveMovingCharacter
            .Where(moving => moving is not null)
            .Subscribe(moving => ActiveCharacter.Sprite = BattleResourceManager.Instance.GetCharacterIcon(moving!));
    }

    /// <inheritdoc/>
    protected override void OnDestroy() => _watch?.Dispose();
}
