using System.Text;

namespace Murrowen.Runtime.Raylib;

/// <summary>
/// The characters a font atlas holds: Latin, kana and common symbols from the start, and every
/// other character once some text needs it (a kanji in a label, a typed name).
/// </summary>
public sealed class CodepointSet
{
    private static readonly (int First, int Last)[] BaseRanges =
    [
        (0x20, 0x7E),     // ASCII
        (0xA0, 0xFF),     // Latin-1
        (0x2010, 0x2026), // dashes, quotes, bullet, ellipsis
        (0x2190, 0x2193), // arrows
        (0x2605, 0x2606), // stars
        (0x266A, 0x266A), // note
        (0x3000, 0x303F), // Japanese punctuation and brackets
        (0x3041, 0x309F), // hiragana
        (0x30A0, 0x30FF), // katakana
        (0xFF01, 0xFF5E), // full-width forms
        (0xFF61, 0xFF65), // half-width punctuation
    ];

    private readonly SortedSet<int> _codepoints = [];

    /// <summary>Starts with the base set, or empty.</summary>
    public CodepointSet(bool withBase = true)
    {
        if (!withBase)
        {
            return;
        }

        foreach (var (first, last) in BaseRanges)
        {
            for (var c = first; c <= last; c++)
            {
                _codepoints.Add(c);
            }
        }
    }

    /// <summary>Adds every drawable character of <paramref name="text"/>; true when any was new.</summary>
    public bool AddFrom(string? text) => AddFrom(text, null);

    /// <summary>Adds every drawable character of <paramref name="text"/>, appending the new ones to <paramref name="added"/>; true when any was new.</summary>
    public bool AddFrom(string? text, List<int>? added)
    {
        if (string.IsNullOrEmpty(text))
        {
            return false;
        }

        var any = false;
        foreach (var rune in text.EnumerateRunes())
        {
            if (IsDrawable(rune) && _codepoints.Add(rune.Value))
            {
                added?.Add(rune.Value);
                any = true;
            }
        }

        return any;
    }

    /// <summary>The characters in ascending order.</summary>
    public int[] ToArray() => [.. _codepoints];

    private static bool IsDrawable(Rune rune) =>
        !Rune.IsControl(rune) && !Rune.IsWhiteSpace(rune) && Rune.GetUnicodeCategory(rune) != System.Globalization.UnicodeCategory.Format;
}
