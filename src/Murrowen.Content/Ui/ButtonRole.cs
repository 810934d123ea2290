namespace Murrowen.Content.Ui;

/// <summary>
/// The one rule every screen colours its buttons by: the step forward of a screen or window is
/// primary, every other choice (navigation, close, back, cancel, opening a window) secondary,
/// and a button that gives something up or replaces the player's files destructive.
/// </summary>
public enum ButtonRole
{
    /// <summary>The screen's or window's step forward: the accent face with light words.</summary>
    Primary,

    /// <summary>Any other choice: the dusk face with light words, readable on cards and on the night.</summary>
    Secondary,

    /// <summary>Gives something up or replaces files: a deep red face with light words.</summary>
    Destructive,
}
