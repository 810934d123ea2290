using System.Diagnostics;
using R3;

namespace Murrowen.Runtime;

/// <summary>
/// The log. Game lines pass the <see cref="Enabled"/> switch; when it is off they reach neither
/// the listeners nor the output, exactly as the game asks. The runtime's own reports (asset
/// failures, uncaught exceptions) always get through. Every line, switched off or not, reaches
/// the trace sinks, which the command line's --log and the tests use.
/// </summary>
public static class Log
{
    private static readonly List<Action<LogEntry>> TraceSinks = [];

    /// <summary>The game's log output switch.</summary>
    public static bool Enabled { get; set; } = true;

    /// <summary>Raised for every line that the log reports (the on-screen panel listens here).</summary>
    public static event Action<LogEntry>? MessageReceived;

    /// <summary>Writes a game line.</summary>
    public static void Write(string message) => Game(new LogEntry(message, string.Empty, LogKind.Info));

    /// <summary>Writes a game warning.</summary>
    public static void Warning(string message) => Game(new LogEntry(message, string.Empty, LogKind.Warning));

    /// <summary>Writes a game error with the caller's stack trace.</summary>
    public static void Error(string message) => Game(new LogEntry(message, new StackTrace(1, false).ToString(), LogKind.Error));

    /// <summary>Writes an exception that the game caught.</summary>
    public static void Exception(Exception exception) => Game(FromException(exception));

    /// <summary>A report of the runtime itself: never switched off.</summary>
    public static void Runtime(string message, LogKind kind = LogKind.Error) =>
        Report(new LogEntry(message, string.Empty, kind), toListeners: true);

    /// <summary>An exception that nothing in the game caught (routines, tasks, lifecycle calls).</summary>
    public static void Uncaught(Exception exception) => Report(FromException(exception), toListeners: true);

    /// <summary>Adds a sink that sees every line, whatever the switch says; disposing removes it.</summary>
    public static IDisposable AddTraceSink(Action<LogEntry> sink)
    {
        TraceSinks.Add(sink);
        return Disposable.Create(() => TraceSinks.Remove(sink));
    }

    internal static void ResetForNewProcess()
    {
        Enabled = true;
        MessageReceived = null;
    }

    private static void Game(LogEntry entry) => Report(entry, toListeners: Enabled);

    private static void Report(LogEntry entry, bool toListeners)
    {
        foreach (var sink in TraceSinks.ToArray())
        {
            sink(entry);
        }

        if (!toListeners)
        {
            return;
        }

        foreach (var listener in MessageReceived?.GetInvocationList() ?? [])
        {
            try
            {
                ((Action<LogEntry>)listener)(entry);
            }
            catch (Exception exception)
            {
                // Writing a line must never fail its writer (often a catch block); the failure goes
                // to the trace sinks only, since telling the listeners could throw again.
                Report(FromException(exception), toListeners: false);
            }
        }
    }

    private static LogEntry FromException(Exception exception) =>
        new($"{exception.GetType().Name}: {exception.Message}", exception.StackTrace ?? string.Empty, LogKind.Exception);

}
