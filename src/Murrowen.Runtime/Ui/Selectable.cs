namespace Murrowen.Runtime.Ui;

/// <summary>
/// The base of the controls the player operates. A control acts only while it is interactable:
/// its own <see cref="Interactable"/> flag, every canvas group above it, and its component being
/// enabled on an active object. <see cref="CurrentState"/> follows the pointer; when a
/// <see cref="TargetGraphic"/> is set, its <see cref="Graphic.Tint"/> shows the state's colour
/// from <see cref="Colors"/> (no target graphic: no colour change).
/// </summary>
public abstract class Selectable : Component, IPointerDownHandler, IPointerUpHandler, IPointerEnterHandler, IPointerExitHandler
{
    private bool _interactable = true;

    /// <summary>The control's own interactable flag.</summary>
    public bool Interactable
    {
        get => _interactable;
        set
        {
            _interactable = value;
            ApplyTint();
        }
    }

    /// <summary>True (the default): Tab can move the keyboard focus to the control. Off for hit areas such as a full-screen touch pad.</summary>
    public bool Navigable { get; set; } = true;

    /// <summary>The graphic tinted by the state, or none.</summary>
    public Graphic? TargetGraphic { get; set; }

    /// <summary>The tints per state.</summary>
    public ColorBlock Colors { get; set; } = ColorBlock.Default;

    /// <summary>True while the pointer is over the control.</summary>
    public bool IsPointerInside { get; private set; }

    /// <summary>True while a press that began on the control is held.</summary>
    public bool IsPointerDown { get; private set; }

    /// <summary>The visual state now.</summary>
    public SelectableState CurrentState =>
        !IsInteractable() ? SelectableState.Disabled
        : IsPointerDown && IsPointerInside ? SelectableState.Pressed
        : IsPointerInside ? SelectableState.Highlighted
        : SelectableState.Normal;

    /// <summary>True when the control acts: enabled, active, its flag set and no canvas group above locking it.</summary>
    public bool IsInteractable()
    {
        if (!_interactable || !IsActiveAndEnabled)
        {
            return false;
        }

        for (var node = SceneObject; node is not null; node = node.Parent)
        {
            // read every frame by the tint, so the components are scanned in place rather than copied out
            foreach (var component in node.Components)
            {
                if (component is CanvasGroup { IsActiveAndEnabled: true, Interactable: false })
                {
                    return false;
                }
            }
        }

        return true;
    }

    void IPointerDownHandler.OnPointerDown(PointerEventData eventData)
    {
        IsPointerDown = true;
        ApplyTint();
        PointerDown(eventData);
    }

    void IPointerUpHandler.OnPointerUp(PointerEventData eventData)
    {
        IsPointerDown = false;
        ApplyTint();
        PointerUp(eventData);
    }

    void IPointerEnterHandler.OnPointerEnter(PointerEventData eventData)
    {
        IsPointerInside = true;
        ApplyTint();
    }

    void IPointerExitHandler.OnPointerExit(PointerEventData eventData)
    {
        IsPointerInside = false;
        ApplyTint();
    }

    /// <summary>Called when a press begins on the control (interactable or not).</summary>
    protected virtual void PointerDown(PointerEventData eventData)
    {
    }

    /// <summary>Called when a press that began on the control ends.</summary>
    protected virtual void PointerUp(PointerEventData eventData)
    {
    }

    /// <inheritdoc/>
    protected internal override void OnEnable() => ApplyTint();

    /// <inheritdoc/>
    protected internal override void OnDisable()
    {
        IsPointerDown = false;
        IsPointerInside = false;
        ApplyTint();
    }

    /// <inheritdoc/>
    protected internal override void Update() => ApplyTint();

    /// <summary>Puts the current state's tint on the target graphic.</summary>
    protected void ApplyTint()
    {
        if (TargetGraphic is { } graphic)
        {
            graphic.Tint = Colors.For(CurrentState);
        }
    }
}
