namespace Murrowen.Runtime;

/// <summary>
/// What runs the engine's frames: the headless host (fixed frame time, no window) or the
/// window host (real time, drawing, real input). Scripts and benchmarks drive either one.
/// </summary>
public interface IGameHost : IDisposable
{
    /// <summary>The engine this host runs.</summary>
    Engine Engine { get; }

    /// <summary>True when the host can take screenshots (a window is open).</summary>
    bool CanScreenshot { get; }

    /// <summary>Runs one frame (reading input first, drawing after, where the host has a window).</summary>
    void StepFrame();

    /// <summary>True when the game or the window asked to stop.</summary>
    bool ShouldQuit { get; }

    /// <summary>Gives the window (or, headless, the window the game is told it has) a new size in points; the canvas's shape follows it on Auto.</summary>
    void Resize(int width, int height);

    /// <summary>Saves what the window shows as a PNG file; a host without a window does nothing.</summary>
    void Screenshot(string path);
}
