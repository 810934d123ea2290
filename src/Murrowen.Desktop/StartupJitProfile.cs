using System.Runtime;
using Murrowen.Desktop.CommandLine;

namespace Murrowen.Desktop;

/// <summary>
/// The runtime's start-up profile: each run notes which methods it compiled, and the next run of
/// the same kind compiles them ahead on a spare core, mostly while the window opens and the main
/// thread waits for the display, instead of one by one on the main thread as the first frame
/// reaches them. The profiles are a cache: without a usable folder the game starts as before.
/// One run of a kind at a time uses its profile: the runtime rewrites the file in place when a run
/// ends, two runs ending together leave it torn, and a torn profile crashes the runtime's
/// background compiler (a native abort or segmentation fault) in every run that starts from it.
/// A run that finds the profile taken starts without one.
/// </summary>
internal static class StartupJitProfile
{
    private const string FolderName = "murrowen";

    // Held until the process ends, after the runtime has written the profile; the system lets go of it then.
    private static FileStream? _held;

    /// <summary>Starts the profile of this kind of run (window or headless, play or a benchmark stage).</summary>
    public static void Start(LaunchOptions options)
    {
        if (Folder() is not { } folder)
        {
            return;
        }

        try
        {
            Directory.CreateDirectory(folder);
        }
        catch (Exception unusable) when (unusable is IOException or UnauthorizedAccessException or ArgumentException)
        {
            return;
        }

        var name = Name(options);
        if (Take(Path.Combine(folder, name + ".lock")) is not { } held)
        {
            return;
        }

        _held = held;
        ProfileOptimization.SetProfileRoot(folder);
        ProfileOptimization.StartProfile(name);
    }

    /// <summary>The profile's lock, or none when another run of the same kind holds it (or it cannot be made).</summary>
    internal static FileStream? Take(string lockPath)
    {
        try
        {
            return new FileStream(lockPath, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
        }
        catch (Exception taken) when (taken is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }

    /// <summary>The profile's file name: runs of different kinds compile different methods, so each kind keeps its own.</summary>
    public static string Name(LaunchOptions options)
    {
        var kind = options.BareLoop ? "bare-loop"
            : options.BareReplay is { } replayed ? $"bare-replay-{replayed}"
            : options.Benchmark ? $"benchmark-{options.BenchmarkStage}" : "play";
        return $"{(options.Headless ? "headless" : "window")}-{kind}.jitprofile";
    }

    // The user's cache folder as the desktop's base directories name it ($XDG_CACHE_HOME, else ~/.cache).
    private static string? Folder()
    {
        var cache = Environment.GetEnvironmentVariable("XDG_CACHE_HOME");
        if (string.IsNullOrEmpty(cache) || !Path.IsPathRooted(cache))
        {
            var home = Environment.GetFolderPath(Environment.SpecialFolder.UserProfile);
            if (string.IsNullOrEmpty(home))
            {
                return null;
            }

            cache = Path.Combine(home, ".cache");
        }

        return Path.Combine(cache, FolderName);
    }
}
