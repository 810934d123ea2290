/*
 * Turns the argument list into one LaunchOptions record, or throws a UsageException at the first
 * argument or combination it refuses. Parse walks the list once with an index that the
 * value-reading helpers move forward, and hands each value's text to a small checker that returns
 * the typed value or throws. Rules between options are tested only after the walk, so the order of
 * flags on the command line does not matter to them. Nothing is kept between calls, and no file or
 * port is opened here.
 */
using System.Globalization;
using System.Net;
using Murrowen.Desktop.Benchmark;
using Murrowen.Runtime.Raylib;

namespace Murrowen.Desktop.CommandLine;

/// <summary>Reads the command line; a bad argument is a <see cref="UsageException"/> with a clear message.</summary>
public static class LaunchOptionsParser
{
    /// <summary>The usage text printed by --help and after a bad argument.</summary>
    public const string Usage = """
        Usage: Murrowen [options]
          --headless          run without a window
          --data-dir DIR      keep the player's files and preferences in DIR
          --frames N          quit after N frames
          --seed N            seed every random draw with N
          --log               write every log line to standard output
          --script FILE       play the commands of FILE, one a line
          --screenshot FILE   save a screenshot when --frames ends the run (window mode)
          --window WxH        open the window at W x H pixels (headless: lay out as that window)
          --benchmark         measure frame times and memory, print a report and quit
          --benchmark-stage S what the benchmark measures: terms (default), figure, training, phone, title, home, select, history, battle or journey
          --bare-loop         benchmark a bare raylib loop instead of the game (the baseline)
          --bare-replay S     with --benchmark: walk to stage S, record as many of its frames as are
                              measured, and measure a bare replay of them instead of the game (the stage's floor)
          --max-alloc-per-frame N
                              with --benchmark: exit 1 when a steady frame allocates more than N bytes
          --export FILE       write an archive of the player's files to FILE and quit
          --import FILE       replace the player's files with those of the archive FILE
                              (the current ones are kept in the backups folder) and quit
          --phone             turn the phone sensor on for this run (as its settings row does)
          --phone-port N      the port the phone sensor listens on (default: the one kept, else a free one)
          --phone-bind ADDRESS
                              listen on this address only (default: the machine's local network addresses)
          --help              show this text
        """;

    /// <summary>Parses the arguments.</summary>
    public static LaunchOptions Parse(IReadOnlyList<string> args)
    {
        // Flags that are absent keep the record's own defaults, such as null for no frame limit
        // and "terms" for the benchmark stage.
        var options = new LaunchOptions();
        // The index moves by one for a switch and by two for a flag with a value, because Value
        // advances it inside the body. With --frames 10 --log, i goes from 0 to 1 while 10 is
        // read, and the loop then steps to 2, the --log.
        for (var i = 0; i < args.Count; i++)
        {
            var arg = args[i];
            // Each arm copies the record with one property changed, so a repeated flag keeps its
            // last value. Matching is exact and case-sensitive. --help does not end the walk: a
            // bad argument after it still throws.
            options = arg switch
            {
                "--headless" => options with { Headless = true },
                "--log" => options with { Log = true },
                "--benchmark" => options with { Benchmark = true },
                "--bare-loop" => options with { BareLoop = true },
                "--benchmark-stage" => options with { BenchmarkStage = Stage(Value(args, ref i)) },
                "--bare-replay" => options with { BareReplay = ReplayStage(Value(args, ref i)) },
                "--max-alloc-per-frame" => options with { MaxAllocPerFrame = Count(arg, Value(args, ref i), minimum: 0) },
                "--help" or "-h" => options with { Help = true },
                "--data-dir" => options with { DataDirectory = Value(args, ref i) },
                "--script" => options with { Script = FileName(args, ref i) },
                "--screenshot" => options with { Screenshot = FileName(args, ref i) },
                "--frames" => options with { Frames = Count(arg, Value(args, ref i), minimum: 0) },
                "--seed" => options with { Seed = Number(arg, Value(args, ref i)) },
                "--window" => options with { Window = WindowSize(Value(args, ref i)) },
                "--export" => options with { Export = FileName(args, ref i) },
                "--import" => options with { Import = FileName(args, ref i) },
                "--phone" => options with { Phone = true },
                "--phone-port" => options with { PhonePort = Port(arg, Value(args, ref i)) },
                "--phone-bind" => options with { PhoneBind = Address(arg, Value(args, ref i)) },
                _ => throw new UsageException($"Unknown argument '{arg}'."),
            };
        }

        if (options.BareLoop && options.Headless)
        {
            throw new UsageException("--bare-loop draws in a window; it cannot run with --headless.");
        }

        // Asking for a replay does not switch the benchmark on by itself, so --benchmark must be
        // given too.
        if (options.BareReplay is not null && (!options.Benchmark || options.Headless || options.BareLoop))
        {
            throw new UsageException("--bare-replay measures a stage's frames in the window: it needs --benchmark, and neither --headless nor --bare-loop.");
        }

        if (options.Screenshot is not null && options.Headless)
        {
            throw new UsageException("--screenshot saves what the window shows; it cannot run with --headless.");
        }

        // Either one alone passes; only the pair is refused.
        return options is { Export: not null, Import: not null }
            ? throw new UsageException("--export and --import cannot be used together.")
            : options;
    }

    /// <summary>
    /// Moves i onto the flag's value and returns it. The next argument is taken whatever it looks
    /// like, so --data-dir --log makes "--log" the directory.
    /// </summary>
    private static string Value(IReadOnlyList<string> args, ref int i)
    {
        if (i + 1 >= args.Count)
        {
            // i has not moved yet, so args[i] is still the flag to name in the message.
            throw new UsageException($"{args[i]} needs a value.");
        }

        i++;
        return args[i];
    }

    // An empty name is no file: refused here rather than failing the run after it has started.
    private static string FileName(IReadOnlyList<string> args, ref int i)
    {
        // Read before Value moves i, or the message below would name the value instead of the
        // flag.
        var flag = args[i];
        var name = Value(args, ref i);
        return string.IsNullOrWhiteSpace(name) ? throw new UsageException($"{flag} needs a file name, not '{name}'.") : name;
    }

    /// <summary>
    /// Signs and surrounding spaces are accepted, while fractions, digit separators and numbers
    /// outside the range of int are refused. The invariant culture keeps the result the same on
    /// every machine.
    /// </summary>
    private static int Number(string flag, string text) =>
        int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var value)
            ? value
            : throw new UsageException($"{flag} needs a whole number, not '{text}'.");

    /// <summary>
    /// Number runs first, so text that is no number gets its message and only a real number below
    /// the minimum gets this one. With a minimum of 0, 0 passes and -1 throws.
    /// </summary>
    private static int Count(string flag, string text, int minimum)
    {
        var value = Number(flag, text);
        return value >= minimum ? value : throw new UsageException($"{flag} must be at least {minimum}.");
    }

    /// <summary>
    /// Port 0 is refused; leaving the flag out is how to ask for the kept or a free port.
    /// </summary>
    private static int Port(string flag, string text)
    {
        var port = Number(flag, text);
        return port is >= 1 and <= IPEndPoint.MaxPort ? port : throw new UsageException($"{flag} needs a port from 1 to {IPEndPoint.MaxPort}, not '{text}'.");
    }

    private static IPAddress Address(string flag, string text) =>
        IPAddress.TryParse(text, out var address) && text.Count(c => c == '.') is 0 or 3
            ? address
            : throw new UsageException($"{flag} needs an IP address of this machine, such as 127.0.0.1, not '{text}'.");

    /// <summary>
    /// The same list makes the check and the message, so a stage added to it is accepted and listed
    /// together.
    /// </summary>
    private static string Stage(string name) =>
        BenchmarkStage.Names.Contains(name)
            ? name
            : throw new UsageException($"--benchmark-stage needs one of {string.Join(", ", BenchmarkStage.Names)}, not '{name}'.");

    // The stages whose frames are a steady screen; the phone's readings and the journey's screens do not repeat.
    private static string ReplayStage(string name) =>
        BenchmarkStage.ReplayNames.Contains(name)
            ? name
            : throw new UsageException($"--bare-replay needs one of {string.Join(", ", BenchmarkStage.ReplayNames)}, not '{name}'.");

    /// <summary>
    /// A null from ParseSize means the text was refused, and becomes the usage error here.
    /// </summary>
    private static (int, int) WindowSize(string text) =>
        WindowOptions.ParseSize(text)
        ?? throw new UsageException(
            $"--window needs a size like 540x960 (each side {WindowOptions.MinimumSide} to {WindowOptions.MaximumSide}), not '{text}'.");
}
