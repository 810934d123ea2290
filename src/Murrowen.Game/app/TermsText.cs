using System.Text;
using Murrowen.Resources;
using Murrowen.Runtime;
using Murrowen.UI;

namespace Murrowen.App;

/// <summary>
/// Shows the terms of use in the game, from the text asset the repository's terms file ships as:
/// its Markdown read as plain text (headings and bold marks taken off), in a scrolling view.
/// </summary>
public sealed class TermsText : Component
{
    /// <summary>The address of the shipped terms text.</summary>
    public const string Address = "Terms";

    /// <summary>What shows when the terms text is missing from the install.</summary>
    public const string Missing = "The terms text is missing from this copy of the game. Open them on the web instead.";

    /// <summary>The view the text scrolls in.</summary>
    public ScrollingText? View { get; set; }

    /// <summary>
    /// The terms' Markdown as plain text for a label that wraps by itself: heading and bold marks
    /// taken off (the window has its own heading), the lines of a paragraph joined, each numbered point and each paragraph on a
    /// line of its own with an empty line between.
    /// </summary>
    public static string Plain(string markdown)
    {
        var paragraphs = new List<StringBuilder>();
        var open = false;
        foreach (var raw in markdown.Replace("\r", string.Empty, StringComparison.Ordinal).Split('\n'))
        {
            var line = raw.Trim().TrimStart('#').Trim().Replace("**", string.Empty, StringComparison.Ordinal);
            if (line.Length == 0)
            {
                open = false;
                continue;
            }

            // The window has its own heading.
            if (raw.TrimStart().StartsWith('#'))
            {
                open = false;
                continue;
            }

            var point = char.IsAsciiDigit(line[0]) && line.Contains(". ", StringComparison.Ordinal) && line.IndexOf(". ", StringComparison.Ordinal) <= 3;
            if (!open || point)
            {
                paragraphs.Add(new StringBuilder(line));
            }
            else
            {
                paragraphs[^1].Append(' ').Append(line);
            }

            open = true;
        }

        return string.Join("\n\n", paragraphs);
    }

    /// <inheritdoc/>
    protected override void Start() => Load().Forget();

    private async Task Load()
    {
        var asset = await ResourceLoader.Load<TextAsset>(Address);
        if (SceneObject.Exists && View is not null)
        {
            View.Text = asset is null ? Missing : Plain(asset.Text);
        }
    }
}
