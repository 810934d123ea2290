using Raylib_cs;

namespace Murrowen.Runtime.Raylib;

/// <summary>
/// Which of raylib's gamepad buttons stands for which named action. raylib names buttons by
/// place (the lower right face button is A on most pads, the right one B), so the layout of
/// the pad in hand does not matter.
/// </summary>
internal static class PadButtonMap
{
    /// <summary>The D-pad's buttons and the direction each gives.</summary>
    public static readonly (GamepadButton Button, string Name)[] Directions =
    [
        (GamepadButton.LeftFaceUp, PadButtons.Up),
        (GamepadButton.LeftFaceDown, PadButtons.Down),
        (GamepadButton.LeftFaceLeft, PadButtons.Left),
        (GamepadButton.LeftFaceRight, PadButtons.Right),
    ];

    /// <summary>The buttons that act once per press.</summary>
    public static readonly (GamepadButton Button, string Name)[] Presses =
    [
        (GamepadButton.RightFaceDown, PadButtons.A),
        (GamepadButton.RightFaceRight, PadButtons.B),
        (GamepadButton.MiddleRight, PadButtons.Start),
        // raylib reports the right trigger's axis as this button once it is pulled a little way.
        (GamepadButton.RightTrigger2, PadButtons.RightTrigger),
    ];

    /// <summary>The action a button stands for, or none.</summary>
    public static string? NameOf(GamepadButton button)
    {
        foreach (var (mapped, name) in Directions)
        {
            if (mapped == button)
            {
                return name;
            }
        }

        foreach (var (mapped, name) in Presses)
        {
            if (mapped == button)
            {
                return name;
            }
        }

        return null;
    }
}
