namespace Murrowen.Desktop.CommandLine;

/// <summary>What the command line asks of this run.</summary>
public sealed record LaunchOptions
{
    /// <summary>Run without a window.</summary>
    public bool Headless { get; init; }

    /// <summary>The persistent data directory, or none for the user's data folder.</summary>
    public string? DataDirectory { get; init; }

    /// <summary>Quit after this many frames, or none to run until the game or the window quits.</summary>
    public int? Frames { get; init; }

    /// <summary>Seed of every random draw, or none for a seed from the clock.</summary>
    public int? Seed { get; init; }

    /// <summary>Write every log line to standard output (failures also to standard error).</summary>
    public bool Log { get; init; }

    /// <summary>A script of commands to play, one a line.</summary>
    public string? Script { get; init; }

    /// <summary>Where to save a screenshot when --frames ends the run (window mode).</summary>
    public string? Screenshot { get; init; }

    /// <summary>The window's size in pixels, or none for the default.</summary>
    public (int Width, int Height)? Window { get; init; }

    /// <summary>Run the benchmark mode and print its report.</summary>
    public bool Benchmark { get; init; }

    /// <summary>What the benchmark measures: "terms", "figure" or "training".</summary>
    public string BenchmarkStage { get; init; } = "terms";

    /// <summary>Benchmark a bare raylib loop instead of the game, as the baseline of the game's figures.</summary>
    public bool BareLoop { get; init; }

    /// <summary>A stage whose frames the benchmark records and measures as a bare replay (its floor), or none.</summary>
    public string? BareReplay { get; init; }

    /// <summary>The most bytes a steady benchmark frame may allocate before the run fails, or none for no limit.</summary>
    public long? MaxAllocPerFrame { get; init; }

    /// <summary>Write an archive of the player's files to this file and stop.</summary>
    public string? Export { get; init; }

    /// <summary>Replace the player's files with those of this archive (the current ones kept as a backup) and stop.</summary>
    public string? Import { get; init; }

    /// <summary>True for a run that only exports or imports the player's files and opens no game.</summary>
    public bool MovesPlayerFiles => Export is not null || Import is not null;

    /// <summary>Turn the phone sensor on at the start, as if its settings row were switched on.</summary>
    public bool Phone { get; init; }

    /// <summary>The port the phone sensor listens on, or none for the kept one (else a free one).</summary>
    public int? PhonePort { get; init; }

    /// <summary>The one address the phone sensor listens on, or none for the machine's local network addresses.</summary>
    public System.Net.IPAddress? PhoneBind { get; init; }

    /// <summary>Print the usage and stop.</summary>
    public bool Help { get; init; }
}
