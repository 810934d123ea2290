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
    private readonly Dictionary<int, int> _pageOf = [];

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
