namespace Murrowen.Runtime.Ui;

/// <summary>
/// Where the keyboard focus is drawn: the focused control's rectangle in canvas coordinates and
/// the corner radius of its face. Equal values draw the same ring, so a renderer can compare it
/// with the last frame's to know whether the picture changed.
/// </summary>
public readonly record struct FocusRing(UiRect Rect, float CornerRadius);
