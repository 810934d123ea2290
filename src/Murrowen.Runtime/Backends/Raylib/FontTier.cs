using Raylib_cs;

namespace Murrowen.Runtime.Raylib;

/// <summary>
/// The glyphs of one face cut at one pixel size, on pages: a character first met in some text
/// goes onto a small new page at the next <see cref="Flush"/>, so a typed kanji costs a few
/// glyphs, not a rebuild of the whole atlas.
/// </summary>
internal sealed class FontTier(byte[] fileData, int baseSize) : IDisposable
{
    private readonly HashSet<int> _known = [];
    private readonly List<int> _pending = [];
    private readonly List<FontPage> _pages = [];
    private readonly Dictionary<int, int> _pageOf = [];

    /// <summary>The pixel size the glyphs are cut at.</summary>
    public int BaseSize => baseSize;

    /// <summary>True once some page holds glyphs.</summary>
    public bool HasGlyphs => _pages.Count > 0;

    /// <summary>Notes a character to cut at the next flush, unless it is already cut or noted.</summary>
    public void Require(int codepoint)
    {
        if (_known.Add(codepoint))
        {
            _pending.Add(codepoint);
        }
    }

    /// <summary>True when a page holds the character (or it waits for the next flush).</summary>
    public bool Knows(int codepoint) => _known.Contains(codepoint);

    /// <summary>Cuts the characters noted since the last flush onto a new page.</summary>
    public void Flush()
    {
        if (_pending.Count == 0)
        {
            return;
        }

        int[] codepoints = [.. _pending];
        _pending.Clear();
        _pages.Add(FontPage.Build(fileData, codepoints, baseSize));
        foreach (var codepoint in codepoints)
        {
            _pageOf[codepoint] = _pages.Count - 1;
        }
    }

    /// <summary>The font whose atlas holds the character, if any page does.</summary>
    public Font? FontFor(int codepoint) =>
        _pageOf.TryGetValue(codepoint, out var page) ? _pages[page].Font : null;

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
