using System.Numerics;
using Raylib_cs;
using static Raylib_cs.Raylib;

namespace Murrowen.Runtime.Raylib;

// The runtime has a Color of its own; in the backend the name means raylib's.
using Color = Raylib_cs.Color;

/// <summary>
/// The canvas's finished picture, kept in a texture of the window framebuffer's size (colour
/// only, no depth: the 3D views have their own): a frame redraws only the part of it that
/// changed, and the window is given the canvas's rectangle of it by one copy, pixel for pixel,
/// so a still screen is shown again without being drawn again.
/// </summary>
internal sealed class CanvasLayer : IDisposable
{
    private RenderTexture2D _texture;

    /// <summary>The texture as raylib's drawing target.</summary>
    public RenderTexture2D Texture => _texture;

    /// <summary>Makes the texture the given size; true when it was made anew, so nothing of it is drawn yet.</summary>
    public unsafe bool Fit(int width, int height)
    {
        if (_texture.Id != 0 && _texture.Texture.Width == width && _texture.Texture.Height == height)
        {
            return false;
        }

        Dispose();
        var framebuffer = Rlgl.LoadFramebuffer();
        Rlgl.EnableFramebuffer(framebuffer);
        var colour = Rlgl.LoadTexture(null, width, height, PixelFormat.UncompressedR8G8B8A8, 1);
        Rlgl.FramebufferAttach(framebuffer, colour, FramebufferAttachType.ColorChannel0, FramebufferAttachTextureType.Texture2D, 0);
        Rlgl.DisableFramebuffer();
        _texture = new RenderTexture2D
        {
            Id = framebuffer,
            Texture = new Texture2D { Id = colour, Width = width, Height = height, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8 },
        };
        SetTextureFilter(_texture.Texture, TextureFilter.Point);
        return true;
    }

    /// <summary>
    /// Copies a rectangle of the picture onto the same pixels of the window's framebuffer,
    /// replacing what is there: by the driver's framebuffer copy where raylib's loader gives it,
    /// else as a textured rectangle drawn with blending off.
    /// </summary>
    public void Show(int x, int y, int width, int height)
    {
        Rlgl.DrawRenderBatchActive();
        if (GlCalls.CanCopyFramebuffers)
        {
            // The driver's own copy of the rows: on the software renderer it costs less than the
            // textured rectangle below, whose shader runs over every pixel of the canvas.
            Rlgl.DisableScissorTest();
            var bottom = _texture.Texture.Height - y - height;
            GlCalls.CopyToWindow(_texture.Id, x, bottom, x + width, bottom + height);
            return;
        }

        Rlgl.DisableColorBlend();
        // Render textures are stored bottom row first: the source is read upside down.
        var source = new Rectangle(x, _texture.Texture.Height - y - height, width, -height);
        DrawTextureRec(_texture.Texture, source, new Vector2(x, y), Color.White);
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
