using Raylib_cs;
using static Raylib_cs.Raylib;

namespace Murrowen.Runtime.Raylib;

/// <summary>
/// One atlas of anti-aliased glyphs cut from a font file for a set of characters at one pixel
/// size, with mipmaps (made on the CPU) so that drawing smaller than the cut size stays smooth.
/// </summary>
internal sealed class FontPage : IDisposable
{
    /// <summary>Wraps an uploaded font, which the page unloads when disposed.</summary>
    public FontPage(Font font, int[] codepoints)
    {
        Font = font;
        Codepoints = codepoints;
    }

    /// <summary>The raylib font holding this page's glyphs.</summary>
    public Font Font { get; }

    /// <summary>The characters on the page, in the order of its glyphs.</summary>
    public int[] Codepoints { get; }

    /// <summary>Cuts the glyphs of <paramref name="codepoints"/> at <paramref name="baseSize"/> pixels and uploads them (main thread).</summary>
    public static FontPage Build(ReadOnlySpan<byte> fileData, int[] codepoints, int baseSize)
    {
        using var image = FontPageImage.Cut(fileData, codepoints, baseSize);
        return image.Upload();
    }

    /// <inheritdoc/>
    public void Dispose() => UnloadFont(Font);
}
