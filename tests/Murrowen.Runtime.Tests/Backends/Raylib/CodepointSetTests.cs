/*
 * Checks the set of code points kept for drawing text. AddFrom takes the characters of a string
 * and returns whether anything new went in, so a false return also proves that the set already
 * covered the text. The tests cover what a new set holds, what text adds to it and the order of
 * the array it gives out.
 */
using Murrowen.Runtime.Raylib;

namespace Murrowen.Runtime.Tests.Backends.Raylib;

public class CodepointSetTests
{
    [Theory]
    [InlineData("A")]
    [InlineData("é")]
    [InlineData("タッチ")]
    [InlineData("カウント")]
    [InlineData("「ー」、。・")]
    [InlineData("あいう")]
    [InlineData("！？")]
    public void TheBaseSetHoldsLatinKanaAndPunctuation(string text)
    {
        var set = new CodepointSet();

        Assert.All(text.EnumerateRunes(), r => Assert.True(set.Contains(r.Value), $"U+{r.Value:X4}"));
        Assert.False(set.AddFrom(text));
    }

    [Fact]
    public void ANewCharacterIsAddedOnceAndReported()
    {
        var set = new CodepointSet();
        var before = set.Count;

        Assert.True(set.AddFrom("傾き"));
        Assert.True(set.Contains('傾'));
        // Only the kanji is new, since the hiragana is already in the base set; two characters
        // therefore raise the count by one.
        Assert.Equal(before + 1, set.Count);
        Assert.False(set.AddFrom("傾き"));
    }

    [Fact]
    public void CharactersOutsideTheBasicPlaneAreKeptWhole()
    {
        var set = new CodepointSet();

        Assert.True(set.AddFrom("𠮷野"));

        // The first character takes two UTF-16 units, so reading the string char by char would
        // store two surrogates instead of 0x20BB7.
        Assert.True(set.Contains(0x20BB7));
        Assert.True(set.Contains('野'));
        Assert.DoesNotContain(set.ToArray(), c => c is >= 0xD800 and <= 0xDFFF);
    }

    [Theory]
    [InlineData("\n\t")]
    [InlineData("\u200B")] // zero-width space: a format character, nothing to draw
    [InlineData("")]
    [InlineData(null)]
    public void NothingDrawableAddsNothing(string? text)
    {
        var set = new CodepointSet();
        var before = set.Count;

        Assert.False(set.AddFrom(text));
        Assert.Equal(before, set.Count);
    }

    [Fact]
    public void TheArrayIsSortedAndDistinct()
    {
        var set = new CodepointSet();
        set.AddFrom("漢字abc");

        var all = set.ToArray();

        // Sorting and removing repeats leaves a sequence unchanged only if it is already ascending
        // and distinct, so one comparison checks both.
        Assert.Equal(all.Order().Distinct(), all);
    }
}
