using Raylib_cs;

namespace Murrowen.Runtime.Raylib;

/// <summary>
/// The glyphs of one face cut at one pixel size, on pages: a character first met in some text
/// goes onto a small new page at the next <see cref="Flush"/>, so a typed kanji costs a few
/// glyphs, not a rebuild of the whole atlas.
/// </summary>
internal sealed class FontTier : IDisposable
{
    private readonly byte[] _fileData;
    private readonly CodepointSet _known;
    private readonly List<int> _pending = [];
    private readonly List<FontPage> _pages = [];
    private readonly Dictionary<int, (int Page, int Index)> _glyphs = [];

    /// <summary>Prepares the size; with the base characters they are cut at once.</summary>
    public FontTier(byte[] fileData, int baseSize, bool withBase)
    {
        _fileData = fileData;
        BaseSize = baseSize;
        _known = new CodepointSet(withBase);
        if (withBase)
        {
            _pending.AddRange(_known.ToArray());
            Flush();
        }
    }

    /// <summary>The pixel size the glyphs are cut at.</summary>
    public int BaseSize { get; }

    /// <summary>Notes the characters of a text to cut at the next flush, except those already cut or noted.</summary>
    public void Require(string text) => _known.AddFrom(text, _pending);

    /// <summary>Cuts the characters noted since the last flush onto a new page.</summary>
    public void Flush()
    {
        if (_pending.Count == 0)
        {
            return;
        }

        int[] codepoints = [.. _pending];
        _pending.Clear();
        _pages.Add(FontPage.Build(_fileData, codepoints, BaseSize));
        for (var i = 0; i < codepoints.Length; i++)
        {
            _glyphs[codepoints[i]] = (_pages.Count - 1, i);
        }
    }

    /// <summary>The font whose atlas holds the character and the glyph's index in it, if any page does.</summary>
    public bool TryGlyph(int codepoint, out Font font, out int index)
    {
        if (_glyphs.TryGetValue(codepoint, out var at))
        {
            font = _pages[at.Page].Font;
            index = at.Index;
            return true;
        }

        font = default;
        index = -1;
        return false;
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
}
