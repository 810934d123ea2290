namespace Murrowen.Runtime.Ui;

/// <summary>
/// A widget that Left and Right step while one of its controls has the keyboard focus, such as a
/// number stepper built from two arrow buttons beside its value. The event system looks for it
/// on the focused control and around it (below each of its ancestors), and asks it whether the
/// control is one of its own.
/// </summary>
public interface IKeyStepHandler
{
    /// <summary>True when <paramref name="control"/> belongs to this widget.</summary>
    bool Steps(Selectable control);

    /// <summary>Steps the widget one step: -1 for Left, +1 for Right.</summary>
    void OnKeyStep(int direction);
}
