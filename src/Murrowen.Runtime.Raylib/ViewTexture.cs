using Raylib_cs;
using static Raylib_cs.Raylib;

namespace Murrowen.Runtime.Raylib;

/// <summary>
/// The offscreen texture a camera's view is drawn into. It only grows, so a figure whose region
/// changes size as it moves is drawn into the corner of one texture instead of a new one each time.
/// Its depth buffer keeps 16 bits a pixel where the GL calls for that are at hand: the views'
/// projections fit their depth range to the meshes, and it is half the memory of the driver's pick.
/// </summary>
internal sealed class ViewTexture : IDisposable
{
    private RenderTexture2D _texture;

    /// <summary>A texture at least the given pixel size.</summary>
    public RenderTexture2D Fit(int width, int height)
    {
        if (_texture.Id == 0 || _texture.Texture.Width < width || _texture.Texture.Height < height)
        {
            var grownWidth = Math.Max(width, _texture.Texture.Width);
            var grownHeight = Math.Max(height, _texture.Texture.Height);
            Dispose();
            _texture = LoadRenderTexture(grownWidth, grownHeight);
            if (GlCalls.CanStoreShallowDepth)
            {
                GlCalls.StoreShallowDepth(_texture.Depth.Id, grownWidth, grownHeight);
            }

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
