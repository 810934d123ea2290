using Murrowen.Runtime.Raylib;

namespace Murrowen.Runtime.Tests.Backends.Raylib;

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
    public void TheBaseSetHoldsLatinKanaAndPunctuation(string text)
    {
        var set = new CodepointSet();
        var all = set.ToArray();

        Assert.All(text.EnumerateRunes(), r => Assert.Contains(r.Value, all));
        Assert.False(set.AddFrom(text));
    }

    [Fact]
    public void ANewCharacterIsAddedOnceAndReported()
    {
        var set = new CodepointSet();
        var added = new List<int>();

        Assert.True(set.AddFrom("傾き", added));
        Assert.Equal(['傾'], added);
        Assert.Contains('傾', set.ToArray());
        Assert.False(set.AddFrom("傾き", added));
        Assert.Single(added);
    }

    [Fact]
    public void CharactersOutsideTheBasicPlaneAreKeptWhole()
    {
        var set = new CodepointSet();

        var added = new List<int>();

        Assert.True(set.AddFrom("𠮷野", added));

        Assert.Equal([0x20BB7, '野'], added);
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
        var before = set.ToArray().Length;

        Assert.False(set.AddFrom(text));
        Assert.Equal(before, set.ToArray().Length);
    }

    [Fact]
    public void AnEmptySetTakesEveryCharacterAsNew()
    {
        var set = new CodepointSet(withBase: false);
        var added = new List<int>();

        Assert.True(set.AddFrom("Aあ", added));

        Assert.Equal(['A', 'あ'], added);
    }

    [Fact]
    public void TheArrayIsSortedAndDistinct()
    {
        var set = new CodepointSet();
        set.AddFrom("漢字abc");

        var all = set.ToArray();

        Assert.Equal(all.Order().Distinct(), all);
    }
}
