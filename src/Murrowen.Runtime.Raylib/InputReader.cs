using System.Numerics;
using System.Text;
using Raylib_cs;
using static Raylib_cs.Raylib;

namespace Murrowen.Runtime.Raylib;

/// <summary>
/// Copies the window's input into the engine's <see cref="InputState"/> before each frame: the
/// left mouse button as the single touch (mapped through the letterbox into canvas
/// coordinates), typed characters, named keys (editing and arrow keys repeat while held; Tab
/// with Shift held is "Shift+Tab"), the gamepad's actions and the tilt reading.
/// </summary>
internal sealed class InputReader
{
    private static readonly Dictionary<KeyboardKey, string> _namedKeys = new()
    {
        [KeyboardKey.Backspace] = "Backspace",
        [KeyboardKey.Enter] = "Enter",
        [KeyboardKey.KpEnter] = "Enter",
        [KeyboardKey.Escape] = "Escape",
        [KeyboardKey.Tab] = "Tab",
        [KeyboardKey.Delete] = "Delete",
        [KeyboardKey.Home] = "Home",
        [KeyboardKey.End] = "End",
        [KeyboardKey.Left] = "Left",
        [KeyboardKey.Right] = "Right",
        [KeyboardKey.Up] = "Up",
        [KeyboardKey.Down] = "Down",
        [KeyboardKey.Space] = "Space",
        [KeyboardKey.P] = "P",
    };

    // Held, these repeat; a held Space, Enter, Escape or P acts once (one repetition, one press, one pause).
    private static readonly KeyboardKey[] _repeating =
        [KeyboardKey.Backspace, KeyboardKey.Delete, KeyboardKey.Tab, KeyboardKey.Left, KeyboardKey.Right, KeyboardKey.Up, KeyboardKey.Down];

    private readonly Accelerometer? _accelerometer = Accelerometer.ForSystem(HostSystems.Current);
    private readonly StringBuilder _typed = new();
    private readonly GamepadReader _gamepad = new();

    /// <summary>True when tilt comes from a real accelerometer rather than the arrow keys.</summary>
    public bool HasAccelerometer => _accelerometer is not null;

    /// <summary>Writes this frame's input, with the canvas placed by <paramref name="letterbox"/>.</summary>
    public void Read(InputState input, Letterbox letterbox, float deltaSeconds)
    {
        input.PointerPosition = letterbox.ToCanvas(GetMousePosition());
        input.PointerHeld = IsMouseButtonDown(MouseButton.Left);
        input.PointerPressed = IsMouseButtonPressed(MouseButton.Left);
        input.PointerReleased = IsMouseButtonReleased(MouseButton.Left);
        input.TypedText = ReadTyped() + Pasted();
        // The queue keeps a press even when it was released again before this frame.
        for (var key = (KeyboardKey)GetKeyPressed(); key != KeyboardKey.Null; key = (KeyboardKey)GetKeyPressed())
        {
            if (_namedKeys.TryGetValue(key, out var name))
            {
                input.PressKey(Shifted(key, name));
            }
        }

        foreach (var key in _repeating)
        {
            if (IsKeyPressedRepeat(key))
            {
                input.PressKey(Shifted(key, _namedKeys[key]));
            }
        }

        _gamepad.Read(input, deltaSeconds);
        input.Acceleration = _accelerometer?.Read() ?? TiltKeys.Step(input.Acceleration, KeyTiltGoal(), deltaSeconds);
    }

    private static string Shifted(KeyboardKey key, string name) =>
        key == KeyboardKey.Tab && (IsKeyDown(KeyboardKey.LeftShift) || IsKeyDown(KeyboardKey.RightShift)) ? "Shift+Tab" : name;

    private static Vector2 KeyTiltGoal()
    {
        var direction = new Vector2(
            (IsKeyDown(KeyboardKey.Right) ? 1f : 0f) - (IsKeyDown(KeyboardKey.Left) ? 1f : 0f),
            (IsKeyDown(KeyboardKey.Up) ? 1f : 0f) - (IsKeyDown(KeyboardKey.Down) ? 1f : 0f));
        return TiltKeys.Goal(direction, IsKeyDown(KeyboardKey.LeftShift) || IsKeyDown(KeyboardKey.RightShift));
    }

    // There is no input method in the window, so pasting is how a Japanese name gets typed.
    private static string Pasted()
    {
        var control = IsKeyDown(KeyboardKey.LeftControl) || IsKeyDown(KeyboardKey.RightControl);
        var shift = IsKeyDown(KeyboardKey.LeftShift) || IsKeyDown(KeyboardKey.RightShift);
        if (!(control && IsKeyPressed(KeyboardKey.V)) && !(shift && IsKeyPressed(KeyboardKey.Insert)))
        {
            return string.Empty;
        }

        var text = GetClipboardText_() ?? string.Empty;
        return string.Concat(text.EnumerateRunes().Where(r => !Rune.IsControl(r)).Select(r => r.ToString()));
    }

    private string ReadTyped()
    {
        _typed.Clear();
        for (var c = GetCharPressed(); c != 0; c = GetCharPressed())
        {
            // With Control held a letter is a shortcut, not text.
            if (Rune.IsValid(c) && !Rune.IsControl(new Rune(c)) && !IsKeyDown(KeyboardKey.LeftControl) && !IsKeyDown(KeyboardKey.RightControl))
            {
                _typed.Append(char.ConvertFromUtf32(c));
            }
        }

        return _typed.ToString();
    }
}
