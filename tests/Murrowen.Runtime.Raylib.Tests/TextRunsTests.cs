/*
 * Checks how TextRuns.FirstElements traces wrapped lines back to their text: it gives the index of
 * each line's first text element, counted in elements rather than chars. Spaces and breaks dropped
 * at a wrap still count, so the second line of "hello world" starts at 6.
 */
using Murrowen.Runtime.Raylib;

namespace Murrowen.Runtime.Raylib.Tests;

[Collection(WithoutEngine.Name)]
public class TextRunsTests
{
    public static TheoryData<string, string[], int[]> Cases => new()
    {
        { "hello world", ["hello", "world"], [0, 6] },
        { "one\ntwo", ["one", "two"], [0, 4] },
        { "タッチして", ["タッチ", "して"], [0, 3] },
        { "a  b", ["a", "b"], [0, 3] },
        { "x\n\ny", ["x", "", "y"], [0, 1, 3] },       // an empty line draws nothing; it stands where the last one ended
        { "𠮷野家 ok", ["𠮷野", "家 ok"], [0, 2] },   // a surrogate pair is one text element
        { "ab", ["ab"], [0] },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void Finds_the_first_text_element_of_each_line(string text, string[] lines, int[] expected)
    {
        Assert.Equal(expected, FirstElements(text, lines));
    }

    [Fact]
    public void Repeated_lines_are_found_in_order()
    {
        // The search has to go on from the end of the previous line; starting over would give 0
        // three times.
        Assert.Equal([0, 3, 6], FirstElements("ab ab ab", ["ab", "ab", "ab"]));
    }

    [Fact]
    public void ALineListReusedForAnotherTextHoldsOnlyThatText()
    {
        // More old entries than there are lines, so any left behind would show.
        var firsts = new List<int> { 9, 9, 9, 9 };

        TextRuns.FirstElements("ab cd", ["ab", "cd"], firsts);

        Assert.Equal([0, 3], firsts);
    }

    private static int[] FirstElements(string text, string[] lines)
    {
        var firsts = new List<int>();
        TextRuns.FirstElements(text, lines, firsts);
        return [.. firsts];
    }
}
