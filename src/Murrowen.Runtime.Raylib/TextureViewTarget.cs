using Raylib_cs;
using static Raylib_cs.Raylib;

namespace Murrowen.Runtime.Raylib;

/// <summary>A whole render texture as the place the 3D views are laid into (an off-screen picture).</summary>
internal sealed class TextureViewTarget(RenderTexture2D texture) : IViewTarget
{
    /// <inheritdoc/>
    public int Width => texture.Texture.Width;

    /// <inheritdoc/>
    public int Height => texture.Texture.Height;

    /// <inheritdoc/>
    public void BeginPixels() => BeginTextureMode(texture);

    /// <inheritdoc/>
    public void EndPixels() => EndTextureMode();
}
