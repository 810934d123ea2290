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

    // How long a large picture's texture stays: its screen was left (no screen hides a
    // backdrop for a moment), and the next screen's picture is loaded meanwhile, so the two
    // are held together for as short a time as frames allow.
    private const double LargeKeptSeconds = 0.5;

    // Pictures of at least this many bytes keep only the levels they are drawn from.
    private const int LargeBytes = 4 << 20;
    private readonly Dictionary<string, Entry> _textures = new(StringComparer.Ordinal);
    private readonly List<string> _unseen = [];
    private readonly HashSet<string> _unreadable = new(StringComparer.Ordinal);

    // Counts the frames whose graphics were read (the first sprite shown after a frame ended
    // starts the next), so that a texture knows whether the frame being drawn shows it; a
    // picture drawn after the frame ended (the letterbox's) still counts in that frame.
    private long _frame;
    private bool _frameEnded;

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
            _textures.Remove(sprite.FilePath);
        }

        // A file reported unreadable once is not tried (and reported) again.
        var dropped = 0;
        Texture2D? texture = null;
        if (!_unreadable.Contains(sprite.FilePath))
        {
            ReleaseLargeNotShown();
            texture = Load(sprite, drawnPixels, out dropped);
        }

        if (texture is null)
        {
            _unreadable.Add(sprite.FilePath);
        }

        _textures[sprite.FilePath] = new Entry(texture, GetTime(), dropped, _frame);
        return texture;
    }

    /// <summary>Notes that a graphic of this frame shows the sprite, drawn this frame or kept in the canvas's picture.</summary>
    public void Shown(Sprite sprite)
    {
        if (_frameEnded)
        {
            _frameEnded = false;
            _frame++;
        }

        ref var entry = ref CollectionsMarshal.GetValueRefOrNullRef(_textures, sprite.FilePath);
        if (!Unsafe.IsNullRef(ref entry))
        {
            entry.SeenAt = GetTime();
            entry.SeenFrame = _frame;
        }
    }

    /// <summary>Releases the textures no graphic has shown for a few seconds, and then the C heap's free pages (a screen was left).</summary>
    public void ReleaseUnseen()
    {
        var now = GetTime();
        _unseen.Clear();
        foreach (var (path, entry) in _textures)
        {
            if (now - entry.SeenAt > (IsLarge(entry.Texture) ? LargeKeptSeconds : KeptSeconds))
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

        if (_unseen.Count > 0)
        {
            SpareMemory.TrimNativeHeap();
        }

        _frameEnded = true;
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

        if (LoadBanded(sprite.FilePath, drawnPixels, out dropped) is not { } texture)
        {
            texture = LoadTexture(sprite.FilePath);
            if (!IsTextureValid(texture))
            {
                Log.Runtime($"Sprite file could not be read: {sprite.Name}");
                return null;
            }

            GenTextureMipmaps(&texture);
            dropped = Droppable(texture.Width, texture.Height, texture.Mipmaps, texture.Format, drawnPixels);
            if (dropped > 0)
            {
                texture = KeepFrom(texture, dropped);
            }
        }

        SetTextureFilter(texture, TextureFilter.Trilinear);
        SetTextureWrap(texture, TextureWrap.Clamp);
        return texture;
    }

    // A large picture that keeps only some of its levels, made from the file in bands (never
    // decoded whole); none when the file is not one that can be read so, which is then read whole.
    private static unsafe Texture2D? LoadBanded(string path, Vector2 drawnPixels, out int dropped)
    {
        dropped = 0;
        PngRows? picture;
        try
        {
            picture = PngRows.Open(path);
        }
        catch (Exception unread) when (unread is IOException or UnauthorizedAccessException)
        {
            return null;
        }

        using (picture)
        {
            if (picture is null)
            {
                return null;
            }

            var level = Droppable(picture.Width, picture.Height, MipmapCount(picture.Width, picture.Height), PixelFormat.UncompressedR8G8B8A8, drawnPixels);
            if (!BandedLevel.Fits(picture.Width, picture.Height, level))
            {
                return null;
            }

            byte* pixels;
            try
            {
                pixels = BandedLevel.Read(picture, level);
            }
            catch (InvalidDataException)
            {
                return null;
            }

            dropped = level;
            try
            {
                return FromLevel(pixels, picture.Width, picture.Height, level);
            }
            finally
            {
                NativeMemory.Free(pixels);
            }
        }
    }

    // How many of a picture's first levels a drawing of this size never samples: each level
    // dropped halves the picture, which must stay at least the drawn size.
    private static int Droppable(int width, int height, int mipmaps, PixelFormat format, Vector2 drawnPixels)
    {
        if (format != PixelFormat.UncompressedR8G8B8A8 || width * height * 4 < LargeBytes || !GlCalls.CanReadLevels)
        {
            return 0;
        }

        var dropped = 0;
        while (dropped + 1 < mipmaps && Serves(width, height, dropped + 1, drawnPixels))
        {
            dropped++;
        }

        return dropped;
    }

    private static bool IsLarge(Texture2D? texture) => texture is { } loaded && loaded.Width * loaded.Height * 4 >= LargeBytes;

    private static bool Serves(Texture2D texture, int dropped, Vector2 drawnPixels) => Serves(texture.Width, texture.Height, dropped, drawnPixels);

    private static bool Serves(int width, int height, int dropped, Vector2 drawnPixels) =>
        LevelSize(width, dropped) >= drawnPixels.X && LevelSize(height, dropped) >= drawnPixels.Y;

    private static int LevelSize(int size, int level) => Math.Max(1, size >> level);

    // The number of levels the driver makes for a picture, down to one pixel.
    private static int MipmapCount(int width, int height) => 1 + (int)Math.Log2(Math.Max(width, height));

    // The texture again from one of its levels down, its levels made from that one as the
    // driver made them from the whole picture; it answers to the whole picture's size.
    private static unsafe Texture2D KeepFrom(Texture2D whole, int level)
    {
        var pixels = NativeMemory.Alloc((nuint)(LevelSize(whole.Width, level) * LevelSize(whole.Height, level) * 4));
        try
        {
            GlCalls.ReadLevel(whole.Id, level, pixels);
            UnloadTexture(whole);
            return FromLevel(pixels, whole.Width, whole.Height, level);
        }
        finally
        {
            NativeMemory.Free(pixels);
        }
    }

    // A texture of one level's pixels with its levels made from them, answering to the whole picture's size.
    private static unsafe Texture2D FromLevel(void* pixels, int wholeWidth, int wholeHeight, int level)
    {
        var (width, height) = (LevelSize(wholeWidth, level), LevelSize(wholeHeight, level));
        var kept = new Texture2D
        {
            Id = Rlgl.LoadTexture(pixels, width, height, PixelFormat.UncompressedR8G8B8A8, 1),
            Width = width,
            Height = height,
            Mipmaps = 1,
            Format = PixelFormat.UncompressedR8G8B8A8,
        };
        GenTextureMipmaps(&kept);
        return kept with { Width = wholeWidth, Height = wholeHeight };
    }

    // A picture is loaded while the frame is drawn, after its graphics were read: the large
    // pictures they did not show belong to a screen that was left, and go before the new one comes.
    private void ReleaseLargeNotShown()
    {
        _unseen.Clear();
        foreach (var (path, entry) in _textures)
        {
            if (entry.SeenFrame != _frame && IsLarge(entry.Texture))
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

    private record struct Entry(Texture2D? Texture, double SeenAt, int Dropped, long SeenFrame);
}
