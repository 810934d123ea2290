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
        _texture = LoadColourOnly(width, height);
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

    // The canvas is drawn in 2D only (the 3D views have depth buffers of their own), so it is made
    // without the depth buffer raylib's render textures carry: a canvas-sized buffer saved.
    private static unsafe RenderTexture2D LoadColourOnly(int width, int height)
    {
        var framebuffer = Rlgl.LoadFramebuffer();
        var colour = Rlgl.LoadTexture(null, width, height, PixelFormat.UncompressedR8G8B8A8, 1);
        Rlgl.FramebufferAttach(framebuffer, colour, FramebufferAttachType.ColorChannel0, FramebufferAttachTextureType.Texture2D, 0);
        if (!Rlgl.FramebufferComplete(framebuffer))
        {
            Rlgl.UnloadFramebuffer(framebuffer);
            Rlgl.UnloadTexture(colour);
            throw new InvalidOperationException($"The canvas texture of {width}x{height} could not be made.");
        }

        Rlgl.DisableFramebuffer();
        return new RenderTexture2D
        {
            Id = framebuffer,
            Texture = new Texture2D { Id = colour, Width = width, Height = height, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8 },
        };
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
