using Raylib_cs;
using static Raylib_cs.Raylib;

namespace Murrowen.Runtime.Raylib;

/// <summary>
/// Glyphs cut from a font file and packed into an atlas image, not yet on the GPU. Cutting is
/// plain CPU work that touches no graphics state, so several cuts may run on other threads at
/// once; only <see cref="FontPage.Upload"/> must run on the window's thread.
/// </summary>
internal readonly unsafe struct GlyphCut
{
    /// <summary>Glyph padding in the atlas, so neighbours do not bleed into a scaled glyph.</summary>
    public const int Padding = 4;

    private GlyphCut(GlyphInfo* glyphs, Rectangle* recs, Image atlas, int count, int baseSize)
    {
        Glyphs = glyphs;
        Recs = recs;
        Atlas = atlas;
        Count = count;
        BaseSize = baseSize;
    }

    /// <summary>The glyphs' metrics, in the order of the codepoints cut.</summary>
    public GlyphInfo* Glyphs { get; }

    /// <summary>Each glyph's place in the atlas.</summary>
    public Rectangle* Recs { get; }

    /// <summary>The atlas image (grey and alpha).</summary>
    public Image Atlas { get; }

    /// <summary>How many glyphs were cut.</summary>
    public int Count { get; }

    /// <summary>The pixel size the glyphs were cut at.</summary>
    public int BaseSize { get; }

    /// <summary>Cuts the glyphs of <paramref name="codepoints"/> at <paramref name="baseSize"/> pixels and packs them.</summary>
    public static GlyphCut Make(byte[] fileData, int[] codepoints, int baseSize)
    {
        fixed (byte* data = fileData)
        fixed (int* points = codepoints)
        {
            var glyphs = LoadFontData(data, fileData.Length, baseSize, points, codepoints.Length, FontType.Default);
            Rectangle* recs = null;
            var atlas = GenImageFontAtlas(glyphs, &recs, codepoints.Length, baseSize, Padding, 1);

            // Each glyph's own bitmap is copied into the atlas; nothing draws from it afterwards.
            for (var i = 0; i < codepoints.Length; i++)
            {
                UnloadImage(glyphs[i].Image);
                glyphs[i].Image = default;
            }

            return new GlyphCut(glyphs, recs, atlas, codepoints.Length, baseSize);
        }
    }
}
