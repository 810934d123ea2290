using Murrowen.Runtime.Raylib;
using Raylib_cs;

namespace Murrowen.Runtime.Tests.Backends.Raylib;

/// <summary>raylib's gamepad, by its button codes and stick readings, as the named actions the game sees.</summary>
[Collection(WithoutEngine.Name)]
public sealed class GamepadMappingTests
{
    // raylib's own numbers for its buttons, so a renamed or reordered enum cannot move an action.
    public static TheoryData<int, string?> ButtonCodes => new()
    {
        { 0, null },                        // unknown
        { 1, PadButtons.Up },               // left face up: the D-pad
        { 2, PadButtons.Right },
        { 3, PadButtons.Down },
        { 4, PadButtons.Left },
        { 5, null },                        // right face up (Y)
        { 6, PadButtons.B },                // right face right
        { 7, PadButtons.A },                // right face down
        { 8, null },                        // right face left (X)
        { 9, null },                        // left shoulder
        { 10, null },                       // left trigger
        { 11, null },                       // right shoulder
        { 12, PadButtons.RightTrigger },    // right trigger
        { 13, null },                       // select / back
        { 14, null },                       // the pad's own middle button
        { 15, PadButtons.Start },           // start
        { 16, null },                       // left stick pressed
        { 17, null },                       // right stick pressed
    };

    [Theory]
    [MemberData(nameof(ButtonCodes))]
    public void Each_raylib_button_code_stands_for_its_action(int code, string? action)
    {
        Assert.Equal(action, PadButtonMap.NameOf((GamepadButton)code));
    }

    public static TheoryData<float, float, string?, string?> Sticks => new()
    {
        { 0f, 0f, null, null },
        { 0.45f, 0f, null, null },              // not yet past the press mark
        { 0.8f, 0.1f, null, PadButtons.Right },
        { -0.8f, 0.3f, null, PadButtons.Left },
        { 0.2f, -0.9f, null, PadButtons.Up },   // y grows downwards
        { 0.2f, 0.9f, null, PadButtons.Down },
        { 0.6f, 0.7f, null, PadButtons.Down },  // the furthest axis wins
        { 0.35f, 0f, PadButtons.Right, PadButtons.Right },  // held until under the release mark
        { 0.25f, 0f, PadButtons.Right, null },
        { 0.4f, 0.8f, PadButtons.Right, PadButtons.Right }, // a held direction does not flip while it still leans
        { 0f, 0.8f, PadButtons.Right, PadButtons.Down },
    };

    [Theory]
    [MemberData(nameof(Sticks))]
    public void The_left_stick_points_one_way_past_its_mark_and_lets_go_under_a_lower_one(float x, float y, string? held, string? expected)
    {
        Assert.Equal(expected, PadDirections.StickDirection(x, y, held));
    }

    [Fact]
    public void A_held_direction_presses_once_then_repeats_at_keyboard_pace_and_a_new_one_presses_at_once()
    {
        var directions = new PadDirections();
        var pressed = new List<(int Frame, string Name)>();
        string? HeldAt(int frame) => frame switch { < 40 => PadButtons.Down, < 45 => null, _ => PadButtons.Right };

        for (var frame = 0; frame < 50; frame++)
        {
            if (directions.Step(HeldAt(frame), 1f / 60f) is { } name)
            {
                pressed.Add((frame, name));
            }
        }

        // At 60 frames a second: the press, the first repeat after 0.4 s, then one every 0.12 s.
        Assert.Equal(
            [(0, PadButtons.Down), (24, PadButtons.Down), (32, PadButtons.Down), (39, PadButtons.Down), (45, PadButtons.Right)],
            pressed);
    }
}
