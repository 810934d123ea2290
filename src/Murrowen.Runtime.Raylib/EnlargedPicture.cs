using System.Numerics;
using Raylib_cs;
using static Raylib_cs.Raylib;

namespace Murrowen.Runtime.Raylib;

/// <summary>The screen's picture enlarged about the canvas's centre, in framebuffer pixels.</summary>
internal readonly record struct EnlargedPicture(Texture2D Texture, Rectangle Place, Raylib_cs.Color Tint)
{
    /// <summary>Draws the picture where it lies inside a rectangle of the window, and nowhere else.</summary>
    public void DrawIn(WindowCanvas canvas, PixelRect bar)
    {
        if (bar.IsEmpty)
        {
            return;
        }

        canvas.ClipToWindow(bar);
        DrawTexturePro(Texture, new Rectangle(0f, 0f, Texture.Width, Texture.Height), Place, Vector2.Zero, 0f, Tint);
    }
}
