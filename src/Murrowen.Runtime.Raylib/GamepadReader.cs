using Raylib_cs;
using static Raylib_cs.Raylib;

namespace Murrowen.Runtime.Raylib;

/// <summary>
/// Copies the first connected gamepad's buttons into the engine's input as named actions
/// (<see cref="PadButtons"/>): the D-pad and the left stick as directions that repeat while
/// held, the face buttons, Start and the right trigger once per press.
/// </summary>
internal sealed class GamepadReader
{
    // raylib keeps up to four pads.
    private const int MaxPads = 4;

    private readonly PadDirections _directions = new();

    /// <summary>Adds this frame's gamepad actions to <paramref name="input"/>.</summary>
    public void Read(InputState input, float deltaSeconds)
    {
        var pad = FirstPad();
        if (pad < 0)
        {
            _directions.Step(null, deltaSeconds);
            return;
        }

        foreach (var (button, name) in PadButtonMap.Presses)
        {
            if (IsGamepadButtonPressed(pad, button))
            {
                input.PressKey(name);
            }
        }

        if (_directions.Step(HeldDirection(pad), deltaSeconds) is { } direction)
        {
            input.PressKey(direction);
        }
    }

    private static int FirstPad()
    {
        for (var pad = 0; pad < MaxPads; pad++)
        {
            if (IsGamepadAvailable(pad))
            {
                return pad;
            }
        }

        return -1;
    }

    // The D-pad wins over the stick when both are held.
    private string? HeldDirection(int pad)
    {
        foreach (var (button, name) in PadButtonMap.Directions)
        {
            if (IsGamepadButtonDown(pad, button))
            {
                return name;
            }
        }

        return PadDirections.StickDirection(
            GetGamepadAxisMovement(pad, GamepadAxis.LeftX), GetGamepadAxisMovement(pad, GamepadAxis.LeftY), _directions.Held);
    }
}
