using System.Numerics;
using Raylib_cs;
using static Raylib_cs.Raylib;

namespace Murrowen.Runtime.Raylib;

// The runtime has a Color of its own; in the backend the name means raylib's.
using Color = Raylib_cs.Color;

/// <summary>
/// The render texture the canvas is drawn into, kept at the pixel size the canvas has on the
/// window (so text and shapes are drawn at full resolution, never stretched), and placed on
/// the window by the letterbox.
/// </summary>
internal sealed class CanvasTarget : IDisposable
{
    private RenderTexture2D _texture;

    /// <summary>The render texture.</summary>
    public RenderTexture2D Texture => _texture;

    /// <summary>Render-texture pixels per canvas unit.</summary>
    public float PixelsPerUnit { get; private set; } = 1f;

    /// <summary>Resizes the texture when the canvas's size on the window changed; true when it did (the texture is then empty).</summary>
    public bool Fit(Letterbox letterbox, Vector2 pixelsPerPoint)
    {
        var ppu = letterbox.Scale * MathF.Max(pixelsPerPoint.X, pixelsPerPoint.Y);
        var width = Math.Max(1, (int)MathF.Round(letterbox.CanvasSize.X * ppu));
        var height = Math.Max(1, (int)MathF.Round(letterbox.CanvasSize.Y * ppu));
        if (_texture.Id != 0 && _texture.Texture.Width == width && _texture.Texture.Height == height)
        {
            return false;
        }

        Dispose();
        _texture = LoadRenderTexture(width, height);
        SetTextureFilter(_texture.Texture, TextureFilter.Bilinear);
        PixelsPerUnit = width / letterbox.CanvasSize.X;
        return true;
    }

    /// <summary>Begins drawing into the texture in canvas units.</summary>
    public void BeginCanvas()
    {
        BeginTextureMode(_texture);
        BeginMode2D(new Camera2D { Zoom = PixelsPerUnit });
    }

    /// <summary>Ends drawing into the texture.</summary>
    public static void EndCanvas()
    {
        EndMode2D();
        EndTextureMode();
    }

    /// <summary>Draws the texture onto the window at the letterbox's place, moved by an offset.</summary>
    public void Present(Letterbox letterbox, Vector2 offset)
    {
        var source = new Rectangle(0f, 0f, _texture.Texture.Width, -_texture.Texture.Height);
        var place = letterbox.ToWindow(Vector2.Zero) + offset;
        var size = letterbox.DrawnSize;
        // Blending text into the texture lowers its alpha at glyph edges; the canvas is opaque, so it is copied as it is.
        Rlgl.DrawRenderBatchActive();
        Rlgl.DisableColorBlend();
        DrawTexturePro(_texture.Texture, source, new Rectangle(place.X, place.Y, size.X, size.Y), Vector2.Zero, 0f, Color.White);
        Rlgl.DrawRenderBatchActive();
        Rlgl.EnableColorBlend();
    }

    /// <inheritdoc/>
    public void Dispose()
    {
        if (_texture.Id != 0)
        {
            UnloadRenderTexture(_texture);
            _texture = default;
        }
    }
}
