namespace Murrowen.Runtime;

/// <summary>A save of one of the player's files that failed: what kind of failure, in words a player reads, and where.</summary>
public sealed record SaveProblem(SaveProblemKind Kind, string Folder)
{
    /// <summary>The line a player reads: "Progress could not be saved: the disk is full".</summary>
    public string Message => "Progress could not be saved: " + Kind switch
    {
        SaveProblemKind.DiskFull => "the disk is full",
        SaveProblemKind.ReadOnly => "the data folder cannot be written",
        SaveProblemKind.NotWrittenOver => "a file could not be read, so it is not written over",
        _ => "the file could not be written",
    };

    // Unix errno values and Windows error codes as the runtime reports them in HResult.
    private const int NoSpace = 28;
    private const int ReadOnlyFileSystem = 30;
    private const int WindowsDiskFull = unchecked((int)0x80070070);
    private const int WindowsHandleDiskFull = unchecked((int)0x80070027);

    /// <summary>The kind of a failure a save threw.</summary>
    public static SaveProblemKind Classify(Exception failure) => failure switch
    {
        UnauthorizedAccessException => SaveProblemKind.ReadOnly,
        IOException { HResult: NoSpace or WindowsDiskFull or WindowsHandleDiskFull } => SaveProblemKind.DiskFull,
        IOException { HResult: ReadOnlyFileSystem } => SaveProblemKind.ReadOnly,
        _ => SaveProblemKind.Other,
    };
}
