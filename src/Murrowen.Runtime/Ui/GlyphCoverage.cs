using System.Globalization;
using System.Text;

namespace Murrowen.Runtime.Ui;

/// <summary>
/// Which characters the game's fonts can draw: the union of the character maps of the font
/// files it ships, read on first use. Without font files every character counts as drawable.
/// </summary>
public sealed class GlyphCoverage
{
    private readonly Lazy<HashSet<int>?> _characters;

    private GlyphCoverage(Func<HashSet<int>?> read) => _characters = new(read);

    /// <summary>Draws everything: what a host without font files assumes.</summary>
    public static GlyphCoverage Everything { get; } = new(() => null);

    /// <summary>The characters of the given font files together; a file that cannot be read adds none.</summary>
    public static GlyphCoverage FromFontFiles(IReadOnlyList<string> paths) => new(() =>
    {
        var all = new HashSet<int>();
        foreach (var path in paths)
        {
            try
            {
                all.UnionWith(FontCharacterMap.Read(File.ReadAllBytes(path)));
            }
            catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
            {
                Log.Runtime($"The font's characters could not be read: {path} ({failure.Message})", LogKind.Warning);
            }
        }

        return all.Count == 0 ? null : all;
    });

    /// <summary>True when every character of a text element (a letter with its marks, an emoji sequence) has a glyph; joiners and variation selectors need none.</summary>
    public bool CanDraw(string textElement)
    {
        if (_characters.Value is not { } characters)
        {
            return true;
        }

        foreach (var rune in textElement.EnumerateRunes())
        {
            var joiner = rune.Value is 0x200D or (>= 0xFE00 and <= 0xFE0F);
            if (!joiner && !characters.Contains(rune.Value))
            {
                return false;
            }
        }

        return true;
    }

    /// <summary>The text with every text element the fonts cannot draw left out, and the first one left out (or none).</summary>
    public (string Kept, string? FirstRefused) Filter(string text)
    {
        var kept = new StringBuilder(text.Length);
        string? refused = null;
        var elements = StringInfo.GetTextElementEnumerator(text);
        while (elements.MoveNext())
        {
            var element = elements.GetTextElement();
            if (CanDraw(element))
            {
                kept.Append(element);
            }
            else
            {
                refused ??= element;
            }
        }

        return (kept.ToString(), refused);
    }
}
