using Raylib_cs;
using static Raylib_cs.Raylib;

namespace Murrowen.Runtime.Raylib;

// The runtime has a Color of its own; in the backend the name means raylib's.
using Color = Raylib_cs.Color;

/// <summary>
/// Draws what the active 3D cameras of an engine's scenes see into an off-screen texture, lit by
/// the game's shader, and reads the pixels back: the picture tools render the figure this way.
/// Needs the window of a <see cref="WindowHost"/> to be open (it owns the graphics context).
/// </summary>
public sealed class SceneSnapshot : IDisposable
{
    private readonly SceneRenderer3D _renderer = new();

    /// <summary>
    /// Renders the cameras into a transparent picture of the given pixel size and returns its
    /// pixels: RGBA bytes, colour premultiplied by alpha, the top row first.
    /// </summary>
    public unsafe byte[] Render(SceneWorld world, int width, int height)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(width, 1);
        ArgumentOutOfRangeException.ThrowIfLessThan(height, 1);
        var target = LoadRenderTexture(width, height);
        try
        {
            BeginTextureMode(target);
            ClearBackground(Color.Blank);
            EndTextureMode();
            _renderer.Collect(world);
            _renderer.Draw(new TextureViewTarget(target));
            var image = LoadImageFromTexture(target.Texture);
            ImageFlipVertical(ref image);
            ImageFormat(ref image, PixelFormat.UncompressedR8G8B8A8);
            var pixels = new byte[width * height * 4];
            new ReadOnlySpan<byte>(image.Data, pixels.Length).CopyTo(pixels);
            UnloadImage(image);
            return pixels;
        }
        finally
        {
            UnloadRenderTexture(target);
        }
    }

    /// <inheritdoc/>
    public void Dispose() => _renderer.Dispose();
}
