namespace Murrowen.Runtime.Ui;

/// <summary>
/// Named keys that click the control on the same object, exactly as a tap on it would, while a
/// pointer could reach it (shown, interactable, not covered). A shortcut that can act takes its
/// key before focus navigation does; keys go to an input field being edited instead.
/// </summary>
public sealed class KeyShortcut : Component
{
    /// <summary>The key names that click the control ("Space", "Enter", ...).</summary>
    public IReadOnlyList<string> Keys { get; set; } = [];

    /// <inheritdoc/>
    protected internal override void OnEnable() => UiEventSystem.Current.Register(this);

    /// <inheritdoc/>
    protected internal override void OnDisable() => UiEventSystem.Current.Unregister(this);
}
