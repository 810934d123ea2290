using Raylib_cs;
using static Raylib_cs.Raylib;

namespace Murrowen.Runtime.Raylib;

/// <summary>
/// The textures of the sprites drawn so far, uploaded once per file on the main thread. A file
/// that cannot be read is reported once and drawn as nothing.
/// </summary>
internal sealed class TextureCache : IDisposable
{
    private readonly Dictionary<string, Texture2D?> _textures = new(StringComparer.Ordinal);

    /// <summary>The texture of a sprite's file, or none when it could not be loaded.</summary>
    public Texture2D? Get(Sprite sprite)
    {
        if (_textures.TryGetValue(sprite.FilePath, out var texture))
        {
            return texture;
        }

        texture = Load(sprite);
        _textures[sprite.FilePath] = texture;
        return texture;
    }

    /// <inheritdoc/>
    public void Dispose()
    {
        foreach (var texture in _textures.Values)
        {
            if (texture is { } loaded)
            {
                UnloadTexture(loaded);
            }
        }

        _textures.Clear();
    }

    private static unsafe Texture2D? Load(Sprite sprite)
    {
        if (!File.Exists(sprite.FilePath))
        {
            Log.Runtime($"Sprite file not found: {sprite.Name}");
            return null;
        }

        var texture = LoadTexture(sprite.FilePath);
        if (!IsTextureValid(texture))
        {
            Log.Runtime($"Sprite file could not be read: {sprite.Name}");
            return null;
        }

        GenTextureMipmaps(&texture);
        SetTextureFilter(texture, TextureFilter.Trilinear);
        SetTextureWrap(texture, TextureWrap.Clamp);
        return texture;
    }
}
