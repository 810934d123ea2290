/*
 * Creates the turn-order objects under the given bar and wires them to the components that hold
 * them. The current icon goes to TurnCharacterList, and the waiting slots go as one array to
 * WaitTurnCharacterList. Icons start as white panels, since no picture is assigned here.
 */
using System.Numerics;
using Murrowen.Battle;
using Murrowen.Content.Ui;
using Murrowen.Runtime;
using Murrowen.Runtime.Ui;

namespace Murrowen.Content.Battle;

/// <summary>The top bar's turn order: the icon of the combatant moving now and the six queued turns after it.</summary>
internal static class TurnQueueLayout
{
    private const float SlotSize = 56f;
    /// <summary>
    /// Left edge to left edge, so it must stay above SlotSize to keep slots apart: 66 - 56 leaves a
    /// gap of 10.
    /// </summary>
    private const float SlotStep = 66f;

    /// <summary>Builds the current-turn icon and the queue under the top bar.</summary>
    public static void Build(SceneObject bar)
    {
        var now = UiKit.Panel("ActiveTurn", bar, Palette.Ember, 40f).Anchored(Vector2.Zero, 108f, 0f, 80f, 80f);
        // Centred in the 80-unit ember panel, this 70-unit one leaves a 5-unit ember border.
        UiKit.Panel("Inner", now.SceneObject, Palette.Night, 35f).Centered(0f, 0f, 70f, 70f);
        var active = Icon("Icon", now.SceneObject, 62f);
        now.SceneObject.AddComponent<TurnCharacterList>().ActiveCharacter = active;

        UiKit.Text("NextCaption", bar, "NEXT", 18f, Palette.Quiet, TextAnchor.MiddleLeft, bold: true).Anchored(Vector2.Zero, 206f, -2f, 120f, 22f);
        var list = RectTransform.Create("WaitTurns", bar).StretchToParent().SceneObject;
        // The array index is the left-to-right place: slot 2 starts at 206 + 2 * 66 = 338.
        var slots = new TurnCharacter[TurnGenerator.MaxTurnView];
        for (var i = 0; i < slots.Length; i++)
        {
            var slot = UiKit.Panel($"Turn{i + 1}", list, Palette.Night.WithAlpha(0.8f), SlotSize / 2f).Anchored(Vector2.Zero, 206f + (i * SlotStep), 22f, SlotSize, SlotSize);
            var turn = slot.SceneObject.AddComponent<TurnCharacter>();
            // The 48-unit icon leaves 4 units of the slot visible on each side.
            turn.IconImage = Icon("Icon", slot.SceneObject, SlotSize - 8f);
            slots[i] = turn;
        }

        list.AddComponent<WaitTurnCharacterList>().CharacterList = slots;
    }

    private static Image Icon(string name, SceneObject parent, float size)
    {
        var icon = UiKit.Panel(name, parent, Color.White).Centered(0f, 0f, size, size);
        icon.PreserveAspect = true;
        icon.RaycastTarget = false;
        return icon;
    }
}
