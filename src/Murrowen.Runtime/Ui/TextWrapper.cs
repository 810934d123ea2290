/*
 * Breaks text greedily: Tokens lazily cuts the paragraph into pieces that stay whole, and Wrap
 * packs them into lines, measuring through the caller's delegate. Finished lines are appended to
 * the caller's list, which is not cleared first.
 */
using System.Globalization;
using System.Text;

namespace Murrowen.Runtime.Ui;

/// <summary>Breaks a paragraph into lines no wider than a width: at spaces, and anywhere between wide characters.</summary>
internal static class TextWrapper
{
    internal static void Wrap(string paragraph, float width, Func<string, float> measure, List<string> lines)
    {
        var line = new StringBuilder();
        foreach (var token in Tokens(paragraph))
        {
            var candidate = line + token;
            // An empty line takes its token unmeasured, so a word wider than the width overflows
            // on its own line rather than being split. Trailing spaces are trimmed before
            // measuring and cannot force a break.
            if (line.Length == 0 || measure(candidate.TrimEnd()) <= width)
            {
                line.Append(token);
                continue;
            }

            lines.Add(line.ToString().TrimEnd());
            line.Clear();
            if (!string.IsNullOrWhiteSpace(token))
            {
                line.Append(token);
            }
        }

        // Runs for an empty paragraph too, which therefore gives one empty line.
        lines.Add(line.ToString().TrimEnd());
    }

    /// <summary>Words with their trailing spaces, and each wide character on its own.</summary>
    private static IEnumerable<string> Tokens(string paragraph)
    {
        var word = new StringBuilder();
        var elements = StringInfo.GetTextElementEnumerator(paragraph);
        while (elements.MoveNext())
        {
            var element = elements.GetTextElement();
            if (TextMetrics.IsWide(element[0]))
            {
                if (word.Length > 0)
                {
                    yield return word.ToString();
                    word.Clear();
                }

                yield return element;
            }
            else
            {
                // A word ends at the first other element after its spaces, so "ab  cd" gives "ab
                // " and "cd".
                if (word.Length > 0 && element != " " && word[^1] == ' ')
                {
                    yield return word.ToString();
                    word.Clear();
                }

                word.Append(element);
            }
        }

        if (word.Length > 0)
        {
            yield return word.ToString();
        }
    }
}
