using System.Numerics;
using Murrowen.Runtime.Sensors;

namespace Murrowen.Runtime;

/// <summary>
/// What the player does this frame, written by the backend (the window or the headless host)
/// before the frame runs: the pointer (the mouse, or the single touch) in canvas coordinates
/// (the canvas's reference area, origin top left, y down), typed characters, pressed keys and the tilt reading.
/// </summary>
public sealed class InputState
{
    private readonly List<string> _keysPressed = [];
    private readonly Queue<Action<InputState>> _scripted = new();

    /// <summary>The pointer's position in canvas coordinates.</summary>
    public Vector2 PointerPosition { get; set; }

    /// <summary>True while the pointer (mouse button or finger) is held down.</summary>
    public bool PointerHeld { get; set; }

    /// <summary>True on the frame the pointer went down.</summary>
    public bool PointerPressed { get; set; }

    /// <summary>True on the frame the pointer was released.</summary>
    public bool PointerReleased { get; set; }

    /// <summary>Characters typed this frame, in order.</summary>
    public string TypedText { get; set; } = string.Empty;

    /// <summary>Named keys pressed this frame ("Backspace", "Enter", "Escape", ...).</summary>
    public IReadOnlyList<string> KeysPressed => _keysPressed;

    /// <summary>The accelerometer reading in units of g (lying flat face up: 0, 0, -1).</summary>
    public Vector3 Acceleration { get; set; } = new(0f, 0f, -1f);

    /// <summary>Number of touches this frame (0 or 1: the game reports a single touch).</summary>
    public int TouchCount => PointerHeld || PointerPressed || PointerReleased ? 1 : 0;

    /// <summary>The key name a touch on the phone's page is pressed as: a control listens to it with a <see cref="Ui.KeyShortcut"/>.</summary>
    public const string PhoneTapKey = "PhoneTap";

    /// <summary>Records a named key press for this frame.</summary>
    public void PressKey(string key) => _keysPressed.Add(key);

    /// <summary>True when the named key was pressed this frame.</summary>
    public bool WasKeyPressed(string key) => _keysPressed.Contains(key);

    /// <summary>A tilt reading set by a script or a test; while set it wins over the device's reading.</summary>
    public Vector3? TiltOverride { get; set; }

    /// <summary>Queues a change that the next frame applies after the device's input was read (scripts and tests act through this).</summary>
    public void Script(Action<InputState> change) => _scripted.Enqueue(change);

    /// <summary>Takes the phone's frame: while a phone is connected its reading replaces the device's, and each touch is a <see cref="PhoneTapKey"/> press.</summary>
    internal void ApplyPhone(PhoneInput phone)
    {
        if (phone.Connected)
        {
            Acceleration = phone.Reading;
        }

        for (var i = 0; i < phone.Taps; i++)
        {
            PressKey(PhoneTapKey);
        }
    }

    /// <summary>Applies the queued scripted changes and the tilt override for this frame.</summary>
    internal void ApplyScripted()
    {
        while (_scripted.TryDequeue(out var change))
        {
            change(this);
        }

        if (TiltOverride is { } tilt)
        {
            Acceleration = tilt;
        }
    }

    /// <summary>Forgets this frame's one-shot events; held state and tilt stay.</summary>
    public void EndFrame()
    {
        PointerPressed = false;
        PointerReleased = false;
        TypedText = string.Empty;
        _keysPressed.Clear();
    }
}
