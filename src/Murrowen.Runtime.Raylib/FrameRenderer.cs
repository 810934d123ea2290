using System.Numerics;
using Murrowen.Runtime.Ui;
using Raylib_cs;
using static Raylib_cs.Raylib;

namespace Murrowen.Runtime.Raylib;

/// <summary>
/// Draws one frame: the canvases and the 3D cameras' views into the canvas's layer, but only
/// where something changed since the last frame (<see cref="CanvasDamage"/>), then copies the
/// layer's canvas onto the window, with the bars around it and the vibration pulse on top. A
/// frame whose picture would not change is neither drawn nor shown; a still picture is shown
/// again now and then by copying the layer.
/// </summary>
internal sealed class FrameRenderer : ITextMeasurer, IDisposable
{
    // A still canvas is shown again now and then, for desktops that do not keep a window's picture.
    private const double StillPresentSeconds = 0.5;
    // Room around the focus ring for its rim, in canvas units.
    private const float FocusReach = 16f;
    private readonly ShapeTextures _shapeTextures = new();
    private readonly WindowCanvas _canvas = new();
    private readonly CanvasLayer _layer = new();
    private readonly CanvasDamage _uiDamage = new();
    private readonly CanvasDamage _viewDamage = new();
    private readonly CanvasDamage _meshDamage = new();
    private readonly SceneRenderer3D _scene3D = new(holdsStillPlacements: true);
    private readonly DrawContext _context;
    private readonly UiPainter _ui;
    private readonly FocusRingPainter _focusRing;
    private ulong _lastLayout;
    private (int Width, int Height) _lastSize;
    private ulong _lastFocus;
    private PixelRect _lastFocusReach;
    private double _presentedAt;
    private UiTheme _theme = UiTheme.Plain;
    private FocusRing? _focus;
    private bool _redrawWhole;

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

    /// <summary>Frames shown on the window so far.</summary>
    public long PresentedFrames { get; private set; }

    /// <summary>When the last frame was shown, on raylib's clock.</summary>
    public double LastPresentedAt { get; private set; }

    /// <summary>The canvas's finished picture, as the last frame left it.</summary>
    internal RenderTexture2D Layer => _layer.Texture;

    /// <summary>Has the next frame draw the whole canvas again (the first frame of a recording the benchmark replays).</summary>
    internal void RedrawWhole() => _redrawWhole = true;

    /// <summary>The drawing tools shared by every painter.</summary>
    internal DrawContext Context => _context;

    /// <summary>The width of a text in the game's font, for the UI's line breaking.</summary>
    public float MeasureWidth(string text, float fontSize, bool bold) => _context.Text.Measure(text, fontSize, bold);

    /// <summary>
    /// Draws again the part of the canvas that changed since the last frame and shows the frame
    /// on the window when anything of it changed (a still screen keeps the picture it has, and is
    /// only shown again now and then); saves the window image when a path is given. The pacer
    /// waits for the frame's slot at the frame rate before it is shown. True when the frame was shown.
    /// </summary>
    public bool Draw(Engine engine, Letterbox letterbox, VibrationPulse vibration, string? capturePath, FramePacer pacer, int targetFps)
    {
        var now = GetTime();
        _canvas.Place(letterbox, vibration.Shake((float)now));
        var dirty = Collect(engine);
        if (!dirty.IsEmpty)
        {
            Render(dirty);
        }

        _context.Textures.ReleaseUnseen();

        if (dirty.IsEmpty && vibration.Strength <= 0f && capturePath is null && now - _presentedAt < StillPresentSeconds)
        {
            // Nothing is shown, so raylib's end of a frame, which reads the input, does not run.
            PollInputEvents();
            pacer.WaitForSlot(targetFps, shown: false);
            return false;
        }

        _presentedAt = now;
        Present(letterbox, vibration, capturePath, pacer, targetFps);
        return true;
    }

    // Reads what this frame would draw and returns the canvas pixels that differ from the layer's picture.
    private PixelRect Collect(Engine engine)
    {
        _context.Text.PixelsPerUnit = _canvas.PixelsPerUnit;
        _ui.Collect();
        _scene3D.Collect(engine.Scenes);
        _theme = engine.Theme;
        _focus = engine.Ui.FocusRing;

        _uiDamage.BeginFrame();
        _viewDamage.BeginFrame();
        _meshDamage.BeginFrame();
        // A canvas that moved (the vibration's shake, a resized window) or changed its theme is drawn again whole.
        var layout = new Fingerprint();
        _canvas.AddTo(ref layout);
        layout.AddIdentity(_theme);
        var (framebufferWidth, framebufferHeight) = _canvas.Framebuffer;
        if (_layer.Fit(Math.Max(1, framebufferWidth), Math.Max(1, framebufferHeight)) || layout.Value != _lastLayout || _ui.IsAnimating || _redrawWhole)
        {
            _uiDamage.Whole();
            _redrawWhole = false;
        }

        _lastLayout = layout.Value;
        // The pixels a still graphic reaches follow the canvas's size, not its fingerprint.
        if ((_canvas.Width, _canvas.Height) != _lastSize)
        {
            _lastSize = (_canvas.Width, _canvas.Height);
            _uiDamage.Forget();
            _viewDamage.Forget();
            _meshDamage.Forget();
        }

        _ui.Track(_uiDamage, _canvas.PixelsPerUnit);
        _scene3D.Track(_viewDamage, _meshDamage, _canvas);
        TrackFocus();
        var canvas = new PixelRect(0, 0, _canvas.Width, _canvas.Height);
        return _uiDamage.EndFrame(canvas).Union(_viewDamage.EndFrame(canvas)).Union(_meshDamage.EndFrame(canvas));
    }

    // The keyboard's focus ring damages where it was and where it is when it moves.
    private void TrackFocus()
    {
        var fingerprint = new Fingerprint();
        var reach = PixelRect.Empty;
        fingerprint.Add(_focus.HasValue);
        if (_focus is { } ring)
        {
            fingerprint.Add(ring.Rect.X);
            fingerprint.Add(ring.Rect.Y);
            fingerprint.Add(ring.Rect.Width);
            fingerprint.Add(ring.Rect.Height);
            fingerprint.Add(ring.CornerRadius);
            reach = PixelRect.Around(ring.Rect.X - FocusReach, ring.Rect.Y - FocusReach, ring.Rect.Width + (2f * FocusReach), ring.Rect.Height + (2f * FocusReach), _canvas.PixelsPerUnit);
        }

        if (fingerprint.Value != _lastFocus)
        {
            _uiDamage.Add(reach.Union(_lastFocusReach));
            _lastFocus = fingerprint.Value;
            _lastFocusReach = reach;
        }
    }

    // Draws the dirty pixels of the layer: the canvas's colour, the backdrop canvases, the 3D
    // views and the other canvases, each graphic and view only where it reaches into them.
    private void Render(PixelRect dirty)
    {
        _ui.RequireGlyphs();
        _context.Text.Flush();
        _canvas.DrawInto(_layer.Texture, dirty);
        _canvas.BeginCanvas();
        _canvas.Clear(_theme.Background.ToRaylib());
        _ui.Paint(behindWorld: true, dirty, _uiDamage.Reach);
        _canvas.EndCanvas();
        _scene3D.Draw(_canvas, dirty, _viewDamage.Reach);
        _canvas.BeginCanvas();
        _ui.Paint(behindWorld: false, dirty, _uiDamage.Reach);
        _focusRing.Paint(_focus, _theme);
        _canvas.EndCanvas();
        _canvas.EndLayer();
    }

    // Shows the layer on the window at the canvas's place, the bars beside it in the screen's own
    // backdrop. Everything is drawn and finished before the frame's slot, so that at the slot only
    // the window's buffers are swapped and the frames reach the window evenly.
    private void Present(Letterbox letterbox, VibrationPulse vibration, string? capturePath, FramePacer pacer, int targetFps)
    {
        BeginDrawing();
        LetterboxBackdrop.Fill(_canvas, _ui.Items, _context, _theme.Backdrop);
        _layer.Show(_canvas.Origin.X, _canvas.Origin.Y, _canvas.Width, _canvas.Height);
        EdgeFlash(letterbox, vibration.Strength, _theme.Glow.ToRaylib());
        if (capturePath is not null)
        {
            Capture(capturePath);
        }

        Rlgl.DrawRenderBatchActive();
        GlCalls.Finish();
        pacer.WaitForSlot(targetFps, shown: true);
        EndDrawing();
        pacer.Swapped(targetFps);
        PresentedFrames++;
        LastPresentedAt = GetTime();
    }

    /// <inheritdoc/>
    public void Dispose()
    {
        _layer.Dispose();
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
