namespace Murrowen.Runtime;

/// <summary>
/// Moves a finished temporary file over the old one, trying again with a growing pause while
/// another program holds the old file without sharing (a scanner looks at a freshly written file
/// for some milliseconds). The old file is never removed first: each try is the one atomic move,
/// and after the last pause the failure goes to the caller with the old file whole.
/// </summary>
public static class SharingRetry
{
    // About 1.3 s in all: longer than a scanner's look at a small file, short enough that a
    // file held for good is reported while the player still remembers what they changed.
    private static readonly TimeSpan[] _pauses = [.. new[] { 10, 20, 40, 80, 160, 320, 640 }.Select(ms => TimeSpan.FromMilliseconds(ms))];

    // Windows' error codes for a file another program has open without sharing, or has locked.
    private const int SharingViolation = 32;
    private const int LockViolation = 33;

    /// <summary>The pauses between tries, in order.</summary>
    public static IReadOnlyList<TimeSpan> Pauses => _pauses;

    /// <summary>Moves <paramref name="source"/> over <paramref name="target"/> through <paramref name="files"/>.</summary>
    public static void MoveOver(ISaveFileSystem files, string source, string target)
    {
        for (var attempt = 0; ; attempt++)
        {
            try
            {
                files.MoveOver(source, target);
                return;
            }
            catch (Exception failure) when (attempt < _pauses.Length && IsHeldByAnother(failure, files.System))
            {
                files.Wait(_pauses[attempt]);
            }
        }
    }

    /// <summary>
    /// True for a failure that passes when the other program lets go: on Windows a sharing or
    /// lock violation, or the access denied that a file open for deletion or scanning gives.
    /// A full disk or a folder without the right to write fails at once.
    /// </summary>
    public static bool IsHeldByAnother(Exception failure, HostSystem system) =>
        system == HostSystem.Windows && failure switch
        {
            UnauthorizedAccessException => true,
            IOException io => (io.HResult & 0xFFFF) is SharingViolation or LockViolation,
            _ => false,
        };
}
