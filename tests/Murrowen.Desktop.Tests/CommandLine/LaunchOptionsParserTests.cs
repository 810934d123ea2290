/*
 * Checks how command line arguments become LaunchOptions, and the exact message of the
 * UsageException for arguments that cannot be used. Accepted lines are compared with a whole
 * LaunchOptions value, so a flag that changed some other option would fail as well. Refused lines
 * each give one message, which names the flag and, where it helps, the value that was given.
 */
using Murrowen.Desktop.CommandLine;

namespace Murrowen.Desktop.Tests.CommandLine;

[Collection(WithoutEngine.Name)]
public sealed class LaunchOptionsParserTests
{
    [Fact]
    public void Every_flag_is_read()
    {
        // The seed shows that a value may start with a dash: "-7" is read as the value of --seed
        // and not as another flag.
        var options = LaunchOptionsParser.Parse(
            ["--data-dir", "d", "--frames", "90", "--seed", "-7", "--log", "--script", "s.txt", "--screenshot", "p.png", "--window", "540x960"]);

        Assert.Equal(
            new LaunchOptions
            {
                DataDirectory = "d", Frames = 90, Seed = -7, Log = true,
                Script = "s.txt", Screenshot = "p.png", Window = (540, 960),
            },
            options);
        // Headless needs a line of its own, because --screenshot is refused together with it.
        Assert.Equal(new LaunchOptions { Headless = true, Script = "s.txt" }, LaunchOptionsParser.Parse(["--headless", "--script", "s.txt"]));
    }

    [Fact]
    public void The_benchmark_flags_are_read()
    {
        // 0 is the smallest allocation limit accepted; -1 is refused in the cases below.
        var options = LaunchOptionsParser.Parse(["--benchmark", "--benchmark-stage", "figure", "--max-alloc-per-frame", "0", "--bare-loop"]);

        Assert.Equal(new LaunchOptions { Benchmark = true, BenchmarkStage = "figure", MaxAllocPerFrame = 0, BareLoop = true }, options);
        // Read apart from the line above, because --bare-replay is refused together with
        // --bare-loop.
        Assert.Equal(new LaunchOptions { Benchmark = true, BareReplay = "home" }, LaunchOptionsParser.Parse(["--benchmark", "--bare-replay", "home"]));
    }

    /// <summary>
    /// The rows cover unknown names, missing values, numbers out of range and flags that exclude
    /// each other. Two lists of stages differ on purpose of the rule: "phone" and "journey" are
    /// benchmark stages but cannot be replayed bare. A window side must be 160 to 16384, so 10x10
    /// is well formed and still refused. A file name of one space is refused just like an empty
    /// one.
    /// </summary>
    [Theory]
    [InlineData(new[] { "--benchmark-stage", "arena" }, "--benchmark-stage needs one of terms, figure, training, phone, title, home, select, history, battle, journey, not 'arena'.")]
    [InlineData(new[] { "--max-alloc-per-frame", "-1" }, "--max-alloc-per-frame must be at least 0.")]
    [InlineData(new[] { "--bare-loop", "--headless" }, "--bare-loop draws in a window; it cannot run with --headless.")]
    [InlineData(new[] { "--benchmark", "--bare-replay", "journey" }, "--bare-replay needs one of terms, figure, training, title, home, select, history, battle, not 'journey'.")]
    [InlineData(new[] { "--bare-replay", "home" }, "--bare-replay measures a stage's frames in the window: it needs --benchmark, and neither --headless nor --bare-loop.")]
    [InlineData(new[] { "--benchmark", "--headless", "--bare-replay", "home" }, "--bare-replay measures a stage's frames in the window: it needs --benchmark, and neither --headless nor --bare-loop.")]
    [InlineData(new[] { "--frames" }, "--frames needs a value.")]
    [InlineData(new[] { "--frames", "ten" }, "--frames needs a whole number, not 'ten'.")]
    [InlineData(new[] { "--frames", "-1" }, "--frames must be at least 0.")]
    [InlineData(new[] { "--window", "540" }, "--window needs a size like 540x960 (each side 160 to 16384), not '540'.")]
    [InlineData(new[] { "--window", "10x10" }, "--window needs a size like 540x960 (each side 160 to 16384), not '10x10'.")]
    [InlineData(new[] { "--fullscreen" }, "Unknown argument '--fullscreen'.")]
    [InlineData(new[] { "--export" }, "--export needs a value.")]
    [InlineData(new[] { "--export", "a.json", "--import", "b.json" }, "--export and --import cannot be used together.")]
    [InlineData(new[] { "--script", "" }, "--script needs a file name, not ''.")]
    [InlineData(new[] { "--screenshot", "" }, "--screenshot needs a file name, not ''.")]
    [InlineData(new[] { "--export", "" }, "--export needs a file name, not ''.")]
    [InlineData(new[] { "--import", " " }, "--import needs a file name, not ' '.")]
    [InlineData(new[] { "--headless", "--screenshot", "p.png" }, "--screenshot saves what the window shows; it cannot run with --headless.")]
    public void Bad_arguments_say_what_is_wrong(string[] args, string message)
    {
        var failure = Assert.Throws<UsageException>(() => LaunchOptionsParser.Parse(args));
        // The whole text is compared, so rewording a message in the parser means changing its row
        // here.
        Assert.Equal(message, failure.Message);
    }
}
