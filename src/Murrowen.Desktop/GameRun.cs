/*
 * Carries one run from parsed options to a process exit code. Execute first settles what can be
 * refused without a host: the script, the data folder, the screenshot path and the folder lock. An
 * export or import then ends there; otherwise a host is built, the game is booted, the script
 * played and the remaining frames run, unless a benchmark takes over. When another process holds
 * the lock, a separate path reports it and returns 1. A refusal returns 2, while a host that
 * cannot be created returns 1.
 */
using Murrowen.Desktop.Benchmark;
using Murrowen.Desktop.CommandLine;
using Murrowen.Desktop.Scripting;
using Murrowen.Runtime;
using Murrowen.Runtime.Raylib;

namespace Murrowen.Desktop;

/// <summary>One run of the game as the command line describes it: host, data directory, log, script, frames.</summary>
public static class GameRun
{
    /// <summary>Runs the game and returns the process exit code.</summary>
    public static int Execute(LaunchOptions options, TextWriter output, TextWriter errors)
    {
        List<ScriptCommand> script;
        try
        {
            // No script gives an empty list, so Play later does nothing. Otherwise the whole
            // script is read and checked here, and a read unfinished after ScriptFile.Wait (10
            // seconds) lands in the usage catch below.
            script = options.Script is null ? [] : ScriptParser.Parse(ScriptFile.ReadLines(options.Script, ScriptFile.Wait), options.Headless);
        }
        catch (UsageException usage)
        {
            errors.WriteLine(usage.Message);
            return 2;
        }
        catch (Exception io) when (io is IOException or UnauthorizedAccessException)
        {
            errors.WriteLine($"Cannot read the script: {io.Message}");
            return 2;
        }

        // A folder that cannot hold the player's files must say so before any window opens.
        if (DataDirectory.Problem(options.DataDirectory ?? DataDirectory.DefaultPath) is { } problem)
        {
            errors.WriteLine(problem);
            return 2;
        }

        if (ScreenshotProblem(options) is { } screenshotProblem)
        {
            errors.WriteLine(screenshotProblem);
            return 2;
        }

        // Must precede the reads of DataDirectory.Path below: the lock, the export or import and
        // the phone server take their folder from it.
        DataDirectory.Use(options.DataDirectory);
        DataFolderLock? folderLock;
        try
        {
            folderLock = DataFolderLock.TryTake(DataDirectory.Path);
        }
        catch (UnusableLockFileException unusable)
        {
            errors.WriteLine(unusable.Message);
            return 2;
        }

        // Disposal runs in reverse order, so the lock is released last, after the phone server,
        // the host and the log echo. Disposing null does nothing.
        using var heldLock = folderLock;
        using var logEcho = options.Log ? Log.AddTraceSink(entry => Echo(entry, output, errors)) : null;
        if (folderLock is null)
        {
            return AlreadyRunning(options, script, errors);
        }

        // Reached only with the lock held, so the clean-up does not run beside another process
        // that holds the folder.
        folderLock.RemoveStaleTemporaryFiles(DataDirectory.Path);
        // After the lock, so files are not moved under a running game, and before CreateHost, so
        // no window opens.
        if (options.MovesPlayerFiles)
        {
            return PlayerFilesCommand.Run(options, DataDirectory.Path, output, errors);
        }

        IGameHost host;
        try
        {
            host = CreateHost(options);
        }
        catch (Exception failure) when (failure is InvalidOperationException or FileNotFoundException)
        {
            errors.WriteLine($"{failure.Message} Use --headless to run without a window.");
            return 1;
        }

        using (host)
        using (var phone = PhoneSensorWiring.Attach(host, options))
        {
            host.Engine.Application.ShowsDebugTools |= options.Log;
            if (options.Seed is { } seed)
            {
                // Seeded before the boot and the benchmark, so random draws made during start-up
                // follow the seed too.
                host.Engine.Random.Seed(seed);
            }

            try
            {
                if (options.Benchmark)
                {
                    return BenchmarkRun.Execute(host, options, script, output, errors);
                }

                host.Engine.RunOnMainThread(GameStart.Boot);
                PhoneSensorWiring.TurnOnWhenAsked(phone, options);
                new ScriptPlayer(host).Play(script);
            }
            catch (Exception usage) when (usage is UsageException or GameDriverException)
            {
                errors.WriteLine(usage.Message);
                return 2;
            }

            // Outside the try: a failure here is not turned into exit code 2 but reaches
            // Program.Main, which returns 1.
            RunFrames(host, options);
            return 0;
        }
    }

    // Another process holds the folder: its saves would fail ours and ours its. The window shows
    // the message until the player closes it; every other run only prints it.
    private static int AlreadyRunning(LaunchOptions options, List<ScriptCommand> script, TextWriter errors)
    {
        var message = $"Murrowen is already running with the data folder {DataDirectory.Path}.";
        errors.WriteLine(message);
        if (options.Headless || options.MovesPlayerFiles)
        {
            return 1;
        }

        try
        {
            using var host = CreateHost(options);
            // Takes the place of GameStart.Boot, so the game itself is not started on a folder
            // another process holds.
            host.Engine.RunOnMainThread(() => Murrowen.Content.GameBoot.ShowStartProblem("Already running", message + "\n\nClose the other window first, or start this one with another --data-dir."));
            new ScriptPlayer(host).Play(script);
            RunFrames(host, options);
        }
        catch (Exception failure) when (failure is InvalidOperationException or FileNotFoundException or UsageException)
        {
            errors.WriteLine(failure.Message);
        }

        // Still 1 after the window is closed normally, because the game did not run.
        return 1;
    }

    // Checked after the data folder, which the game creates, so a screenshot can go into it.
    private static string? ScreenshotProblem(LaunchOptions options)
    {
        if (options.Screenshot is not { } path)
        {
            return null;
        }

        // Made absolute first, so a bare name such as shot.png is checked against the current
        // directory instead of an empty folder name.
        var folder = Path.GetDirectoryName(Path.GetFullPath(path));
        return folder is null || Directory.Exists(folder) ? null : $"--screenshot cannot be saved to {path}: the folder {folder} does not exist.";
    }

    /// <summary>
    /// The caller owns the host and must dispose it. Headless wins over BareLoop, which only
    /// chooses between the two windowed hosts.
    /// </summary>
    private static IGameHost CreateHost(LaunchOptions options)
    {
        if (options.Headless)
        {
            // Told the window's size, a headless run lays its canvas out as that window would.
            var headless = new HeadlessHost();
            if (options.Window is { } told)
            {
                headless.Resize(told.Width, told.Height);
            }

            return headless;
        }

        var window = new WindowOptions();
        if (options.Window is { } size)
        {
            window = window with { Width = size.Width, Height = size.Height };
        }

        return options.BareLoop ? new BareLoopHost(window) : new WindowHost(window);
    }

    private static void RunFrames(IGameHost host, LaunchOptions options)
    {
        var remaining = options.Frames;
        // Null means no limit, since decrementing null leaves null and only ShouldQuit ends the
        // loop. With 3, remaining goes 3, 2, 1 and stops at 0 after three steps; 0 steps none.
        // Frames the script already played do not count.
        while (!host.ShouldQuit && remaining is null or > 0)
        {
            host.StepFrame();
            remaining--;
        }

        // Also reached when the game has quit, so the screenshot shows the state after the last
        // frame.
        if (options.Screenshot is { } path && host.CanScreenshot)
        {
            host.Screenshot(path);
        }
    }

    private static void Echo(LogEntry entry, TextWriter output, TextWriter errors)
    {
        output.WriteLine(entry.Message);
        // Errors and exceptions go to both writers, with the stack trace only on the error one.
        if (entry.Kind is LogKind.Error or LogKind.Exception)
        {
            errors.WriteLine(string.IsNullOrEmpty(entry.StackTrace) ? entry.Message : $"{entry.Message}\n{entry.StackTrace}");
        }
    }
}
