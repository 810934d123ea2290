using System.Runtime.InteropServices;
using Raylib_cs;
using static Raylib_cs.Raylib;

namespace Murrowen.Runtime.Raylib;

/// <summary>
/// One mipmap level of a large picture, made without the picture decoded whole or its whole
/// texture in memory: the picture is read a band of rows at a time, each band is uploaded as a
/// texture of its own whose levels the driver makes as it makes a whole texture's, and the
/// band's part of the level is read back into place. A level's pixel is made from a square of
/// the picture's pixels; as long as the picture's sides and every band's height are whole
/// multiples of that square's side, each band holds every square it needs, so the level comes
/// out as the whole texture's own.
/// </summary>
internal static unsafe class BandedLevel
{
    // Rows of the picture uploaded at a time: a multiple of every level's square side up to 256.
    private const int BandRows = 256;
    private const int BytesPerPixel = 4;

    /// <summary>Whether a picture of this size can be read in bands for this level (needs <see cref="GlCalls.CanReadLevels"/>).</summary>
    public static bool Fits(int width, int height, int level)
    {
        var side = 1 << level;
        return GlCalls.CanReadLevels && level > 0 && side <= BandRows && width % side == 0 && height % side == 0;
    }

    /// <summary>
    /// Reads the picture in bands and returns the level's pixels, four bytes a pixel, the first
    /// row first, in native memory the caller frees (the picture must <see cref="Fits"/>).
    /// Throws <see cref="InvalidDataException"/> when the file's data is broken.
    /// </summary>
    public static byte* Read(PngRows picture, int level)
    {
        var (width, height) = (picture.Width >> level, picture.Height >> level);
        var pixels = (byte*)NativeMemory.Alloc((nuint)(width * height * BytesPerPixel));
        var band = (byte*)NativeMemory.Alloc((nuint)(picture.Stride * BandRows));
        try
        {
            for (var top = 0; top < picture.Height; top += BandRows)
            {
                var rows = Math.Min(BandRows, picture.Height - top);
                picture.Read(new Span<byte>(band, rows * picture.Stride));
                var texture = new Texture2D
                {
                    Id = Rlgl.LoadTexture(band, picture.Width, rows, PixelFormat.UncompressedR8G8B8A8, 1),
                    Width = picture.Width,
                    Height = rows,
                    Mipmaps = 1,
                    Format = PixelFormat.UncompressedR8G8B8A8,
                };
                GenTextureMipmaps(&texture);
                // Finished before the level is read: once the window's picture is copied by the
                // driver's framebuffer copy, the software renderer was seen to hand back the first
                // band's level before it was made (all zeros, a clear strip across the backdrop's top).
                GlCalls.Finish();
                GlCalls.ReadLevel(texture.Id, level, pixels + (top >> level) * width * BytesPerPixel);
                UnloadTexture(texture);
            }

            return pixels;
        }
        catch
        {
            NativeMemory.Free(pixels);
            throw;
        }
        finally
        {
            NativeMemory.Free(band);
        }
    }
}
