using Murrowen.Runtime.Tests.Support;

namespace Murrowen.Runtime.Tests.Platform;

public sealed class ApplicationTests : HostedTest
{
    [Theory]
    [InlineData("file:///etc/passwd")]
    [InlineData("javascript:alert(1)")]
    [InlineData("terms.html")]
    [InlineData("/terms")]
    [InlineData("ftp://example.org/terms")]
    [InlineData("https://")]
    [InlineData("https://user:secret@example.org/")]
    [InlineData("")]
    [InlineData(null)]
    public void Anything_but_an_absolute_web_address_is_refused_with_a_log_line(string? url)
    {
        Assert.False(Application.OpenUrl(url));

        Assert.Empty(Engine.Application.OpenedUrls);
        Assert.Contains(Lines, l => l.Kind == LogKind.Warning && l.Message.StartsWith("Web address refused", StringComparison.Ordinal));
    }

    [Theory]
    [InlineData("https://example.org/terms", "https://example.org/terms")]
    [InlineData("http://example.org/a b\n", "http://example.org/a%20b")]
    public void A_headless_run_records_a_web_address_instead_of_opening_it(string url, string recorded)
    {
        Assert.True(Application.OpenUrl(url));

        Assert.Equal([recorded], Engine.Application.OpenedUrls);
        Assert.Contains($"Web address not opened in a headless run: {recorded}", Messages);
    }

    [Fact]
    public void Quit_asks_the_engine_to_stop_and_the_version_is_the_assembly_version()
    {
        Application.Quit();

        Assert.True(Host.ShouldQuit);
        Assert.Matches(@"^\d+\.\d+\.\d+", Application.Version);
        Assert.DoesNotContain("+", Application.Version, StringComparison.Ordinal);
    }

    [Fact]
    public void A_seeded_random_source_repeats_and_keeps_its_ranges()
    {
        GameRandom.Seed(42);
        var first = Enumerable.Range(0, 200).Select(_ => (GameRandom.Range(0, 6), GameRandom.Range(-1f, 1f), GameRandom.Value)).ToList();
        GameRandom.Seed(42);
        var second = Enumerable.Range(0, 200).Select(_ => (GameRandom.Range(0, 6), GameRandom.Range(-1f, 1f), GameRandom.Value)).ToList();

        Assert.Equal(first, second);
        Assert.All(first, d => Assert.InRange(d.Item1, 0, 5));
        Assert.All(first, d => Assert.InRange(d.Item2, -1f, 1f));
        Assert.All(first, d => Assert.InRange(d.Item3, 0f, 1f));
        Assert.Equal(6, first.Select(d => d.Item1).Distinct().Count());
        Assert.Equal(3, GameRandom.Range(3, 3));
    }
}
