using System.Text;
using Murrowen.Runtime.Raylib;

namespace Murrowen.Runtime.Tests.Backends.Raylib;

public class TextLayoutTests
{
    // Every character is 10 units wide: widths read as character counts.
    private static float Advance(Rune rune) => 10f;

    public static TheoryData<string, float, bool, string[]> Cases => new()
    {
        { "hello world", 200f, true, ["hello world"] },
        { "hello world", 80f, true, ["hello", "world"] },
        { "hello world", 80f, false, ["hello world"] },
        { "one two three", 65f, true, ["one", "two", "three"] },
        { "one two three", 90f, true, ["one two", "three"] },
        { "abcdefghij", 40f, true, ["abcd", "efgh", "ij"] },       // a word longer than the line breaks anywhere
        { "タッチしてください", 40f, true, ["タッチし", "てくださ", "い"] }, // Japanese breaks between any characters
        { "a\nb", 200f, false, ["a", "b"] },
        { "a\r\nb", 200f, true, ["a", "b"] },
        { "", 100f, true, [""] },
        { "x", 1f, true, ["x"] },                                   // at least one character per line
        { "wide  gap", 40f, true, ["wide", "gap"] },                // spaces at the break are not drawn
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void BreaksLines(string text, float width, bool wrap, string[] expected)
    {
        var lines = TextLayout.Lines(text, width, wrap, Advance);

        Assert.Equal(expected, lines.Select(l => text.Substring(l.Start, l.Length)));
    }

    [Fact]
    public void LineWidthsLeaveOutTheSpaceAtTheBreak()
    {
        var lines = TextLayout.Lines("one two three", 90f, true, Advance);

        Assert.Equal([70f, 50f], lines.Select(l => l.Width));
    }

    [Fact]
    public void SurrogatePairsStayTogether()
    {
        var text = "𠮷𠮷𠮷";

        var lines = TextLayout.Lines(text, 20f, true, Advance);

        Assert.Equal(["𠮷𠮷", "𠮷"], lines.Select(l => text.Substring(l.Start, l.Length)));
    }
}
