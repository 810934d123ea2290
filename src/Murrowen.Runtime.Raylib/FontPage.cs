using Raylib_cs;
using static Raylib_cs.Raylib;

namespace Murrowen.Runtime.Raylib;

/// <summary>
/// One atlas of anti-aliased glyphs cut from a font file for a set of characters at one pixel
/// size, with mipmaps so that drawing smaller than the cut size stays smooth.
/// </summary>
internal sealed unsafe class FontPage : IDisposable
{
    private FontPage(Font font) => Font = font;

    /// <summary>The raylib font holding this page's glyphs.</summary>
    public Font Font { get; }

    /// <summary>Cuts the glyphs of <paramref name="codepoints"/> at <paramref name="baseSize"/> pixels.</summary>
    public static FontPage Build(byte[] fileData, int[] codepoints, int baseSize) =>
        Upload(GlyphCut.Make(fileData, codepoints, baseSize));

    /// <summary>Puts cut glyphs on the GPU as a page (on the window's thread); the cut's atlas image is freed.</summary>
    public static FontPage Upload(GlyphCut cut)
    {
        var texture = LoadTextureFromImage(cut.Atlas);
        UnloadImage(cut.Atlas);
        GenTextureMipmaps(&texture);
        SetTextureFilter(texture, TextureFilter.Trilinear);
        return new FontPage(new Font
        {
            BaseSize = cut.BaseSize,
            GlyphCount = cut.Count,
            GlyphPadding = GlyphCut.Padding,
            Texture = texture,
            Recs = cut.Recs,
            Glyphs = cut.Glyphs,
        });
    }

    /// <inheritdoc/>
    public void Dispose() => UnloadFont(Font);
}
