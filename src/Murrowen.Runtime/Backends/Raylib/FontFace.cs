using System.Text;
using Raylib_cs;

namespace Murrowen.Runtime.Raylib;

/// <summary>
/// One face of the game's font (regular or bold) as glyph atlases. The first page holds the
/// base characters; a character first met in some text goes onto a small new page at the next
/// <see cref="Flush"/>, so a typed kanji costs a few glyphs, not a rebuild of the whole atlas.
/// </summary>
internal sealed class FontFace : IDisposable
{
    private readonly byte[] _fileData;
    private readonly int _baseSize;
    private readonly CodepointSet _known = new();
    private readonly List<int> _pending = [];
    private readonly List<FontPage> _pages = [];
    private readonly Dictionary<int, int> _pageOf = [];

    /// <summary>Loads the face from a TrueType or OpenType file with the base characters.</summary>
    public FontFace(string path, int baseSize)
    {
        _fileData = File.ReadAllBytes(path);
        _baseSize = baseSize;
        AddPage(_known.ToArray());
    }

    /// <summary>The pixel size the glyphs were cut at.</summary>
    public int BaseSize => _baseSize;

    /// <summary>Notes every character of the text that no page holds yet.</summary>
    public void Require(string? text)
    {
        if (string.IsNullOrEmpty(text))
        {
            return;
        }

        foreach (var rune in text.EnumerateRunes())
        {
            if (!_known.Contains(rune.Value) && _known.AddFrom(rune.ToString()))
            {
                _pending.Add(rune.Value);
            }
        }
    }

    /// <summary>Cuts the glyphs noted since the last flush onto a new page.</summary>
    public void Flush()
    {
        if (_pending.Count == 0)
        {
            return;
        }

        AddPage([.. _pending]);
        _pending.Clear();
    }

    /// <summary>The font whose atlas holds the character, or the first page (which draws its fallback box).</summary>
    public Font FontFor(int codepoint) =>
        _pages[_pageOf.TryGetValue(codepoint, out var page) ? page : 0].Font;

    /// <summary>The horizontal advance of a character at a pixel size.</summary>
    public float Advance(Rune rune, float size)
    {
        var font = FontFor(rune.Value);
        var glyph = Raylib_cs.Raylib.GetGlyphInfo(font, rune.Value);
        var width = glyph.AdvanceX != 0 ? glyph.AdvanceX : Raylib_cs.Raylib.GetGlyphAtlasRec(font, rune.Value).Width;
        return width * size / _baseSize;
    }

    /// <inheritdoc/>
    public void Dispose()
    {
        foreach (var page in _pages)
        {
            page.Dispose();
        }

        _pages.Clear();
    }

    private void AddPage(int[] codepoints)
    {
        _pages.Add(FontPage.Build(_fileData, codepoints, _baseSize));
        foreach (var codepoint in codepoints)
        {
            _pageOf[codepoint] = _pages.Count - 1;
        }
    }
}
