using System.Numerics;
using Murrowen.Runtime.Ui;
using Raylib_cs;
using static Raylib_cs.Raylib;

namespace Murrowen.Runtime.Raylib;

/// <summary>
/// Draws one frame: the 3D cameras and then the canvases into the canvas texture, and the
/// texture letterboxed onto the window, with the vibration pulse on top.
/// </summary>
internal sealed class FrameRenderer : ITextMeasurer, IDisposable
{
    private readonly ShapeTextures _shapeTextures = new();
    private readonly CanvasTarget _target = new();
    private readonly SceneRenderer3D _scene3D = new();
    private readonly DrawContext _context;
    private readonly UiPainter _ui;
    // A still canvas is shown again now and then, for desktops that do not keep a window's picture.
    private const double StillPresentSeconds = 0.5;
    private ulong _lastFingerprint;
    private bool _drawn;
    private double _presentedAt;
    private double _frameEndedAt;
    private readonly FocusRingPainter _focusRing;
    private UiTheme _theme = UiTheme.Plain;
    private FocusRing? _focus;

    /// <summary>Uploads the fonts' base pages and loads the shaders and shape textures.</summary>
    public FrameRenderer(BaseFontPages fonts)
    {
        _context = new DrawContext(
            new Shapes(_shapeTextures),
            new TextRenderer(fonts),
            new TextureCache(),
            _target);
        _ui = new UiPainter(_context, _shapeTextures);
        _focusRing = new FocusRingPainter(_context.Shapes);
    }

    /// <summary>The drawing tools shared by every painter.</summary>
    internal DrawContext Context => _context;

    /// <summary>The width of a text in the game's font, for the UI's line breaking.</summary>
    public float MeasureWidth(string text, float fontSize, bool bold) => _context.Text.Measure(text, fontSize, bold);

    /// <summary>
    /// Draws the engine's scenes into the canvas texture when anything drawn changed since the
    /// last time (a still screen is only shown again), then shows the texture; saves the window
    /// image when a path is given. A still frame that is not <paramref name="paced"/> does not sleep.
    /// </summary>
    public void Draw(Engine engine, Letterbox letterbox, VibrationPulse vibration, string? capturePath, bool paced)
    {
        var changed = RenderIfChanged(engine, letterbox);
        var now = GetTime();
        if (changed || vibration.Strength > 0f || capturePath is not null || now - _presentedAt >= StillPresentSeconds)
        {
            _presentedAt = now;
            Present(letterbox, vibration, capturePath);
        }
        else
        {
            Idle(paced ? engine.Time.TargetFrameRate : 0);
        }

        _frameEndedAt = GetTime();
    }

    // True when the canvas texture was drawn again.
    private bool RenderIfChanged(Engine engine, Letterbox letterbox)
    {
        var resized = _target.Fit(letterbox, GetWindowScaleDPI());
        _context.Text.PixelsPerUnit = _target.PixelsPerUnit;
        _ui.Collect();
        _scene3D.Collect(engine.Scenes);
        var fingerprint = new Fingerprint();
        fingerprint.AddIdentity(engine.Theme);
        _focus = engine.Ui.FocusRing;
        fingerprint.Add(_focus.HasValue);
        if (_focus is { } ring)
        {
            fingerprint.Add(ring.Rect.X);
            fingerprint.Add(ring.Rect.Y);
            fingerprint.Add(ring.Rect.Width);
            fingerprint.Add(ring.Rect.Height);
            fingerprint.Add(ring.CornerRadius);
        }

        _scene3D.AddTo(ref fingerprint);
        _ui.AddTo(ref fingerprint);
        if (!resized && _drawn && fingerprint.Value == _lastFingerprint)
        {
            return false;
        }

        _lastFingerprint = fingerprint.Value;
        _drawn = true;
        Render(engine);
        return true;
    }

    // A still frame shows nothing new, so the window keeps its picture: only the input is read,
    // and the rest of the frame is slept through rather than spent on copying the same texture.
    private void Idle(int targetFps)
    {
        PollInputEvents();
        if (targetFps <= 0)
        {
            return;
        }

        var left = _frameEndedAt + (1.0 / targetFps) - GetTime();
        if (left > 0)
        {
            Thread.Sleep(TimeSpan.FromSeconds(left));
        }
    }

    private void Render(Engine engine)
    {
        _ui.RequireGlyphs();
        _context.Text.Flush();

        _theme = engine.Theme;
        BeginTextureMode(_target.Texture);
        ClearBackground(_theme.Background.ToRaylib());
        EndTextureMode();
        _target.BeginCanvas();
        _ui.Paint(behindWorld: true);
        CanvasTarget.EndCanvas();
        _scene3D.Draw(_target.Texture);

        _target.BeginCanvas();
        _ui.Paint(behindWorld: false);
        _focusRing.Paint(_focus, _theme);
        CanvasTarget.EndCanvas();
    }

    /// <summary>Shows the canvas texture on the window; saves the window image when a path is given.</summary>
    public void Present(Letterbox letterbox, VibrationPulse vibration, string? capturePath)
    {
        BeginDrawing();
        ClearBackground(_theme.Backdrop.ToRaylib());
        _target.Present(letterbox, vibration.Shake((float)GetTime()));
        EdgeFlash(letterbox, vibration.Strength, _theme.Glow.ToRaylib());
        if (capturePath is not null)
        {
            Capture(capturePath);
        }

        EndDrawing();
    }

    /// <inheritdoc/>
    public void Dispose()
    {
        _context.Dispose();
        _scene3D.Dispose();
        _target.Dispose();
        _shapeTextures.Dispose();
    }

    private static void EdgeFlash(Letterbox letterbox, float strength, Raylib_cs.Color glow)
    {
        if (strength <= 0f)
        {
            return;
        }

        var place = letterbox.ToWindow(Vector2.Zero);
        var size = letterbox.DrawnSize;
        var edge = Colors.Fade(glow, 0.85f * strength);
        var clear = Colors.Fade(glow, 0f);
        var band = MathF.Max(6f, 18f * letterbox.Scale);
        DrawRectangleGradientV((int)place.X, (int)place.Y, (int)size.X, (int)band, edge, clear);
        DrawRectangleGradientV((int)place.X, (int)(place.Y + size.Y - band), (int)size.X, (int)band, clear, edge);
        DrawRectangleGradientH((int)place.X, (int)place.Y, (int)band, (int)size.Y, edge, clear);
        DrawRectangleGradientH((int)(place.X + size.X - band), (int)place.Y, (int)band, (int)size.Y, clear, edge);
    }

    private static void Capture(string path)
    {
        var folder = Path.GetDirectoryName(Path.GetFullPath(path));
        if (!string.IsNullOrEmpty(folder))
        {
            Directory.CreateDirectory(folder);
        }

        // What was drawn is still in raylib's batch until it is flushed.
        Rlgl.DrawRenderBatchActive();
        var image = LoadImageFromScreen();
        var saved = ExportImage(image, path);
        UnloadImage(image);
        if (!saved)
        {
            Log.Runtime($"Screenshot could not be saved: {path}");
        }
    }
}
