using System.Numerics;
using Murrowen.Runtime.Ui;
using Raylib_cs;
using static Raylib_cs.Raylib;

namespace Murrowen.Runtime.Raylib;

/// <summary>
/// Draws one frame straight into the window: the canvases and the 3D cameras' views at the
/// canvas's place on the window, the bars around it, and the vibration pulse on top. A frame
/// whose picture would not change is not drawn at all.
/// </summary>
internal sealed class FrameRenderer : ITextMeasurer, IDisposable
{
    private readonly ShapeTextures _shapeTextures = new();
    private readonly WindowCanvas _canvas = new();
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
            _canvas);
        _ui = new UiPainter(_context, _shapeTextures);
        _focusRing = new FocusRingPainter(_context.Shapes);
    }

    /// <summary>The drawing tools shared by every painter.</summary>
    internal DrawContext Context => _context;

    /// <summary>The width of a text in the game's font, for the UI's line breaking.</summary>
    public float MeasureWidth(string text, float fontSize, bool bold) => _context.Text.Measure(text, fontSize, bold);

    /// <summary>
    /// Draws the engine's scenes into the window when anything drawn changed since the last frame
    /// (a still screen keeps the picture it has, and is only drawn again now and then); saves
    /// the window image when a path is given. A still frame that is not <paramref name="paced"/> does not sleep.
    /// </summary>
    public void Draw(Engine engine, Letterbox letterbox, VibrationPulse vibration, string? capturePath, bool paced)
    {
        var now = GetTime();
        _canvas.Place(letterbox, vibration.Shake((float)now));
        var changed = Collect(engine);
        if (changed || vibration.Strength > 0f || capturePath is not null || now - _presentedAt >= StillPresentSeconds)
        {
            _presentedAt = now;
            Render(engine, letterbox, vibration, capturePath);
        }
        else
        {
            Idle(paced ? engine.Time.TargetFrameRate : 0);
        }

        _frameEndedAt = GetTime();
    }

    // Reads what this frame would draw; true when it differs from what the window shows.
    private bool Collect(Engine engine)
    {
        _context.Text.PixelsPerUnit = _canvas.PixelsPerUnit;
        _ui.Collect();
        _scene3D.Collect(engine.Scenes);
        var fingerprint = new Fingerprint();
        _canvas.AddTo(ref fingerprint);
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
        if (_drawn && fingerprint.Value == _lastFingerprint)
        {
            return false;
        }

        _lastFingerprint = fingerprint.Value;
        _drawn = true;
        return true;
    }

    // A still frame shows nothing new, so the window keeps its picture: only the input is read,
    // and the rest of the frame is slept through rather than spent on drawing the same picture.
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

    private void Render(Engine engine, Letterbox letterbox, VibrationPulse vibration, string? capturePath)
    {
        _ui.RequireGlyphs();
        _context.Text.Flush();
        _theme = engine.Theme;

        BeginDrawing();
        // The whole window in the canvas's colour, then the bars beside it in the screen's own
        // backdrop: one clear and the bars cost less than clearing the canvas's rectangle again.
        ClearBackground(_theme.Background.ToRaylib());
        LetterboxBackdrop.Fill(_canvas, _ui.Items, _context, _theme.Backdrop);
        _canvas.BeginCanvas();
        _ui.Paint(behindWorld: true);
        _canvas.EndCanvas();
        _scene3D.Draw(_canvas);
        _canvas.BeginCanvas();
        _ui.Paint(behindWorld: false);
        _focusRing.Paint(_focus, _theme);
        _canvas.EndCanvas();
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
        _shapeTextures.Dispose();
    }

    // A glow along the canvas's edges (where it stands still, not shaken), drawn in framebuffer pixels.
    private void EdgeFlash(Letterbox letterbox, float strength, Raylib_cs.Color glow)
    {
        if (strength <= 0f)
        {
            return;
        }

        var place = letterbox.ToWindow(Vector2.Zero) * _canvas.PixelsPerPoint;
        var size = letterbox.DrawnSize * _canvas.PixelsPerPoint;
        var edge = Colors.Fade(glow, 0.85f * strength);
        var clear = Colors.Fade(glow, 0f);
        var band = MathF.Max(6f, 18f * letterbox.Scale) * _canvas.PixelsPerPoint;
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
