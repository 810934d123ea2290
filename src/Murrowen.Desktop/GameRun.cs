using Murrowen.Runtime;

namespace Murrowen.Desktop;

/// <summary>One run of the game as the command line describes it: host, data directory, log, script, frames.</summary>
public static class GameRun
{
    /// <summary>Runs the game and returns the process exit code.</summary>
    public static int Execute(LaunchOptions options, TextWriter output, TextWriter errors)
    {
        DataDirectory.Use(options.DataDirectory);
        using var host = CreateHost(options);
        using var logEcho = options.Log ? Log.AddTraceSink(entry => Echo(entry, output, errors)) : null;
        if (options.Seed is { } seed)
        {
            GameRandom.Seed(seed);
        }

        try
        {
            var script = options.Script is null ? [] : ScriptParser.Parse(File.ReadAllLines(options.Script));
            new ScriptPlayer(host).Play(script);
            RunFrames(host, options);
            return 0;
        }
        catch (UsageException usage)
        {
            errors.WriteLine(usage.Message);
            return 2;
        }
        catch (IOException io)
        {
            errors.WriteLine($"Cannot read the script: {io.Message}");
            return 2;
        }
    }

    private static IGameHost CreateHost(LaunchOptions options) => new HeadlessHost();

    private static void RunFrames(IGameHost host, LaunchOptions options)
    {
        var remaining = options.Frames;
        while (!host.ShouldQuit && remaining is null or > 0)
        {
            host.StepFrame();
            remaining--;
        }

        if (options.Screenshot is { } path && host.CanScreenshot)
        {
            host.Screenshot(path);
        }
    }

    private static void Echo(LogEntry entry, TextWriter output, TextWriter errors)
    {
        output.WriteLine(entry.Message);
        if (entry.Kind is LogKind.Error or LogKind.Exception)
        {
            errors.WriteLine(string.IsNullOrEmpty(entry.StackTrace) ? entry.Message : $"{entry.Message}\n{entry.StackTrace}");
        }
    }
}
