namespace Murrowen.Backup;

/// <summary>A backup, restore, export or import that was refused; the message says why, and nothing was changed.</summary>
public sealed class PlayerFilesException(string message) : Exception(message);
