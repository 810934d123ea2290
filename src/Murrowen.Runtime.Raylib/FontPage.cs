using Raylib_cs;
using static Raylib_cs.Raylib;

namespace Murrowen.Runtime.Raylib;

/// <summary>
/// One atlas of anti-aliased glyphs cut from a font file for a set of characters at one pixel
/// size, with mipmaps (made on the CPU) so that drawing smaller than the cut size stays smooth.
/// </summary>
internal sealed unsafe class FontPage : IDisposable
{
    private const int Padding = 4;

    private FontPage(Font font) => Font = font;

    /// <summary>The raylib font holding this page's glyphs.</summary>
    public Font Font { get; }

    /// <summary>Cuts the glyphs of <paramref name="codepoints"/> at <paramref name="baseSize"/> pixels.</summary>
    public static FontPage Build(byte[] fileData, int[] codepoints, int baseSize)
    {
        fixed (byte* data = fileData)
        fixed (int* points = codepoints)
        {
            var glyphs = LoadFontData(data, fileData.Length, baseSize, points, codepoints.Length, FontType.Default);
            Rectangle* recs = null;
            var atlas = GenImageFontAtlas(glyphs, &recs, codepoints.Length, baseSize, Padding, 1);
            // The mipmaps are made from the image before it goes up: a software renderer spends
            // tens of milliseconds making its first mipmaps of a grey-and-alpha texture itself.
            ImageMipmaps(&atlas);
            var texture = LoadTextureFromImage(atlas);
            UnloadImage(atlas);
            SetTextureFilter(texture, TextureFilter.Trilinear);
            return new FontPage(new Font
            {
                BaseSize = baseSize,
                GlyphCount = codepoints.Length,
                GlyphPadding = Padding,
                Texture = texture,
                Recs = recs,
                Glyphs = glyphs,
            });
        }
    }

    /// <inheritdoc/>
    public void Dispose() => UnloadFont(Font);
}
