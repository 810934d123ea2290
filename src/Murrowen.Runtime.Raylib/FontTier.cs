using Raylib_cs;

namespace Murrowen.Runtime.Raylib;

/// <summary>
/// The glyphs of one face cut at one pixel size, on pages: a character first met in some text
/// goes onto a small new page at the next <see cref="Flush"/>, so a typed kanji costs a few
/// glyphs, not a rebuild of the whole atlas.
/// </summary>
internal sealed class FontTier : IDisposable
{
    // At most this many worker threads cut the base characters together.
    private const int BaseSlices = 4;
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
            CutBase(_known.ToArray());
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
        AddPage(FontPage.Build(_fileData, codepoints, BaseSize), codepoints);
    }

    // The base characters are many, and cutting them is most of the start-up: they are cut in a
    // few slices on worker threads at once, each slice becoming a page, and then put on the GPU here.
    private void CutBase(int[] codepoints)
    {
        var slices = Math.Clamp(Environment.ProcessorCount, 1, BaseSlices);
        var size = (codepoints.Length + slices - 1) / slices;
        var chunks = codepoints.Chunk(size).ToArray();
        var cuts = new GlyphCut[chunks.Length];
        Parallel.For(0, chunks.Length, i => cuts[i] = GlyphCut.Make(_fileData, chunks[i], BaseSize));
        for (var i = 0; i < chunks.Length; i++)
        {
            AddPage(FontPage.Upload(cuts[i]), chunks[i]);
        }
    }

    private void AddPage(FontPage page, int[] codepoints)
    {
        _pages.Add(page);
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
