namespace Murrowen.Runtime.Ui;

/// <summary>What a button marked with an <see cref="EscapeAction"/> does for the Escape key.</summary>
public enum EscapeRole
{
    /// <summary>Closes or cancels the window the button sits in; taken before any back button.</summary>
    Cancel,

    /// <summary>The screen's home or back button; taken when no window can be closed.</summary>
    Back,
}
