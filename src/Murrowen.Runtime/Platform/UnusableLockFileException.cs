namespace Murrowen.Runtime;

/// <summary>The data folder's lock file cannot be opened at all (a folder of that name, a file that cannot be written); the message says what to do.</summary>
public sealed class UnusableLockFileException(string message, Exception inner) : IOException(message, inner);
