/*
 * Turns the pointer's state in a frame into enter, exit, down, drag, up and click calls. Process
 * updates the hover first, then calls Press or Drag, then Release, passing the object under the
 * pointer. HandlerOf climbs from there to the receiving object, and Send calls its handlers. The
 * press state lasts from press to release and fixes who gets the drags and the up, wherever the
 * pointer moves meanwhile.
 */
using System.Numerics;

namespace Murrowen.Runtime.Ui;

public sealed partial class UiEventSystem
{
    private PressState? _press;

    private void UpdateHover(SceneObject? hit, Vector2 position)
    {
        if (!ReferenceEquals(hit, Hovered))
        {
            MoveHover(hit, position);
        }
    }

    // Apart from UpdateHover, so that a frame whose hover stays makes no closure for the handlers.
    private void MoveHover(SceneObject? hit, Vector2 position)
    {
        var data = new PointerEventData { Position = position, PressPosition = position, Hit = hit };
        // Exit goes out before Hovered changes, so its handlers still see the old object there,
        // while enter handlers see the new one.
        Send<IPointerExitHandler>(HandlerOf<IPointerExitHandler>(Hovered), h => h.OnPointerExit(data));
        Hovered = hit;
        Send<IPointerEnterHandler>(HandlerOf<IPointerEnterHandler>(hit), h => h.OnPointerEnter(data));
    }

    private void Press(SceneObject? hit, Vector2 position)
    {
        // The lookup climbs from the hit, so pressing a child of the focused field keeps it
        // editing, while pressing empty space ends it.
        if (_focused is { } field && HandlerOf<InputField>(hit) is var pressed && !ReferenceEquals(pressed, field.SceneObject))
        {
            field.DeactivateInputField();
        }

        _press = new PressState
        {
            PressPosition = position,
            LastPosition = position,
            UpTarget = HandlerOf<IPointerUpHandler>(hit),
            ClickTarget = HandlerOf<IPointerClickHandler>(hit),
            DragTarget = HandlerOf<IDragHandler>(hit),
        };
        var data = new PointerEventData { Position = position, PressPosition = position, Hit = hit };
        Send<IPointerDownHandler>(HandlerOf<IPointerDownHandler>(hit), h => h.OnPointerDown(data));
    }

    private void Drag(SceneObject? hit, Vector2 position)
    {
        var press = _press!;
        var data = new PointerEventData { Position = position, PressPosition = press.PressPosition, Delta = position - press.LastPosition, Hit = hit };
        // Moved only after Delta is taken, so each drag carries just its own step: x at 10, 14, 15
        // gives 4, then 1.
        press.LastPosition = position;
        Send<IDragHandler>(press.DragTarget, h => h.OnDrag(data));
    }

    private void Release(SceneObject? hit, Vector2 position)
    {
        var press = _press!;
        _press = null;
        var data = new PointerEventData { Position = position, PressPosition = press.PressPosition, Delta = position - press.LastPosition, Hit = hit };
        Send<IPointerUpHandler>(press.UpTarget, h => h.OnPointerUp(data));
        // Compares handler objects, not hits: pressing a button's label and releasing on its
        // background still clicks.
        if (press.ClickTarget is { } target && ReferenceEquals(HandlerOf<IPointerClickHandler>(hit), target))
        {
            Send<IPointerClickHandler>(target, h => h.OnPointerClick(data));
        }
    }

    /// <summary>The object itself or its nearest ancestor with an enabled component of type T.</summary>
    private static SceneObject? HandlerOf<T>(SceneObject? start)
        where T : class
    {
        for (var node = start; node is not null; node = node.Parent)
        {
            foreach (var component in node.Components)
            {
                // A disabled handler is passed over, and the climb goes on to the ancestors.
                if (component is T && component.IsActiveAndEnabled)
                {
                    return node;
                }
            }
        }

        return null;
    }

    private static void Send<T>(SceneObject? target, Action<T> call)
        where T : class
    {
        if (target is not { Exists: true })
        {
            return;
        }

        // Iterates over a copy because a handler may change the components; the enabled check
        // before each call skips those an earlier handler disabled.
        foreach (var component in target.Components.ToArray())
        {
            if (component is T handler && component.IsActiveAndEnabled)
            {
                Lifecycle.Guard(() => call(handler));
            }
        }
    }
}
