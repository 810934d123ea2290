namespace Murrowen.Content.View;

/// <summary>One page of the help window: a picture above the heading, and either a short text or a list of pictured lines.</summary>
/// <param name="Title">The page's heading.</param>
/// <param name="Picture">The address of the page's picture.</param>
/// <param name="Text">The page's text; empty on a page of lines.</param>
public sealed record HelpPage(string Title, string Picture, string Text)
{
    /// <summary>Whether the picture is a light line icon, drawn on a dark disc so it reads on the card.</summary>
    public bool IconOnDisc { get; init; }

    /// <summary>The lines of a page that lists things (the exercises), each with its own icon.</summary>
    public IReadOnlyList<HelpLine> Lines { get; init; } = [];
}

/// <summary>One pictured line of a help page: an icon, a name in bold and what to know about it.</summary>
/// <param name="Icon">The address of the line's icon.</param>
/// <param name="Name">The name, as the screens show it.</param>
/// <param name="Text">What to know, one or two sentences.</param>
public sealed record HelpLine(string Icon, string Name, string Text);
