using Raylib_cs;
using static Raylib_cs.Raylib;

namespace Murrowen.Runtime.Raylib;

/// <summary>The offscreen texture a camera's view is drawn into, remade only when the size it must have changes.</summary>
internal sealed class ViewTexture : IDisposable
{
    private RenderTexture2D _texture;

    /// <summary>The texture at the given pixel size.</summary>
    public RenderTexture2D Fit(int width, int height)
    {
        if (_texture.Id == 0 || _texture.Texture.Width != width || _texture.Texture.Height != height)
        {
            Dispose();
            _texture = LoadRenderTexture(width, height);
            SetTextureFilter(_texture.Texture, TextureFilter.Bilinear);
        }

        return _texture;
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
