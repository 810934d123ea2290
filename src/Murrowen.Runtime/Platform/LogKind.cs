namespace Murrowen.Runtime;

/// <summary>The kind of a log line, from plain information to an uncaught exception.</summary>
public enum LogKind
{
    /// <summary>Plain information.</summary>
    Info,

    /// <summary>Something unexpected that the game goes on from.</summary>
    Warning,

    /// <summary>A failure the game reports.</summary>
    Error,

    /// <summary>An exception, caught or uncaught.</summary>
    Exception,
}
