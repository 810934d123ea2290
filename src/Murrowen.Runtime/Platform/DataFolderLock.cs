namespace Murrowen.Runtime;

/// <summary>
/// The lock a running game holds in its data folder (the file ".lock"), so a second process on
/// the same folder is refused instead of failing the first one's saves. The lock is the open
/// handle, not a number written in the file: on Windows the file is held open without sharing,
/// so no other process can open it at all; on Linux and macOS .NET takes an exclusive flock on
/// it. Either way the operating system releases it when the process ends, however it ends, and
/// a file left behind by a crash locks nothing.
/// </summary>
public sealed class DataFolderLock : IDisposable
{
    /// <summary>The lock file's name in the data folder.</summary>
    public const string FileName = ".lock";

    private readonly FileStream _stream;

    private DataFolderLock(FileStream stream) => _stream = stream;

    /// <summary>Takes the folder's lock, or none when another process holds it.</summary>
    /// <exception cref="UnusableLockFileException">The lock file is a folder or cannot be opened for writing, so no game could ever take it.</exception>
    public static DataFolderLock? TryTake(string folder)
    {
        var path = Path.Combine(folder, FileName);
        try
        {
            return new DataFolderLock(new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None));
        }
        catch (Exception unusable) when (Directory.Exists(path))
        {
            throw new UnusableLockFileException($"The data folder's lock file {path} is a folder; remove it and start the game again.", unusable);
        }
        catch (UnauthorizedAccessException denied)
        {
            throw new UnusableLockFileException($"The data folder's lock file {path} cannot be opened for writing ({denied.Message}); make it writable or remove it and start the game again.", denied);
        }
        catch (IOException)
        {
            return null;
        }
    }

    /// <summary>
    /// Removes the temporary files a killed save left in the folder ("&lt;name&gt;.tmp"); only the
    /// holder of the lock may, since a running game's save could be writing one.
    /// </summary>
    public int RemoveStaleTemporaryFiles(string folder)
    {
        var removed = 0;
        foreach (var file in Directory.EnumerateFiles(folder, "*.tmp"))
        {
            try
            {
                File.Delete(file);
                removed++;
            }
            catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
            {
                Log.Runtime($"Stale temporary file {Path.GetFileName(file)} could not be removed: {exception.Message}");
            }
        }

        return removed;
    }

    /// <inheritdoc/>
    public void Dispose() => _stream.Dispose();
}
