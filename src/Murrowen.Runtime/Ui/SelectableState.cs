namespace Murrowen.Runtime.Ui;

/// <summary>The visual state of a control.</summary>
public enum SelectableState
{
    /// <summary>Interactable, pointer elsewhere.</summary>
    Normal,

    /// <summary>Interactable, pointer over it.</summary>
    Highlighted,

    /// <summary>Interactable, pointer pressed on it and still over it.</summary>
    Pressed,

    /// <summary>Not interactable (itself or through a canvas group).</summary>
    Disabled,
}
