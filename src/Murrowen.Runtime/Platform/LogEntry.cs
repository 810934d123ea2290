namespace Murrowen.Runtime;

/// <summary>One line of the log: its text, the stack trace that goes with it and its kind.</summary>
public readonly record struct LogEntry(string Message, string StackTrace, LogKind Kind);
