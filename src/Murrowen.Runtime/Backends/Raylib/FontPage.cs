using Raylib_cs;
using static Raylib_cs.Raylib;

namespace Murrowen.Runtime.Raylib;

/// <summary>
/// One atlas of signed-distance glyphs cut from a font file for a set of characters. Distance
/// fields stay sharp at any scale when drawn through <see cref="TextShader"/>.
/// </summary>
internal sealed unsafe class FontPage : IDisposable
{
    private const int Padding = 2;

    private FontPage(Font font) => Font = font;

    /// <summary>The raylib font holding this page's glyphs.</summary>
    public Font Font { get; }

    /// <summary>Cuts the glyphs of <paramref name="codepoints"/> at <paramref name="baseSize"/> pixels.</summary>
    public static FontPage Build(byte[] fileData, int[] codepoints, int baseSize)
    {
        fixed (byte* data = fileData)
        fixed (int* points = codepoints)
        {
            var glyphs = LoadFontData(data, fileData.Length, baseSize, points, codepoints.Length, FontType.Sdf);
            Rectangle* recs = null;
            var atlas = GenImageFontAtlas(glyphs, &recs, codepoints.Length, baseSize, Padding, 1);
            var texture = LoadTextureFromImage(atlas);
            UnloadImage(atlas);
            SetTextureFilter(texture, TextureFilter.Bilinear);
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
