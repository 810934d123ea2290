using Murrowen.Runtime;

namespace Murrowen.Tests.Shared;

/// <summary>Every log line written while it is open, even after the game switches its own output off.</summary>
public sealed class LogCapture : IDisposable
{
    private readonly IDisposable _sink;

    /// <summary>Starts capturing.</summary>
    public LogCapture() => _sink = Log.AddTraceSink(entry =>
    {
        Entries.Add(entry);
        Messages.Add(entry.Message);
    });

    /// <summary>The lines, oldest first.</summary>
    public List<LogEntry> Entries { get; } = [];

    /// <summary>The lines' messages, oldest first.</summary>
    public List<string> Messages { get; } = [];

    /// <summary>Forgets the lines captured so far.</summary>
    public void Clear()
    {
        Entries.Clear();
        Messages.Clear();
    }

    /// <summary>Stops capturing.</summary>
    public void Dispose() => _sink.Dispose();
}
