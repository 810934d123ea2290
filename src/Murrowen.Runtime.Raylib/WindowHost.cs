using System.Numerics;
using Murrowen.Runtime.Ui;
using Raylib_cs;
using static Raylib_cs.Raylib;

namespace Murrowen.Runtime.Raylib;

/// <summary>
/// Runs the engine in a desktop window: real time, real input and drawing. Each frame reads
/// the mouse, keyboard and tilt, runs the engine's frame with the real frame time (clamped, so
/// a stall does not become a jump), and draws the 3D cameras and the canvases letterboxed into
/// the window when anything drawn changed.
/// </summary>
public sealed class WindowHost : IGameHost, IPresentedFrames
{
    private const float MaxFrameSeconds = 0.1f;
    private const double MaxUnpacedSeconds = 3.0;
    private readonly InputReader _input = new();
    private readonly VibrationPulse _vibration = new();
    private readonly PointerCursor _cursor = new();
    private readonly SpareMemory _spareMemory = new();
    private readonly FramePacer _pacer = new();
    private readonly FrameRenderer _renderer;
    private readonly RaylibAudioBackend? _audio;
    private double _lastStepAt;
    private string? _notice;
    private bool _disposed;

    /// <summary>Opens the window and starts a fresh engine; throws when no window can be opened or neither font can be used.</summary>
    public WindowHost(WindowOptions options)
    {
        var fonts = FontFileCheck.Read(options);
        options = fonts.Options;
        // The base glyphs are cut while the window opens, which mostly waits for the display.
        using var basePages = new BaseFontPages(fonts);

        WindowOpening.Open(options);

        try
        {
            SetWindowMinSize(160, 284);
            WindowIcon.Set(options.IconPath);
            SetExitKey(KeyboardKey.Null);
            _renderer = new FrameRenderer(basePages);
        }
        catch
        {
            CloseWindow();
            throw;
        }

        Engine = Engine.Start();
        Engine.Shapes.WindowSize = WindowSize;
        if (fonts.Notice is not null)
        {
            Log.Runtime(fonts.Notice);
        }

        // A face gone from the install is drawn by the other; the start says the install is incomplete.
        Engine.InstallProblems.AddRange(fonts.Missing);

        Engine.VibrationRequested += _vibration.Start;
        Engine.TextMeasurer = _renderer;
        _audio = options.Audio ? RaylibAudioBackend.TryOpen() : null;
        if (_audio is not null)
        {
            Engine.Audio = _audio;
        }
        else if (options.Audio)
        {
            _notice = "No sound device; sound is off.";
        }
    }

    /// <inheritdoc/>
    public Engine Engine { get; }

    /// <inheritdoc/>
    public bool CanScreenshot => !_disposed;

    /// <inheritdoc/>
    public bool ShouldQuit => Engine.IsQuitRequested || WindowShouldClose();

    /// <inheritdoc/>
    public long PresentedFrames => _renderer.PresentedFrames;

    /// <inheritdoc/>
    public double LastPresentedAt => _renderer.LastPresentedAt;

    /// <summary>What draws the frames (for the benchmark's bare replay).</summary>
    internal FrameRenderer Renderer => _renderer;

    /// <summary>True when tilt comes from a real accelerometer rather than the arrow keys.</summary>
    public bool HasAccelerometer => _input.HasAccelerometer;

    /// <summary>True when sound goes to a real device (false: the silent backend keeps time).</summary>
    public bool HasSound => _audio is not null;

    /// <summary>Where the canvas sits on the window now.</summary>
    public Letterbox Letterbox => Letterbox.Fit(WindowSize, Engine.Shapes.Size);

    /// <summary>The window's size in points.</summary>
    public Vector2 WindowSize => new(GetScreenWidth(), GetScreenHeight());

    /// <inheritdoc/>
    public void Resize(int width, int height)
    {
        SetWindowSize(width, height);
        // The window system reports the new size on a later frame; the shape follows at once.
        Engine.Shapes.WindowSize = new Vector2(width, height);
    }

    /// <inheritdoc/>
    public void StepFrame()
    {
        if (_disposed)
        {
            return;
        }

        // Told on the first frame, so that the log's listeners, attached after the host was made, hear it.
        if (_notice is not null)
        {
            Log.Runtime(_notice, LogKind.Warning);
            _notice = null;
        }

        // Measured here rather than asked of raylib, which counts only frames that were shown.
        var now = GetTime();
        var delta = _lastStepAt > 0 ? (float)(now - _lastStepAt) : 0f;
        _lastStepAt = now;
        delta = delta > 0f ? MathF.Min(delta, MaxFrameSeconds) : 1f / Math.Max(1, Engine.Time.TargetFrameRate);
        // A window resized to the other side of square turns the canvas before input is mapped onto it.
        Engine.Shapes.WindowSize = WindowSize;
        var letterbox = Letterbox;
        _input.Read(Engine.Input, letterbox, delta);
        Engine.StepFrame(delta);
        _cursor.Follow(Engine.Ui.Hovered);
        _vibration.Advance(delta);
        string? shot = null;
        if (IsKeyPressed(KeyboardKey.F9) || IsKeyPressed(KeyboardKey.PrintScreen))
        {
            shot = Path.Combine(DataDirectory.Path, $"screenshot-{Engine.Time.FrameCount}.png");
        }

        // Read again: the frame may have turned the canvas (the player's Layout choice), and it is drawn as it is now.
        _renderer.Draw(Engine, Letterbox, _vibration, shot, _pacer, IsStartingUnpaced ? 0 : Engine.Time.TargetFrameRate);
        _spareMemory.FrameEnded();

        if (shot is not null)
        {
            Log.Runtime($"Screenshot saved: {shot}", LogKind.Info);
        }
    }

    /// <inheritdoc/>
    public void Screenshot(string path)
    {
        if (!_disposed)
        {
            _renderer.Draw(Engine, Letterbox, _vibration, path, _pacer, 0);
        }
    }

    /// <inheritdoc/>
    public void Dispose()
    {
        if (_disposed)
        {
            return;
        }

        _disposed = true;
        Engine.Shutdown();
        Engine.VibrationRequested -= _vibration.Start;
        // the fonts go with the renderer; the engine may still lay text out after the window closes
        Engine.TextMeasurer = TextMetrics.Estimated;
        _renderer.Dispose();
        _audio?.Dispose();
        CloseWindow();
    }

    // A start-up that never says its first screen is up (a scene that failed to load) must not
    // keep the window spinning: the unpaced start ends after a few seconds whatever happens.
    private bool IsStartingUnpaced => Engine.Time.Unpaced && Engine.Time.UnscaledTimeAsDouble < MaxUnpacedSeconds;
}
