namespace Murrowen.Runtime;

/// <summary>The kind of a log line, from plain information to an uncaught exception.</summary>
public enum LogKind
{
    Info,
    Warning,
    Error,
    Exception,
}
