/*
 * Checks how CodepointSet gathers the distinct code points of the texts given to it. AddFrom tells
 * whether a text brought anything new and can append the new values to a caller's list, while
 * ToArray returns the whole set. The tests start from the built-in base or from an empty set.
 */
using Murrowen.Runtime.Raylib;

namespace Murrowen.Runtime.Raylib.Tests;

[Collection(WithoutEngine.Name)]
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
    public void The_base_set_holds_Latin_kana_and_punctuation(string text)
    {
        var set = new CodepointSet();
        var all = set.ToArray();

        Assert.All(text.EnumerateRunes(), r => Assert.Contains(r.Value, all));
        // False means that nothing was new, so the base held the whole text beforehand.
        Assert.False(set.AddFrom(text));
    }

    [Fact]
    public void A_new_character_is_added_once_and_reported()
    {
        var set = new CodepointSet();
        var added = new List<int>();

        Assert.True(set.AddFrom("傾き", added));
        // The hiragana き is already in the base, so only the kanji is reported.
        Assert.Equal(['傾'], added);
        Assert.Contains('傾', set.ToArray());
        Assert.False(set.AddFrom("傾き", added));
        Assert.Single(added);
    }

    [Fact]
    public void Characters_outside_the_basic_plane_are_kept_whole()
    {
        var set = new CodepointSet();

        var added = new List<int>();

        Assert.True(set.AddFrom("𠮷野", added));

        // The first character is a surrogate pair in UTF-16; reading char by char would add two
        // values between 0xD800 and 0xDFFF instead of 0x20BB7.
        Assert.Equal([0x20BB7, '野'], added);
        Assert.DoesNotContain(set.ToArray(), c => c is >= 0xD800 and <= 0xDFFF);
    }

    [Theory]
    [InlineData("\n\t")]
    [InlineData("\u200B")] // zero-width space: a format character, nothing to draw
    [InlineData("")]
    [InlineData(null)]
    public void Nothing_drawable_adds_nothing(string? text)
    {
        var set = new CodepointSet();
        var before = set.ToArray().Length;

        Assert.False(set.AddFrom(text));
        Assert.Equal(before, set.ToArray().Length);
    }

    [Fact]
    public void An_empty_set_takes_every_character_as_new()
    {
        var set = new CodepointSet(withBase: false);
        var added = new List<int>();

        Assert.True(set.AddFrom("Aあ", added));

        // Both characters belong to the base, yet count as new without it, listed in text order.
        Assert.Equal(['A', 'あ'], added);
    }

    [Fact]
    public void The_array_is_sorted_and_distinct()
    {
        var set = new CodepointSet();
        set.AddFrom("漢字abc");

        var all = set.ToArray();

        Assert.Equal(all.Order().Distinct(), all);
    }
}
