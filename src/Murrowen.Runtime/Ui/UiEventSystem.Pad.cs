namespace Murrowen.Runtime.Ui;

public sealed partial class UiEventSystem
{
    /// <summary>
    /// A gamepad's action on the controls: Up and Down move the focus as Shift+Tab and Tab do;
    /// Left and Right step a focused slider, stepper or row of choices and otherwise move the
    /// focus back and forward; A presses the focused control; B is Escape. With nothing focused,
    /// the first move or A only shows the ring on the first control, as the first Tab does.
    /// </summary>
    private bool PadKey(string key)
    {
        switch (key)
        {
            case PadButtons.B:
                Escape();
                return true;
            case PadButtons.Up or PadButtons.Down or PadButtons.Left or PadButtons.Right or PadButtons.A when FocusedControl is null:
                MoveFocus(1);
                return true;
            case PadButtons.Up:
                MoveFocus(-1);
                return true;
            case PadButtons.Down:
                MoveFocus(1);
                return true;
            case PadButtons.Left or PadButtons.Right:
                var direction = key == PadButtons.Right ? 1 : -1;
                if (IsSteppable(FocusedControl!))
                {
                    Step(direction);
                }
                else
                {
                    MoveFocus(direction);
                }

                return true;
            case PadButtons.A:
                Click(FocusedControl!.SceneObject);
                return true;
            default:
                return false;
        }
    }

    // While a field is edited the pad can still leave it: Up and Down as Shift+Tab and Tab, B as Escape.
    private static string PadEditingKey(string key) => key switch
    {
        PadButtons.Down => TabKey,
        PadButtons.Up => BackTabKey,
        PadButtons.B => "Escape",
        _ => key,
    };

    private static bool IsSteppable(Selectable control) =>
        control is Slider or Toggle { Group.IsActiveAndEnabled: true } || StepperOf(control) is not null;
}
