namespace Murrowen.Runtime.Ui;

/// <summary>
/// Marks the button on the same object as the one Escape presses: a window's close or cancel
/// button (<see cref="EscapeRole.Cancel"/>) or a screen's home or back button
/// (<see cref="EscapeRole.Back"/>). Escape presses a marked button only when a pointer could
/// press it too (shown, interactable, not covered), cancel buttons first and the one drawn on
/// top first; with none, Escape
/// does nothing. The layout says which button it is, so the runtime never guesses from a caption.
/// </summary>
public sealed class EscapeAction : Component
{
    /// <summary>Cancel (closes its window) or back (the screen's way home).</summary>
    public EscapeRole Role { get; set; }

    /// <inheritdoc/>
    protected internal override void OnEnable() => UiEventSystem.Current.Register(this);

    /// <inheritdoc/>
    protected internal override void OnDisable() => UiEventSystem.Current.Unregister(this);
}
