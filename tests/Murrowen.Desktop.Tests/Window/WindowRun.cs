using System.Diagnostics;

namespace Murrowen.Desktop.Tests.Window;

/// <summary>Runs the built executable in window mode on a virtual screen (Debian's xvfb-run) and collects what it wrote.</summary>
internal sealed class WindowRun : IDisposable
{
    public WindowRun() => Directory.CreateDirectory(Folder);

    public string Folder { get; } = Path.Combine(Path.GetTempPath(), "murrowen-window-" + Guid.NewGuid().ToString("N"));

    public string DataDirectory => Path.Combine(Folder, "data");

    /// <summary>The run's own cache folder, so that runs side by side do not share the start-up profiles.</summary>
    public string CacheFolder => Path.Combine(Folder, "cache");

    /// <summary>More environment for the run (the address of a sound server, say).</summary>
    public Dictionary<string, string> ExtraEnvironment { get; } = [];

    public static string? VirtualScreen =>
        (Environment.GetEnvironmentVariable("PATH") ?? string.Empty).Split(Path.PathSeparator)
            .Select(dir => Path.Combine(dir, "xvfb-run")).FirstOrDefault(File.Exists);

    public (int ExitCode, string Output, string Errors) Play(string script, params string[] extraArgs) => Play(script, null, extraArgs);

    /// <summary>Plays the script; each line the game writes to standard output is also handed to <paramref name="onLine"/> as it comes.</summary>
    public (int ExitCode, string Output, string Errors) Play(string script, Action<string>? onLine, params string[] extraArgs)
    {
        var scriptPath = Path.Combine(Folder, "script.txt");
        File.WriteAllText(scriptPath, script);
        // Under a display already (the test script runs the tests under xvfb-run) the game opens
        // its window there; otherwise it gets a virtual screen of its own.
        var onDisplay = !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY"));
        var start = new ProcessStartInfo(onDisplay ? "dotnet" : VirtualScreen ?? "xvfb-run")
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
            WorkingDirectory = Folder,
            Environment = { ["XDG_CACHE_HOME"] = CacheFolder },
        };
        foreach (var (name, value) in ExtraEnvironment)
        {
            start.Environment[name] = value;
        }

        string[] screen = onDisplay ? [] : ["-a", "-s", "-screen 0 1280x1024x24", "dotnet"];
        foreach (var arg in (string[])[.. screen, Path.Combine(AppContext.BaseDirectory, "Murrowen.dll"),
                     "--data-dir", DataDirectory, "--window", "540x960", "--log", "--script", scriptPath, .. extraArgs])
        {
            start.ArgumentList.Add(arg);
        }

        using var process = Process.Start(start) ?? throw new InvalidOperationException("xvfb-run did not start.");
        var output = ReadLines(process.StandardOutput, onLine);
        var errors = process.StandardError.ReadToEndAsync();
        if (!process.WaitForExit(TimeSpan.FromMinutes(3)))
        {
            process.Kill(entireProcessTree: true);
            throw new TimeoutException("The window run did not end within three minutes.");
        }

        return (process.ExitCode, output.GetAwaiter().GetResult(), errors.GetAwaiter().GetResult());
    }

    private static async Task<string> ReadLines(StreamReader output, Action<string>? onLine)
    {
        var all = new System.Text.StringBuilder();
        while (await output.ReadLineAsync() is { } line)
        {
            all.AppendLine(line);
            onLine?.Invoke(line);
        }

        return all.ToString();
    }

    public void Dispose()
    {
        if (Environment.GetEnvironmentVariable("MURROWEN_KEEP_WINDOW_RUN") is null)
        {
            Directory.Delete(Folder, recursive: true);
        }
    }
}
