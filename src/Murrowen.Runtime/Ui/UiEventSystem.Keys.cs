namespace Murrowen.Runtime.Ui;

public sealed partial class UiEventSystem
{
    /// <summary>The key that moves the focus forward; "Shift+Tab" moves it back.</summary>
    public const string TabKey = "Tab";

    /// <summary>The key that moves the focus back.</summary>
    public const string BackTabKey = "Shift+Tab";

    private readonly List<UiDrawItem> _targets = [];
    private readonly List<Selectable> _order = [];
    private readonly List<EscapeAction> _escapeActions = [];
    private readonly List<KeyShortcut> _shortcuts = [];

    /// <summary>The control with the keyboard focus, or none. Nothing has it until the first Tab or gamepad press; a press of the pointer clears it.</summary>
    public Selectable? FocusedControl { get; private set; }

    /// <summary>Where to draw the focus ring now, or none while no control a pointer could reach has the focus.</summary>
    public FocusRing? FocusRing
    {
        get
        {
            if (FocusedControl is not { } control || control.GetComponent<RectTransform>() is not { } rect)
            {
                return null;
            }

            // The frame may have opened a window over the control or hidden it since the keys were read.
            UiTree.RaycastTargets(_targets);
            if (!FocusOrder.IsReachable(control, _targets))
            {
                return null;
            }

            var area = rect.GetCanvasRect();
            return new FocusRing(area, CornerOf(control.TargetGraphic as Image ?? control.GetComponent<Image>(), area));
        }
    }

    /// <summary>True while an input field takes typed text, so letter and space keys mean text rather than commands.</summary>
    public bool IsTyping => _focused is not null;

    /// <summary>The controls Tab moves through now, in order (a fresh list).</summary>
    public IReadOnlyList<Selectable> NavigableControls()
    {
        RefreshOrder();
        return [.. _order];
    }

    /// <summary>Gives a control the keyboard focus, as Tab would (nothing when it cannot be reached).</summary>
    public void FocusControl(Selectable control)
    {
        UiTree.RaycastTargets(_targets);
        if (FocusOrder.IsReachable(control, _targets))
        {
            FocusedControl = control;
        }
    }

    internal void Register(EscapeAction action) => AddOnce(_escapeActions, action);

    internal void Unregister(EscapeAction action) => _escapeActions.Remove(action);

    internal void Register(KeyShortcut shortcut) => AddOnce(_shortcuts, shortcut);

    internal void Unregister(KeyShortcut shortcut) => _shortcuts.Remove(shortcut);

    // The ring follows the face's corners; switches and knobs are drawn as pills, whatever radius their image carries.
    private static float CornerOf(Image? face, UiRect area) =>
        face?.Style.Look is UiLook.Switch or UiLook.Knob ? MathF.Min(area.Width, area.Height) / 2f : face?.CornerRadius ?? 0f;

    private static void AddOnce<T>(List<T> list, T item)
    {
        if (!list.Contains(item))
        {
            list.Add(item);
        }
    }

    private void Keys(InputState input)
    {
        if (FocusedControl is not null)
        {
            // A window opened over it, it was hidden or switched off: the ring goes, and the next Tab starts afresh.
            UiTree.RaycastTargets(_targets);
            if (!FocusOrder.IsReachable(FocusedControl, _targets))
            {
                FocusedControl = null;
            }
        }

        // Walked by index: this runs every frame, and an enumerator over the interface would be made each time.
        var keys = input.KeysPressed;
        for (var i = 0; i < keys.Count; i++)
        {
            var key = keys[i];
            if (_focused is { } field)
            {
                EditingKey(field, PadEditingKey(key));
            }
            else if (!Shortcut(key) && !PadKey(key))
            {
                NavigationKey(key);
            }
        }
    }

    // While a field is edited its own typing takes the keys; only Tab and Escape leave it.
    private void EditingKey(InputField field, string key)
    {
        if (key is TabKey or BackTabKey)
        {
            field.DeactivateInputField();
            MoveFocus(key == TabKey ? 1 : -1);
        }
        else if (key == "Escape")
        {
            field.DeactivateInputField();
        }
    }

    private void NavigationKey(string key)
    {
        switch (key)
        {
            case TabKey:
                MoveFocus(1);
                break;
            case BackTabKey:
                MoveFocus(-1);
                break;
            case "Enter" or "Space":
                if (FocusedControl is { } focused)
                {
                    Click(focused.SceneObject);
                }

                break;
            case "Left":
                Step(-1);
                break;
            case "Right":
                Step(1);
                break;
            case "Escape":
                Escape();
                break;
        }
    }

    private void RefreshOrder()
    {
        UiTree.RaycastTargets(_targets);
        FocusOrder.Collect(Canvases, _targets, _order);
    }

    private void MoveFocus(int direction)
    {
        RefreshOrder();
        if (_order.Count == 0)
        {
            FocusedControl = null;
            return;
        }

        var index = FocusedControl is null ? -1 : _order.IndexOf(FocusedControl);
        var next = index < 0 ? (direction > 0 ? 0 : _order.Count - 1) : (index + direction + _order.Count) % _order.Count;
        FocusedControl = _order[next];

        // A field reached by Tab takes typing at once, as a clicked one does; the key that moved here is not typed.
        if (FocusedControl is InputField field)
        {
            field.ActivateInputField();
        }
    }

    private void Step(int direction)
    {
        switch (FocusedControl)
        {
            case Slider slider:
                slider.Value += direction * (slider.WholeNumbers ? 1f : (slider.MaxValue - slider.MinValue) / 10f);
                break;
            case Toggle { Group: { IsActiveAndEnabled: true } group } toggle:
                Choose(group, toggle, direction);
                break;
            case { } control:
                StepperOf(control)?.OnKeyStep(direction);
                break;
        }
    }

    // A stepper's arrows often sit beside its value rather than under it, so the nearest claimant around the control is taken.
    private static IKeyStepHandler? StepperOf(Selectable control)
    {
        for (var node = control.SceneObject; node is not null; node = node.Parent)
        {
            foreach (var handler in node.GetComponentsInChildren<IKeyStepHandler>())
            {
                if (handler.Steps(control))
                {
                    return handler;
                }
            }
        }

        return null;
    }

    // Left and Right in a toggle group pick the neighbouring choice in reading order, and the focus follows it.
    private void Choose(ToggleGroup group, Toggle current, int direction)
    {
        RefreshOrder();
        var members = _order.Where(c => c is Toggle t && ReferenceEquals(t.Group, group)).ToList();
        var index = members.IndexOf(current);
        var next = index + direction;
        if (index < 0 || next < 0 || next >= members.Count)
        {
            return;
        }

        var chosen = (Toggle)members[next];
        chosen.IsOn = true;
        FocusedControl = chosen;
    }

    private bool Shortcut(string key)
    {
        if (_shortcuts.Count == 0)
        {
            return false;
        }

        UiTree.RaycastTargets(_targets);
        foreach (var shortcut in _shortcuts)
        {
            if (shortcut.IsActiveAndEnabled && shortcut.Keys.Contains(key)
                && shortcut.GetComponent<Selectable>() is { } control && FocusOrder.IsReachable(control, _targets))
            {
                Click(control.SceneObject);
                return true;
            }
        }

        return false;
    }

    // Of the marked buttons a pointer could press, a cancel beats a back, and the one drawn on top beats the others.
    private void Escape()
    {
        UiTree.RaycastTargets(_targets);
        Selectable? best = null;
        var bestRank = -1;
        foreach (var action in _escapeActions)
        {
            if (!action.IsActiveAndEnabled || action.GetComponent<Button>() is not { } button || !FocusOrder.IsReachable(button, _targets))
            {
                continue;
            }

            var rank = DrawnAt(button.SceneObject) + (action.Role == EscapeRole.Cancel ? _targets.Count : 0);
            if (rank > bestRank)
            {
                (best, bestRank) = (button, rank);
            }
        }

        if (best is not null)
        {
            Click(best.SceneObject);
        }
    }

    // The place of the object's topmost hit graphic in draw order (itself or anything inside it).
    private int DrawnAt(SceneObject target)
    {
        for (var i = _targets.Count - 1; i >= 0; i--)
        {
            for (var node = _targets[i].Graphic.SceneObject; node is not null; node = node.Parent)
            {
                if (ReferenceEquals(node, target))
                {
                    return i;
                }
            }
        }

        return 0;
    }

    // A key press on a control is the same click a tap would send, so everything listening to clicks hears it.
    private static void Click(SceneObject target)
    {
        var centre = UiTree.CenterOf(target) ?? default;
        var data = new PointerEventData { Position = centre, PressPosition = centre, Hit = target };
        Send<IPointerClickHandler>(target, h => h.OnPointerClick(data));
    }
}
