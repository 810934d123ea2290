using Murrowen.Runtime.Raylib;

namespace Murrowen.Runtime.Raylib.Tests;

[Collection(WithoutEngine.Name)]
public class WindowOptionsTests
{
    [Theory]
    [InlineData("540x960", 540, 960)]
    [InlineData("1080X1920", 1080, 1920)]
    public void Reads_a_window_size(string text, int width, int height)
    {
        Assert.Equal((width, height), WindowOptions.ParseSize(text));
    }

    /// <summary>
    /// The sizes 10x10 and 99999x960 are well formed, so their rejection shows a limit at both ends
    /// of the range.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData("")]
    [InlineData("540")]
    [InlineData("540x")]
    [InlineData("x960")]
    [InlineData("-540x960")]
    [InlineData("540x960x2")]
    [InlineData("10x10")]
    [InlineData("99999x960")]
    [InlineData("5 40x960")]
    public void Rejects_what_is_not_a_window_size(string? text)
    {
        Assert.Null(WindowOptions.ParseSize(text));
    }
}
