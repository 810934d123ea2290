using Raylib_cs;
using static Raylib_cs.Raylib;

namespace Murrowen.Runtime.Raylib;

/// <summary>
/// The CPU half of a font page: the glyphs cut from a font file and their atlas image with its
/// mipmaps, one byte of coverage a pixel where the texture can read it as alpha over white (half
/// of raylib's grey-and-alpha atlas, whose grey is always white), else raylib's own. Making it
/// touches no GL state, so it may run on any thread (the start-up cuts the
/// base pages while the window opens); <see cref="Upload"/> then needs the window's context.
/// Until uploaded it owns raylib's native memory and frees it when disposed.
/// </summary>
internal sealed unsafe class FontPageImage : IDisposable
{
    /// <summary>Pixels kept clear around each glyph, so that smoothing does not bleed between them.</summary>
    public const int Padding = 4;

    private readonly int _baseSize;
    private GlyphInfo* _glyphs;
    private Rectangle* _recs;
    private Image _atlas;

    private FontPageImage(int baseSize, int[] codepoints, GlyphInfo* glyphs, Rectangle* recs, Image atlas)
    {
        _baseSize = baseSize;
        Codepoints = codepoints;
        _glyphs = glyphs;
        _recs = recs;
        _atlas = atlas;
    }

    /// <summary>The characters on the page, in the order of its glyphs.</summary>
    public int[] Codepoints { get; }

    /// <summary>Cuts the glyphs of <paramref name="codepoints"/> at <paramref name="baseSize"/> pixels; throws <see cref="InvalidDataException"/> when raylib's font reader refuses the file.</summary>
    public static FontPageImage Cut(ReadOnlySpan<byte> fileData, int[] codepoints, int baseSize)
    {
        fixed (byte* data = fileData)
        fixed (int* points = codepoints)
        {
            var glyphs = LoadFontData(data, fileData.Length, baseSize, points, codepoints.Length, FontType.Default);
            if (glyphs is null)
            {
                // raylib returns no glyphs for a file its reader refuses; an atlas of none would crash the first draw.
                throw new InvalidDataException("the font reader refused it");
            }

            Rectangle* recs = null;
            var atlas = GenImageFontAtlas(glyphs, &recs, codepoints.Length, baseSize, Padding, 1);
            if (GlCalls.CanReadRedAsAlpha)
            {
                atlas = CoverageOnly(atlas);
            }

            // The mipmaps are made from the image before it goes up: a software renderer spends
            // tens of milliseconds making its first mipmaps of a glyph texture itself.
            ImageMipmaps(&atlas);
            // Each glyph's own bitmap is copied into the atlas now and never read again.
            for (var i = 0; i < codepoints.Length; i++)
            {
                UnloadImage(glyphs[i].Image);
                glyphs[i].Image = default;
            }

            return new FontPageImage(baseSize, codepoints, glyphs, recs, atlas);
        }
    }

    /// <summary>Uploads the atlas (main thread, window open) and hands the glyphs to the page; the image is spent then.</summary>
    public FontPage Upload()
    {
        ObjectDisposedException.ThrowIf(_glyphs is null, this);
        var texture = LoadTextureFromImage(_atlas);
        if (_atlas.Format == PixelFormat.UncompressedGrayscale)
        {
            GlCalls.ReadRedAsAlpha(texture.Id);
        }

        SetTextureFilter(texture, TextureFilter.Trilinear);
        var font = new Font
        {
            BaseSize = _baseSize,
            GlyphCount = Codepoints.Length,
            GlyphPadding = Padding,
            Texture = texture,
            Recs = _recs,
            Glyphs = _glyphs,
        };
        UnloadImage(_atlas);
        Forget();
        return new FontPage(font, Codepoints);
    }

    /// <summary>Frees the glyphs and the atlas image unless they were uploaded.</summary>
    public void Dispose()
    {
        if (_glyphs is null)
        {
            return;
        }

        UnloadImage(_atlas);
        UnloadFontData(_glyphs, Codepoints.Length);
        MemFree(_recs);
        Forget();
    }

    // The atlas's alpha bytes as a one-channel image, in place of raylib's grey-and-alpha one.
    private static Image CoverageOnly(Image greyAndAlpha)
    {
        var pixels = greyAndAlpha.Width * greyAndAlpha.Height;
        var coverage = (byte*)MemAlloc((uint)pixels);
        var source = (byte*)greyAndAlpha.Data;
        for (var i = 0; i < pixels; i++)
        {
            coverage[i] = source[(2 * i) + 1];
        }

        UnloadImage(greyAndAlpha);
        return new Image { Data = coverage, Width = greyAndAlpha.Width, Height = greyAndAlpha.Height, Mipmaps = 1, Format = PixelFormat.UncompressedGrayscale };
    }

    private void Forget()
    {
        _glyphs = null;
        _recs = null;
        _atlas = default;
    }
}
