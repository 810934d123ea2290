/*
 * Opens the shipped terms from the start-up window, scrolls them in every way offered and then
 * follows the link to the web page. The scrolling steps build on each other, since each starts at
 * the line where the one before stopped. A second test needs no scrolling and checks how
 * TermsText.Plain turns marked-up text into paragraphs.
 */
using Murrowen.App;
using Murrowen.Runtime;
using Murrowen.Runtime.Ui;
using Murrowen.UI;

namespace Murrowen.Game.Tests.App;

/// <summary>The terms of use read in the game: the shipped terms file in a scrolling window, the web page beside it.</summary>
public sealed class TermsTextTests : IDisposable
{
    private readonly StartedGame _game = new();

    public void Dispose() => _game.Dispose();

    private ScrollingText Text => _game.Driver.Find("Canvas/TermsTextWindow/Card/Text").GetComponent<ScrollingText>()!;

    [Fact]
    public void The_link_opens_the_terms_in_the_game_and_they_scroll_by_arrows_keys_and_drag()
    {
        _game.UntilTermsWindow();
        _game.Driver.ClickText("Read the terms of service");
        _game.Driver.StepFrames(5);

        Assert.True(_game.Driver.Find("Canvas/TermsTextWindow").ActiveInHierarchy);
        Assert.Empty(_game.Host.Engine.Application.OpenedUrls);
        // The label breaks its lines to fit the window, so line ends are turned into spaces before
        // the sentence is compared.
        Assert.StartsWith("Murrowen is a free game. By playing it you agree to these terms.", _game.Driver.ReadLabel("Canvas/TermsTextWindow/Card/Text").ReplaceLineEndings(" "), StringComparison.Ordinal);
        Assert.True(Text.LineCount > Text.VisibleLines, "the terms are longer than the window");

        _game.Driver.ClickText("▼");
        var afterArrow = Text.FirstLine;
        Assert.True(afterArrow > 0);
        _game.Driver.PressKey("Down");
        // Down may find the text at its end already; the last possible first line is LineCount
        // less VisibleLines.
        Assert.True(Text.FirstLine > afterArrow || Text.FirstLine == Text.LineCount - Text.VisibleLines);
        _game.Driver.PressKey("Up");
        _game.Driver.PressKey("Up");
        _game.Driver.PressKey("Up");
        // The presses of Up must end exactly at the top, not at a negative line.
        Assert.Equal(0, Text.FirstLine);

        var centre = UiTree.CenterOf(_game.Driver.Find("Canvas/TermsTextWindow/Card/Text"))!.Value;
        _game.Driver.Drag(centre, centre - new System.Numerics.Vector2(0f, 200f), 0.3f);
        Assert.True(Text.FirstLine >= 5, $"a drag of 200 up scrolled to line {Text.FirstLine}");

        _game.Driver.ClickText("Open them on the web");
        _game.Driver.StepFrames(3);
        Assert.Single(_game.Host.Engine.Application.OpenedUrls);
        _game.Driver.PressKey("Escape");
        Assert.False(_game.Driver.Find("Canvas/TermsTextWindow").ActiveInHierarchy);
        Assert.True(_game.IsTermsWindowShown);
    }

    [Fact]
    public void The_terms_read_as_paragraphs_without_their_marks()
    {
        const string Markdown = "# Title\n\nIntro line one\nline two.\n\n1. **First.** Runs on\n   here.\n2. **Second.**\n";

        // The heading goes, the two intro lines join with a space, the asterisks vanish, and each
        // numbered item becomes a paragraph of its own.
        Assert.Equal("Intro line one line two.\n\n1. First. Runs on here.\n\n2. Second.", TermsText.Plain(Markdown));
    }
}
