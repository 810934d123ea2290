using Raylib_cs;

namespace Murrowen.Runtime.Raylib;

/// <summary>
/// The glyphs of one face cut at one pixel size, on pages: a character first met in some text
/// goes onto a small new page at the next <see cref="Flush"/>, so a typed kanji costs a few
/// glyphs, not a rebuild of the whole atlas.
/// </summary>
internal sealed class FontTier : IDisposable
{
    private readonly CodepointSet _known;
    private readonly List<int> _pending = [];
    private readonly List<FontPage> _pages = [];
    private readonly Dictionary<int, (int Page, int Index)> _glyphs = [];

    /// <summary>Prepares the size; with the base characters' page (cut ahead at this size) it is uploaded as the first page.</summary>
    public FontTier(int baseSize, FontPageImage? basePage = null)
    {
        BaseSize = baseSize;
        _known = new CodepointSet(withBase: basePage is not null);
        if (basePage is not null)
        {
            Add(basePage.Upload());
        }
    }

    /// <summary>The base characters' page at a size, cut without uploading it (safe off the main thread).</summary>
    public static FontPageImage CutBase(byte[] fileData, int baseSize) =>
        FontPageImage.Cut(fileData, new CodepointSet(withBase: true).ToArray(), baseSize);

    /// <summary>The pixel size the glyphs are cut at.</summary>
    public int BaseSize { get; }

    /// <summary>Notes the characters of a text to cut at the next flush, except those already cut or noted.</summary>
    public void Require(string text) => _known.AddFrom(text, _pending);

    /// <summary>Whether characters were noted since the last flush.</summary>
    public bool HasPending => _pending.Count > 0;

    /// <summary>Cuts the characters noted since the last flush onto a new page, from the face's file; throws <see cref="InvalidDataException"/> when raylib's font reader refuses it.</summary>
    public void Flush(ReadOnlySpan<byte> fileData)
    {
        if (_pending.Count == 0)
        {
            return;
        }

        int[] codepoints = [.. _pending];
        _pending.Clear();
        Add(FontPage.Build(fileData, codepoints, BaseSize));
    }

    /// <summary>Forgets the characters noted since the last flush without cutting them: they are left out.</summary>
    public void DropPending() => _pending.Clear();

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

    private void Add(FontPage page)
    {
        _pages.Add(page);
        for (var i = 0; i < page.Codepoints.Length; i++)
        {
            _glyphs[page.Codepoints[i]] = (_pages.Count - 1, i);
        }
    }
}
