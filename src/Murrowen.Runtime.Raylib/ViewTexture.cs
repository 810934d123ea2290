using Raylib_cs;
using static Raylib_cs.Raylib;

namespace Murrowen.Runtime.Raylib;

/// <summary>
/// The offscreen texture a camera's view is drawn into. It grows to the largest size asked for,
/// so a figure whose region changes size as it moves is drawn into the corner of one texture
/// instead of a new one each time; once no drawing for a few seconds has asked for all of it (a
/// screen with a large view was left), it is made again at the largest size asked for meanwhile.
/// Its depth buffer keeps 16 bits a pixel where the GL calls for that are at hand: the views'
/// projections fit their depth range to the meshes, and it is half the memory of the driver's pick.
/// </summary>
internal sealed class ViewTexture : IDisposable
{
    // How long the texture stays larger than every drawing asks for before it is made smaller.
    private const double KeptSeconds = 3.0;
    private RenderTexture2D _texture;
    private double _spanStartedAt;
    private (int Width, int Height) _askedInSpan;
    private (int Width, int Height) _askedInLastSpan;

    /// <summary>A texture at least the given pixel size.</summary>
    public RenderTexture2D Fit(int width, int height)
    {
        NoteAsked(width, height);
        var tooSmall = _texture.Texture.Width < width || _texture.Texture.Height < height;
        var (keptWidth, keptHeight) = (Math.Max(_askedInSpan.Width, _askedInLastSpan.Width), Math.Max(_askedInSpan.Height, _askedInLastSpan.Height));
        var tooLarge = _texture.Texture.Width > keptWidth || _texture.Texture.Height > keptHeight;
        if (_texture.Id == 0 || tooSmall || tooLarge)
        {
            var (madeWidth, madeHeight) = tooLarge ? (keptWidth, keptHeight) : (Math.Max(width, _texture.Texture.Width), Math.Max(height, _texture.Texture.Height));
            Dispose();
            _texture = LoadRenderTexture(madeWidth, madeHeight);
            if (GlCalls.CanStoreShallowDepth)
            {
                GlCalls.StoreShallowDepth(_texture.Depth.Id, madeWidth, madeHeight);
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

    // The largest sizes asked for in this span of a few seconds and in the one before, so the
    // texture is only made smaller after a whole span that asked for less.
    private void NoteAsked(int width, int height)
    {
        var now = GetTime();
        if (now - _spanStartedAt > KeptSeconds)
        {
            _askedInLastSpan = _askedInSpan;
            _askedInSpan = default;
            _spanStartedAt = now;
        }

        _askedInSpan = (Math.Max(_askedInSpan.Width, width), Math.Max(_askedInSpan.Height, height));
    }
}
