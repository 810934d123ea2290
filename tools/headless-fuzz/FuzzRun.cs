using System.Collections.Concurrent;
using System.Diagnostics;

namespace Murrowen.Tools.HeadlessFuzz;

/// <summary>
/// Runs the real executable headless on mutated player files, several runs at a time, until the
/// time is up. Every run gets a fresh data folder; all of them share one cache folder, as a
/// player's runs share theirs, so the start-up profiles are written and read side by side. A run
/// that does not end with exit code 0 or that takes longer than a minute is a finding: its files,
/// its output and, for a run the system ended with a signal, the runtime's crash dump and crash
/// report (the stacks of every thread) are kept.
/// </summary>
public sealed class FuzzRun(string gameDll, string outputFolder, int parallel, int frames)
{
    private static readonly TimeSpan RunLimit = TimeSpan.FromMinutes(1);

    private readonly ConcurrentBag<string> _findings = [];
    private readonly ConcurrentDictionary<int, int> _exitCodes = new();
    private int _runs;

    private string DumpFolder => Path.Combine(outputFolder, "dumps");

    private string CacheFolder => Path.Combine(outputFolder, "cache");

    /// <summary>What the runs found.</summary>
    public sealed record Report(int Runs, IReadOnlyDictionary<int, int> ExitCodes, IReadOnlyList<string> Findings);

    /// <summary>Runs cases for the given time; case n is drawn from the seed plus n, so a finding can be run again alone.</summary>
    public Report Run(TimeSpan duration, int seed)
    {
        Directory.CreateDirectory(DumpFolder);
        Directory.CreateDirectory(CacheFolder);
        var end = DateTime.UtcNow + duration;
        var next = -1;
        var workers = Enumerable.Range(0, parallel).Select(_ => Task.Run(() =>
        {
            while (DateTime.UtcNow < end)
            {
                RunCase(seed, Interlocked.Increment(ref next));
            }
        })).ToArray();
        Task.WaitAll(workers);
        return new Report(_runs, new SortedDictionary<int, int>(_exitCodes), [.. _findings.Order(StringComparer.Ordinal)]);
    }

    /// <summary>Runs one case: its files, the game on them, and what it found, if anything.</summary>
    public string? RunCase(int seed, int number)
    {
        var folder = Path.Combine(outputFolder, "runs", number.ToString(System.Globalization.CultureInfo.InvariantCulture));
        var data = Path.Combine(folder, "data");
        PlayerFileMutations.Write(data, new Random(seed + number));
        var (code, output, errors, ended) = Play(data);
        Interlocked.Increment(ref _runs);
        _exitCodes.AddOrUpdate(code, 1, (_, count) => count + 1);
        var finding = !ended ? $"run {number}: did not end within {RunLimit.TotalSeconds:0} s"
            : code != 0 ? $"run {number}: exit code {code}{(code > 128 ? $" (signal {code - 128})" : string.Empty)}: {errors.Split('\n')[0].Trim()}"
            : null;
        if (finding is null)
        {
            Directory.Delete(folder, recursive: true);
            return null;
        }

        File.WriteAllText(Path.Combine(folder, "output.txt"), output);
        File.WriteAllText(Path.Combine(folder, "errors.txt"), errors);
        _findings.Add(finding);
        Console.WriteLine(finding);
        return finding;
    }

    private (int Code, string Output, string Errors, bool Ended) Play(string data)
    {
        var start = new ProcessStartInfo("dotnet")
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
            Environment =
            {
                ["XDG_CACHE_HOME"] = CacheFolder,
                // On an abort or a crash the runtime writes a dump and a report of every thread's stack.
                ["DOTNET_DbgEnableMiniDump"] = "1",
                ["DOTNET_DbgMiniDumpType"] = "1",
                ["DOTNET_EnableCrashReport"] = "1",
                ["DOTNET_DbgMiniDumpName"] = Path.Combine(DumpFolder, "murrowen.%p.dmp"),
            },
        };
        foreach (var argument in new[] { gameDll, "--headless", "--log", "--data-dir", data, "--frames", frames.ToString(System.Globalization.CultureInfo.InvariantCulture) })
        {
            start.ArgumentList.Add(argument);
        }

        using var game = Process.Start(start) ?? throw new InvalidOperationException("dotnet did not start.");
        var output = game.StandardOutput.ReadToEndAsync();
        var errors = game.StandardError.ReadToEndAsync();
        if (!game.WaitForExit(RunLimit))
        {
            game.Kill(entireProcessTree: true);
            game.WaitForExit();
            return (-1, output.GetAwaiter().GetResult(), errors.GetAwaiter().GetResult(), false);
        }

        return (game.ExitCode, output.GetAwaiter().GetResult(), errors.GetAwaiter().GetResult(), true);
    }
}
