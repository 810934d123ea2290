namespace Murrowen.Runtime;

public sealed partial class Engine
{
    /// <summary>What the player does this frame; the backend writes it, the game and the controls read it.</summary>
    public InputState Input { get; } = new();

    /// <summary>Raised when the game asks the device to vibrate, with the length in milliseconds.</summary>
    public event Action<long>? VibrationRequested;

    /// <summary>Asks the device to vibrate; the desktop shows a short pulse instead.</summary>
    public void Vibrate(long milliseconds = 400) => VibrationRequested?.Invoke(milliseconds);
}
