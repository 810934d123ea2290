using Murrowen.Desktop.CommandLine;

namespace Murrowen.Desktop.Tests.CommandLine;

public sealed class StartupJitProfileTests
{
    [Fact]
    public void A_cache_folder_that_cannot_be_made_leaves_the_start_as_it_was()
    {
        var blocked = Path.Combine(Path.GetTempPath(), "murrowen-cache-" + Guid.NewGuid().ToString("N"));
        File.WriteAllText(blocked, "a file where the cache folder would be");
        var cache = Environment.GetEnvironmentVariable("XDG_CACHE_HOME");
        Environment.SetEnvironmentVariable("XDG_CACHE_HOME", blocked);
        try
        {
            StartupJitProfile.Start(new LaunchOptions());

            Assert.Equal("a file where the cache folder would be", File.ReadAllText(blocked));
        }
        finally
        {
            Environment.SetEnvironmentVariable("XDG_CACHE_HOME", cache);
            File.Delete(blocked);
        }
    }

    [Fact]
    public void Runs_that_compile_different_code_do_not_share_a_profile()
    {
        string[][] kinds =
        [
            ["--frames", "5"],
            ["--headless"],
            ["--benchmark"],
            ["--benchmark", "--benchmark-stage", "figure"],
            ["--benchmark", "--benchmark-stage", "training"],
            ["--benchmark", "--headless"],
            ["--benchmark", "--bare-loop"],
        ];

        var names = kinds.Select(args => StartupJitProfile.Name(LaunchOptionsParser.Parse(args))).ToList();

        Assert.Equal(names.Count, names.Distinct(StringComparer.Ordinal).Count());
    }
}
