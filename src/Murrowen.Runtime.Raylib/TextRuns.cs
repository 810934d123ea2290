using System.Globalization;

namespace Murrowen.Runtime.Raylib;

/// <summary>Finds where each drawn line stands in the text it was broken from, so per-character offsets land on the right characters.</summary>
public static class TextRuns
{
    /// <summary>
    /// The index of the first text element of each line in <paramref name="text"/>. Lines are
    /// the text's own pieces in order, less the line feeds and the spaces dropped at breaks.
    /// </summary>
    public static int[] FirstElements(string text, IReadOnlyList<string> lines)
    {
        var starts = StringInfo.ParseCombiningCharacters(text);
        var result = new int[lines.Count];
        var cursor = 0;
        for (var i = 0; i < lines.Count; i++)
        {
            var at = lines[i].Length == 0 ? -1 : text.IndexOf(lines[i], cursor, StringComparison.Ordinal);
            var index = at >= 0 ? at : cursor;
            var element = Array.BinarySearch(starts, index);
            result[i] = element >= 0 ? element : ~element;
            cursor = index + lines[i].Length;
        }

        return result;
    }
}
