using System.Numerics;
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
/// A large picture drawn smaller than half its size (a backdrop on a window smaller than the
/// picture) keeps only the mipmap levels it can be drawn from: the levels are made from the whole
/// picture as always, and the first ones, which such a drawing never samples, are let go. The
/// texture keeps the picture's size, so its drawing asks for the same texture coordinates and
/// the sampler picks the same levels (one step lower, in a texture of half the size): the pixels
/// come out the same. Drawn larger later, it is loaded again with the levels that needs.
/// </summary>
internal sealed class TextureCache : IDisposable
{
    // How long a texture stays after the last frame that showed its sprite.
    private const double KeptSeconds = 3.0;

    // Pictures of at least this many bytes keep only the levels they are drawn from.
    private const int LargeBytes = 4 << 20;
    private readonly Dictionary<string, Entry> _textures = new(StringComparer.Ordinal);
    private readonly List<string> _unseen = [];
    private readonly HashSet<string> _unreadable = new(StringComparer.Ordinal);

    /// <summary>The texture of a sprite's file, with every level, or none when it could not be loaded.</summary>
    public Texture2D? Get(Sprite sprite) => Get(sprite, new Vector2(float.MaxValue));

    /// <summary>
    /// The texture of a sprite's file for drawing it at most the given size in framebuffer
    /// pixels, or none when it could not be loaded. Its size is the picture's whatever levels it keeps.
    /// </summary>
    public Texture2D? Get(Sprite sprite, Vector2 drawnPixels)
    {
        if (_textures.TryGetValue(sprite.FilePath, out var entry))
        {
            if (entry.Texture is not { } kept || entry.Dropped == 0 || Serves(kept, entry.Dropped, drawnPixels))
            {
                return entry.Texture;
            }

            UnloadTexture(kept);
        }

        // A file reported unreadable once is not tried (and reported) again.
        var dropped = 0;
        var texture = _unreadable.Contains(sprite.FilePath) ? null : Load(sprite, drawnPixels, out dropped);
        if (texture is null)
        {
            _unreadable.Add(sprite.FilePath);
        }

        _textures[sprite.FilePath] = new Entry(texture, GetTime(), dropped);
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

    private static unsafe Texture2D? Load(Sprite sprite, Vector2 drawnPixels, out int dropped)
    {
        dropped = 0;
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
        dropped = Droppable(texture, drawnPixels);
        if (dropped > 0)
        {
            texture = KeepFrom(texture, dropped);
        }

        SetTextureFilter(texture, TextureFilter.Trilinear);
        SetTextureWrap(texture, TextureWrap.Clamp);
        return texture;
    }

    // How many of a texture's first levels a drawing of this size never samples: each level
    // dropped halves the picture, which must stay at least the drawn size.
    private static int Droppable(Texture2D texture, Vector2 drawnPixels)
    {
        if (texture.Format != PixelFormat.UncompressedR8G8B8A8 || texture.Width * texture.Height * 4 < LargeBytes || !GlCalls.CanReadLevels)
        {
            return 0;
        }

        var dropped = 0;
        while (dropped + 1 < texture.Mipmaps && Serves(texture, dropped + 1, drawnPixels))
        {
            dropped++;
        }

        return dropped;
    }

    private static bool Serves(Texture2D texture, int dropped, Vector2 drawnPixels) =>
        LevelSize(texture.Width, dropped) >= drawnPixels.X && LevelSize(texture.Height, dropped) >= drawnPixels.Y;

    private static int LevelSize(int size, int level) => Math.Max(1, size >> level);

    // The texture again from one of its levels down, its levels made from that one as the
    // driver made them from the whole picture; it answers to the whole picture's size.
    private static unsafe Texture2D KeepFrom(Texture2D whole, int level)
    {
        var (width, height) = (LevelSize(whole.Width, level), LevelSize(whole.Height, level));
        var pixels = NativeMemory.Alloc((nuint)(width * height * 4));
        try
        {
            GlCalls.ReadLevel(whole.Id, level, pixels);
            UnloadTexture(whole);
            var kept = new Texture2D
            {
                Id = Rlgl.LoadTexture(pixels, width, height, PixelFormat.UncompressedR8G8B8A8, 1),
                Width = width,
                Height = height,
                Mipmaps = 1,
                Format = PixelFormat.UncompressedR8G8B8A8,
            };
            GenTextureMipmaps(&kept);
            return kept with { Width = whole.Width, Height = whole.Height };
        }
        finally
        {
            NativeMemory.Free(pixels);
        }
    }

    private record struct Entry(Texture2D? Texture, double SeenAt, int Dropped);
}
