/*
 * Checks the profile of compiled code that a run keeps in the cache folder to speed up later
 * starts. One test calls Start in this process with a cache folder that cannot exist, one compares
 * the profile names of different kinds of run, and one starts the game as a separate process to
 * see when a profile is written. XDG_CACHE_HOME decides the cache folder in the first and the
 * last.
 */
using System.Diagnostics;
using Murrowen.Desktop.CommandLine;

namespace Murrowen.Desktop.Tests.CommandLine;

public sealed class StartupJitProfileTests
{
    [Fact]
    public void A_cache_folder_that_cannot_be_made_leaves_the_start_as_it_was()
    {
        var blocked = Path.Combine(Path.GetTempPath(), "murrowen-cache-" + Guid.NewGuid().ToString("N"));
        // With a plain file at this path no folder can be created there or below it.
        File.WriteAllText(blocked, "a file where the cache folder would be");
        var cache = Environment.GetEnvironmentVariable("XDG_CACHE_HOME");
        // The variable belongs to the whole process, so the finally block puts the old value back,
        // or removes it if there was none.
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
        // Each row is a kind of run that must have its own profile; a new option that changes what
        // gets compiled belongs here too.
        string[][] kinds =
        [
            ["--frames", "5"],
            ["--headless"],
            ["--benchmark"],
            ["--benchmark", "--benchmark-stage", "figure"],
            ["--benchmark", "--benchmark-stage", "training"],
            ["--benchmark", "--headless"],
            ["--benchmark", "--bare-loop"],
            ["--benchmark", "--bare-replay", "home"],
        ];

        var names = kinds.Select(args => StartupJitProfile.Name(LaunchOptionsParser.Parse(args))).ToList();

        Assert.Equal(names.Count, names.Distinct(StringComparer.Ordinal).Count());
    }

    [Fact]
    public void A_run_whose_profile_another_run_of_its_kind_holds_leaves_it_alone_and_a_run_after_it_keeps_one()
    {
        var cache = Directory.CreateTempSubdirectory("murrowen-profile-").FullName;
        // The path must match what a headless run without a benchmark uses. The last check guards
        // this: with a wrong name, the profile would not be found there either.
        var profile = Path.Combine(cache, "murrowen", "headless-play.jitprofile");
        Directory.CreateDirectory(Path.GetDirectoryName(profile)!);
        try
        {
            // Two runs writing one profile at once tear it, and a torn profile crashes the runs that read it.
            using (StartupJitProfile.Take(profile + ".lock"))
            {
                Assert.Equal(0, RunHeadless(cache));
                Assert.False(File.Exists(profile), "a run wrote the profile another run holds");
            }

            // The lock is released by now, so the same run may write its profile.
            Assert.Equal(0, RunHeadless(cache));
            Assert.True(File.Exists(profile), "the run that held the profile did not keep it");
        }
        finally
        {
            Directory.Delete(cache, recursive: true);
        }
    }

    /// <summary>
    /// Runs the built game for three frames in a child process and returns its exit code. Cache and
    /// data folder both lie under the given folder, so the player's own are not touched.
    /// </summary>
    private static int RunHeadless(string cache)
    {
        var start = new ProcessStartInfo("dotnet") { UseShellExecute = false, RedirectStandardOutput = true, Environment = { ["XDG_CACHE_HOME"] = cache } };
        foreach (var argument in new[] { Path.Combine(AppContext.BaseDirectory, "Murrowen.dll"), "--headless", "--frames", "3", "--data-dir", Path.Combine(cache, "data") })
        {
            start.ArgumentList.Add(argument);
        }

        using var game = Process.Start(start)!;
        // Read to the end before waiting: a child that fills the output pipe would block and never
        // exit.
        game.StandardOutput.ReadToEnd();
        Assert.True(game.WaitForExit(TimeSpan.FromMinutes(1)), "the run did not end");
        return game.ExitCode;
    }
}
