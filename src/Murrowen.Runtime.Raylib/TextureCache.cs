using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;
using static Raylib_cs.Raylib;

namespace Murrowen.Runtime.Raylib;

/// <summary>
/// The textures of the sprites drawn, uploaded once per file on the main thread and kept while
/// a screen shows them: a texture whose sprite no drawn graphic has shown for a few seconds (its
/// screen was left) is released, and uploaded again should a screen show it again. A file that
/// cannot be read is reported once and drawn as nothing.
/// </summary>
internal sealed class TextureCache : IDisposable
{
    // How long a texture stays after the last frame that showed its sprite.
    private const double KeptSeconds = 3.0;
    private readonly Dictionary<string, Entry> _textures = new(StringComparer.Ordinal);
    private readonly List<string> _unseen = [];
    private readonly HashSet<string> _unreadable = new(StringComparer.Ordinal);

    /// <summary>The texture of a sprite's file, or none when it could not be loaded.</summary>
    public Texture2D? Get(Sprite sprite)
    {
        if (_textures.TryGetValue(sprite.FilePath, out var entry))
        {
            return entry.Texture;
        }

        // A file reported unreadable once is not tried (and reported) again.
        var texture = _unreadable.Contains(sprite.FilePath) ? null : Load(sprite);
        if (texture is null)
        {
            _unreadable.Add(sprite.FilePath);
        }

        _textures[sprite.FilePath] = new Entry(texture, GetTime());
        return texture;
    }

    /// <summary>Notes that a graphic of this frame shows the sprite, drawn this frame or kept in the canvas's picture.</summary>
    public void Shown(Sprite sprite)
    {
        ref var entry = ref CollectionsMarshal.GetValueRefOrNullRef(_textures, sprite.FilePath);
        if (!Unsafe.IsNullRef(ref entry))
        {
            entry.SeenAt = GetTime();
        }
    }

    /// <summary>Releases the textures no graphic has shown for a few seconds.</summary>
    public void ReleaseUnseen()
    {
        var now = GetTime();
        _unseen.Clear();
        foreach (var (path, entry) in _textures)
        {
            if (now - entry.SeenAt > KeptSeconds)
            {
                _unseen.Add(path);
            }
        }

        foreach (var path in _unseen)
        {
            if (_textures.Remove(path, out var entry) && entry.Texture is { } loaded)
            {
                UnloadTexture(loaded);
            }
        }
    }

    /// <inheritdoc/>
    public void Dispose()
    {
        foreach (var entry in _textures.Values)
        {
            if (entry.Texture is { } loaded)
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

    private record struct Entry(Texture2D? Texture, double SeenAt);
}
