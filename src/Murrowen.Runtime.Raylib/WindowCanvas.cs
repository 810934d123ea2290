using System.Numerics;
using Raylib_cs;
using static Raylib_cs.Raylib;

namespace Murrowen.Runtime.Raylib;

// The runtime has a Color of its own; in the backend the name means raylib's.
using Color = Raylib_cs.Color;

/// <summary>
/// Where the canvas is drawn: the pixel rectangle the letterbox gives it on the window's
/// framebuffer, at the size it has there (so text and shapes are drawn at full resolution, never
/// stretched). The canvas is drawn into its <see cref="CanvasLayer"/>, a texture of the
/// framebuffer's size, at the same place and by the same transform as on the window (so each
/// pixel comes out as the window would have drawn it), and only inside the dirty pixels of the
/// frame (<see cref="DrawInto"/>); everything drawn for it is clipped to them. The layer's canvas
/// rectangle is then copied onto the window.
/// </summary>
internal sealed class WindowCanvas : IViewTarget
{
    private int _framebufferWidth;
    private int _framebufferHeight;
    private (int X, int Y, int Width, int Height)? _clip;
    private RenderTexture2D _layer;
    private PixelRect _dirty;
    private bool _barsFilled;

    /// <summary>Framebuffer pixels per window point (above 1 on a high-density screen).</summary>
    public float PixelsPerPoint { get; private set; } = 1f;

    /// <summary>Framebuffer pixels per canvas unit.</summary>
    public float PixelsPerUnit { get; private set; } = 1f;

    /// <summary>The canvas's top left on the framebuffer, in pixels.</summary>
    public (int X, int Y) Origin { get; private set; }

    /// <inheritdoc/>
    public int Width { get; private set; } = 1;

    /// <inheritdoc/>
    public int Height { get; private set; } = 1;

    /// <summary>Places the canvas where the letterbox puts it on the window, moved by an offset in window points.</summary>
    public void Place(Letterbox letterbox, Vector2 offset)
    {
        _framebufferWidth = GetRenderWidth();
        _framebufferHeight = GetRenderHeight();
        var screenWidth = GetScreenWidth();
        PixelsPerPoint = screenWidth > 0 ? MathF.Max(1f, _framebufferWidth / (float)screenWidth) : 1f;
        var origin = (letterbox.Offset + offset) * PixelsPerPoint;
        var size = letterbox.DrawnSize * PixelsPerPoint;
        Origin = ((int)MathF.Round(origin.X), (int)MathF.Round(origin.Y));
        Width = Math.Max(1, (int)MathF.Round(size.X));
        Height = Math.Max(1, (int)MathF.Round(size.Y));
        PixelsPerUnit = Width / letterbox.CanvasSize.X;
    }

    /// <summary>The framebuffer's size in pixels.</summary>
    public (int Width, int Height) Framebuffer => (_framebufferWidth, _framebufferHeight);

    /// <summary>Adds the placement, so that a canvas that moved or changed size is drawn again whole.</summary>
    public void AddTo(ref Fingerprint fingerprint)
    {
        fingerprint.Add(Origin.X);
        fingerprint.Add(Origin.Y);
        fingerprint.Add(Width);
        fingerprint.Add(Height);
        fingerprint.Add(_framebufferWidth);
        fingerprint.Add(_framebufferHeight);
    }

    /// <summary>Drawing for the canvas after this goes into the layer, and only into its dirty pixels, until <see cref="EndLayer"/>.</summary>
    public void DrawInto(RenderTexture2D layer, PixelRect dirty)
    {
        _layer = layer;
        _dirty = dirty;
    }

    /// <summary>
    /// Fills what is drawn into now (the layer's dirty pixels, or the framebuffer's canvas) with a colour.
    /// A clear cut to part of a texture is drawn by the software renderer as a rectangle, with a
    /// shader of its own to compile; so when the whole canvas is dirty (the first frame among
    /// them) the whole layer is cleared: its pixels outside the canvas are never shown.
    /// </summary>
    public void Clear(Color colour)
    {
        var canvas = new PixelRect(0, 0, Width, Height);
        if (_layer.Id == 0 || _dirty.Intersect(canvas) != canvas)
        {
            ClearBackground(colour);
            return;
        }

        Rlgl.DrawRenderBatchActive();
        Rlgl.DisableScissorTest();
        ClearBackground(colour);
        // The scissor box stays as it was set, and limits what is drawn next again.
        Rlgl.EnableScissorTest();
    }

    /// <summary>Ends drawing into the layer.</summary>
    public void EndLayer() => _layer = default;

    /// <summary>
    /// Fills the framebuffer around the canvas (the letterbox's bars) with a colour; drawing is in
    /// framebuffer pixels after it. On the first frame an opaque colour clears the whole framebuffer
    /// instead, for the canvas is copied over its middle afterwards: a clear needs no shader, where
    /// rectangles on the window would make the software renderer compile one more before the first
    /// frame is shown. Later frames fill only the bars, since a clear writes the whole framebuffer
    /// on every frame shown.
    /// </summary>
    public void FillAround(Color colour)
    {
        EndPixels();
        var first = !_barsFilled;
        _barsFilled = true;
        if (first && colour.A == byte.MaxValue)
        {
            ClearBackground(colour);
            return;
        }

        var (above, below, left, right) = Bars();
        Fill(above, colour);
        Fill(below, colour);
        Fill(left, colour);
        Fill(right, colour);
    }

    /// <summary>
    /// The letterbox's bars, in framebuffer pixels from the top left: the strips above and below
    /// the canvas across the whole width, and those left and right of it between them. A shaken
    /// canvas may stand past an edge: a bar there is empty.
    /// </summary>
    public (PixelRect Above, PixelRect Below, PixelRect Left, PixelRect Right) Bars()
    {
        var left = Math.Max(0, Origin.X);
        var top = Math.Max(0, Origin.Y);
        var right = Math.Min(_framebufferWidth, Origin.X + Width);
        var bottom = Math.Min(_framebufferHeight, Origin.Y + Height);
        return (
            new PixelRect(0, 0, _framebufferWidth, top),
            new PixelRect(0, bottom, _framebufferWidth, _framebufferHeight),
            new PixelRect(0, top, left, bottom),
            new PixelRect(right, top, _framebufferWidth, bottom));
    }

    /// <summary>Limits drawing on the window to a rectangle of framebuffer pixels from the top left, until <see cref="EndPixels"/>.</summary>
    public void ClipToWindow(PixelRect rect)
    {
        Rlgl.DrawRenderBatchActive();
        Rlgl.EnableScissorTest();
        Rlgl.Scissor(rect.Left, _framebufferHeight - rect.Bottom, rect.Width, rect.Height);
        _clip = (rect.Left, _framebufferHeight - rect.Bottom, rect.Width, rect.Height);
    }

    private static void Fill(PixelRect rect, Color colour)
    {
        if (!rect.IsEmpty)
        {
            DrawRectangle(rect.Left, rect.Top, rect.Width, rect.Height, colour);
        }
    }

    /// <summary>Begins drawing in canvas units, inside the canvas.</summary>
    public void BeginCanvas()
    {
        BindLayer();
        Transform(PixelsPerUnit);
        Unclip();
    }

    /// <summary>Ends drawing in canvas units: drawing is in the framebuffer's pixels again, unclipped.</summary>
    public void EndCanvas() => EndPixels();

    /// <inheritdoc/>
    public void BeginPixels()
    {
        BindLayer();
        Transform(1f);
        Unclip();
    }

    /// <inheritdoc/>
    public void EndPixels()
    {
        Rlgl.DrawRenderBatchActive();
        Rlgl.DisableScissorTest();
        _clip = null;
        Rlgl.MatrixMode(MatrixMode.ModelView);
        Rlgl.LoadIdentity();
        if (_layer.Id != 0)
        {
            EndTextureMode();
        }
    }

    /// <summary>Limits drawing to a rectangle in canvas units (and always to the canvas).</summary>
    public void Clip(Rectangle canvasRect)
    {
        var left = (int)MathF.Floor(canvasRect.X * PixelsPerUnit);
        var top = (int)MathF.Floor(canvasRect.Y * PixelsPerUnit);
        var right = (int)MathF.Ceiling((canvasRect.X + canvasRect.Width) * PixelsPerUnit);
        var bottom = (int)MathF.Ceiling((canvasRect.Y + canvasRect.Height) * PixelsPerUnit);
        Scissor(left, top, right - left, bottom - top);
    }

    /// <summary>Lifts a limit set by <see cref="Clip"/>: drawing is limited to the canvas only.</summary>
    public void Unclip() => Scissor(0, 0, Width, Height);

    // The layer is bound again for each stretch of drawing: a 3D view drawn between two binds its own texture.
    private void BindLayer()
    {
        if (_layer.Id != 0)
        {
            BeginTextureMode(_layer);
        }
    }

    // Drawing after this is in framebuffer pixels from the canvas's top left, scaled by a factor:
    // the projection raylib keeps for the framebuffer (and for the layer, of the same size) is in
    // its pixels, top left at 0,0.
    private void Transform(float scale)
    {
        Rlgl.DrawRenderBatchActive();
        Rlgl.MatrixMode(MatrixMode.ModelView);
        Rlgl.LoadIdentity();
        Rlgl.Translatef(Origin.X, Origin.Y, 0f);
        Rlgl.Scalef(scale, scale, 1f);
    }

    // Limits drawing to a rectangle of the canvas's pixels (cut to the canvas, and to the dirty
    // pixels in the layer); the scissor box is given in framebuffer pixels from the bottom left,
    // as the graphics library counts them.
    private void Scissor(int x, int y, int width, int height)
    {
        var limit = _layer.Id != 0 ? _dirty.Intersect(new PixelRect(0, 0, Width, Height)) : new PixelRect(0, 0, Width, Height);
        var left = Math.Clamp(x, limit.Left, Math.Max(limit.Left, limit.Right));
        var top = Math.Clamp(y, limit.Top, Math.Max(limit.Top, limit.Bottom));
        var right = Math.Clamp(x + Math.Max(0, width), left, Math.Max(left, limit.Right));
        var bottom = Math.Clamp(y + Math.Max(0, height), top, Math.Max(top, limit.Bottom));
        var box = (Origin.X + left, _framebufferHeight - (Origin.Y + bottom), right - left, bottom - top);
        if (_clip == box)
        {
            return;
        }

        Rlgl.DrawRenderBatchActive();
        Rlgl.EnableScissorTest();
        Rlgl.Scissor(box.Item1, box.Item2, box.Item3, box.Item4);
        _clip = box;
    }
}
