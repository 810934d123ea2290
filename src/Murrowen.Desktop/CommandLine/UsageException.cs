namespace Murrowen.Desktop.CommandLine;

/// <summary>A command line or script that cannot be carried out; the run stops with exit code 2.</summary>
public sealed class UsageException(string message) : Exception(message);
