namespace Murrowen.Runtime.Ui;

/// <summary>
/// A widget that Left and Right step while one of its controls (its own object's or a child's)
/// has the keyboard focus, such as a number stepper built from two arrow buttons.
/// </summary>
public interface IKeyStepHandler
{
    /// <summary>Steps the widget one step: -1 for Left, +1 for Right.</summary>
    void OnKeyStep(int direction);
}
