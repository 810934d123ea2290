/*
 * Compares two ways of getting a picture's pixels: raylib's whole image or whole texture gives the
 * expected bytes, and PngRows, alone or through BandedLevel, must give the same ones. The first
 * test compares full-size rows and the last compares reduced levels read back from a texture,
 * while the one between checks which files PngRows declines with null and which fail only during
 * reading. The comparison is byte for byte, so a change of filtering or rounding on either side
 * shows here.
 */
using System.Runtime.InteropServices;
using Murrowen.Content;
using Raylib_cs;
using static Raylib_cs.Raylib;

namespace Murrowen.Runtime.Raylib.Tests;

/// <summary>
/// A large picture is read in bands of rows and its kept level made band by band, never decoded
/// whole: the pixels must be the very ones the whole picture and its whole texture give.
/// </summary>
public sealed unsafe class LargePictureTests : IDisposable
{
    private readonly TempDataDirectory _folder = new();

    public void Dispose() => _folder.Dispose();

    private static IEnumerable<string> ShippedPictures() =>
        Directory.EnumerateFiles(ContentFolders.Sprites, "*.png", SearchOption.AllDirectories).Order(StringComparer.Ordinal);

    [Fact]
    public void Every_shipped_picture_reads_row_by_row_as_the_whole_file_reader_reads_it()
    {
        foreach (var path in ShippedPictures())
        {
            using var rows = PngRows.Open(path);
            Assert.NotNull(rows);
            var read = new byte[rows.Stride * rows.Height];
            // Bands of an odd number of rows, so that a row's filter reads the row above across a band's edge.
            for (var top = 0; top < rows.Height; top += 37)
            {
                // Read goes on from where the last call stopped, so the bands are taken from the
                // top down; a height of 100 gives bands of 37, 37 and 26 rows.
                rows.Read(read.AsSpan(top * rows.Stride, Math.Min(37, rows.Height - top) * rows.Stride));
            }

            var whole = LoadImage(path);
            try
            {
                Assert.Equal((whole.Width, whole.Height), (rows.Width, rows.Height));
                Assert.True(new ReadOnlySpan<byte>(whole.Data, read.Length).SequenceEqual(read), $"{Path.GetFileName(path)} reads other pixels");
            }
            finally
            {
                UnloadImage(whole);
            }
        }
    }

    [Fact]
    public void Files_of_another_kind_are_left_to_the_whole_file_reader_and_a_cut_file_is_reported_broken()
    {
        var backdrop = ShippedPictures().First(p => Path.GetFileName(p) == "top_background.png");
        var bytes = File.ReadAllBytes(backdrop);
        var notPng = Write("text.png", "not a picture"u8.ToArray());
        var grey = bytes.ToArray();
        grey[8 + 8 + 9] = 0; // the header's colour type: grey
        var interlaced = bytes.ToArray();
        // The signature (8 bytes) and the chunk's length and type (8) precede the header's data,
        // whose byte 12, byte 28 of the file, is the interlace method; 1 means interlaced.
        interlaced[8 + 8 + 12] = 1;
        var cut = Write("cut.png", bytes[..(bytes.Length / 2)]);

        Assert.Null(PngRows.Open(notPng));
        Assert.Null(PngRows.Open(Write("grey.png", grey)));
        Assert.Null(PngRows.Open(Write("interlaced.png", interlaced)));
        // The header survives the cut, so opening succeeds and the loss shows only once the rows
        // are read.
        using var rows = PngRows.Open(cut);
        Assert.NotNull(rows);
        var whole = new byte[rows.Stride * rows.Height];
        Assert.Throws<InvalidDataException>(() => rows.Read(whole));
    }

    [WindowFact]
    public void A_large_pictures_level_made_in_bands_is_the_whole_textures_own_level()
    {
        using var host = new WindowHost(new WindowOptions { Audio = false });
        // 4 << 20 is 4,194,304 bytes of decoded pixels, which a 1024 by 1024 picture of four bytes
        // a pixel just reaches.
        var large = ShippedPictures().Where(p => PictureBytes(p) >= 4 << 20).ToList();
        Assert.NotEmpty(large);
        foreach (var path in large)
        {
            var whole = LoadTexture(path);
            GenTextureMipmaps(&whole);
            try
            {
                for (var level = 1; level <= 5; level++)
                {
                    // Reading uses up the rows, so each level opens the picture again.
                    using var rows = PngRows.Open(path)!;
                    Assert.True(BandedLevel.Fits(rows.Width, rows.Height, level), $"{Path.GetFileName(path)} cannot be read in bands for level {level}");
                    // Each level halves both sides, rounding down, at four bytes a pixel: 2048 by
                    // 1024 at level 3 is 256 * 128 * 4 = 131,072 bytes.
                    var bytes = (rows.Width >> level) * (rows.Height >> level) * 4;
                    var expected = new byte[bytes];
                    fixed (byte* into = expected)
                    {
                        GlCalls.ReadLevel(whole.Id, level, into);
                    }

                    // A readback that left the buffer all zero would give the comparison below
                    // nothing real to match.
                    Assert.Contains(expected, b => b != 0);

                    var banded = BandedLevel.Read(rows, level);
                    try
                    {
                        Assert.True(new ReadOnlySpan<byte>(banded, bytes).SequenceEqual(expected), $"{Path.GetFileName(path)}'s level {level} differs when made in bands");
                    }
                    finally
                    {
                        // BandedLevel.Read returns unmanaged memory that the caller owns, so it is
                        // freed even when the comparison fails.
                        NativeMemory.Free(banded);
                    }
                }
            }
            finally
            {
                UnloadTexture(whole);
            }
        }
    }

    private static long PictureBytes(string path)
    {
        using var rows = PngRows.Open(path)!;
        return (long)rows.Stride * rows.Height;
    }

    private string Write(string name, byte[] bytes)
    {
        var path = Path.Combine(_folder.Path, name);
        File.WriteAllBytes(path, bytes);
        return path;
    }
}
