using System.Globalization;

namespace Murrowen.Runtime.Raylib;

/// <summary>Finds where each drawn line stands in the text it was broken from, so per-character offsets land on the right characters.</summary>
public static class TextRuns
{
    /// <summary>
    /// Fills <paramref name="firsts"/> (cleared first) with the index of the first text element
    /// of each line in <paramref name="text"/>. Lines are the text's own pieces in order, less the
    /// line feeds and the spaces dropped at breaks. Nothing is allocated: jumping text asks this
    /// every frame.
    /// </summary>
    public static void FirstElements(string text, IReadOnlyList<string> lines, List<int> firsts)
    {
        firsts.Clear();
        var cursor = 0;
        var element = 0;
        var elementStart = 0;
        for (var i = 0; i < lines.Count; i++)
        {
            var at = lines[i].Length == 0 ? -1 : text.IndexOf(lines[i], cursor, StringComparison.Ordinal);
            var index = at >= 0 ? at : cursor;
            while (elementStart < index)
            {
                elementStart += Math.Max(1, StringInfo.GetNextTextElementLength(text.AsSpan(elementStart)));
                element++;
            }

            firsts.Add(element);
            cursor = index + lines[i].Length;
        }
    }
}
