using System.Globalization;

namespace Murrowen.Runtime;

/// <summary>
/// Whole-file writes that never leave a half-written file, and setting a damaged file aside, for
/// every file of the player's (preferences, profile, settings) alike.
/// </summary>
public static class SafeFile
{
    /// <summary>The most a player's file may hold; a larger one is treated as damaged rather than read into memory.</summary>
    public const long MaxReadBytes = 4 * 1024 * 1024;

    /// <summary>
    /// The file's bytes, or none when there is no file. Never blocks and never reads more than
    /// <paramref name="maxBytes"/>: an entry that reports no size (an empty file, a FIFO, a device
    /// such as /dev/zero) is not opened and reads as empty. A link is followed: the size is its
    /// target's, not the link's own.
    /// </summary>
    /// <exception cref="InvalidDataException">The file holds more than <paramref name="maxBytes"/>.</exception>
    public static byte[]? ReadBounded(string path, long maxBytes = MaxReadBytes)
    {
        var info = new FileInfo(path);
        if (info.LinkTarget is not null)
        {
            info = info.ResolveLinkTarget(returnFinalTarget: true) as FileInfo ?? info;
        }

        if (!info.Exists)
        {
            return null;
        }

        if (info.Length == 0)
        {
            return [];
        }

        if (info.Length > maxBytes)
        {
            throw new InvalidDataException($"the file holds {info.Length} bytes, more than the {maxBytes} it may hold");
        }

        using var stream = new FileStream(info.FullName, FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
        var buffer = new byte[info.Length + 1];
        var total = 0;
        int read;
        while (total < buffer.Length && (read = stream.Read(buffer, total, buffer.Length - total)) > 0)
        {
            total += read;
        }

        // A file that grew between the size check and the read is not taken half-read.
        return total == buffer.Length
            ? throw new IOException("the file changed while it was read")
            : buffer[..total];
    }

    /// <summary>
    /// Replaces the file, creating its folder: the content goes to "&lt;path&gt;.tmp" beside it, is
    /// flushed to the disk and then renamed over the old file, so a crash or a failed write leaves
    /// the previous file whole (on Windows the rename waits out another program holding the old
    /// file, see <see cref="SharingRetry"/>). On failure the temporary file is removed and the
    /// error propagates. A link to a file that holds bytes is followed, so the file it names is
    /// the one replaced (beside it), and the link stays.
    /// </summary>
    public static void Replace(string path, Action<Stream> write)
    {
        path = Followed(path);
        var temporary = path + ".tmp";
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path)) ?? ".");
            using (var stream = new FileStream(temporary, FileMode.Create, FileAccess.Write, FileShare.None))
            {
                write(stream);
                stream.Flush(flushToDisk: true);
            }

            SharingRetry.MoveOver(SaveFileSystem.Current, temporary, path);
            if (Engine.IsRunning)
            {
                Engine.Current.SaveProblems.Succeeded();
            }
        }
        catch (Exception failure)
        {
            RemoveQuietly(temporary);
            if (Engine.IsRunning)
            {
                Engine.Current.SaveProblems.Report(path, failure);
            }

            throw;
        }
    }

    /// <summary>
    /// Renames a damaged file to "&lt;name&gt;.damaged-&lt;UTC time&gt;" beside it, so its bytes stay for
    /// the player while the game goes on with defaults. Returns the new full path; failures propagate.
    /// </summary>
    public static string KeepAside(string path)
    {
        var target = AsideName(path);
        File.Move(path, target);
        return target;
    }

    /// <summary>
    /// Copies a file to "&lt;name&gt;.damaged-&lt;UTC time&gt;" beside it through the safe write, leaving
    /// the file in place: for a file the game read with repairs, whose next save would replace the
    /// only copy of what it held. Returns the copy's full path; failures propagate.
    /// </summary>
    public static string CopyAside(string path)
    {
        var bytes = ReadBounded(path) ?? throw new FileNotFoundException("the file is gone", path);
        var target = AsideName(path);
        Replace(target, stream => stream.Write(bytes));
        return target;
    }

    /// <summary>
    /// The path a link leads to when it leads, through any chain of links, to a file that holds
    /// bytes; otherwise the path itself (no link, a dangling link, a link to a folder, and a link
    /// to an entry of no size, which may be a FIFO or a device that must never be replaced).
    /// </summary>
    private static string Followed(string path)
    {
        var info = new FileInfo(path);
        if (info.LinkTarget is null)
        {
            return path;
        }

        try
        {
            return info.ResolveLinkTarget(returnFinalTarget: true) is FileInfo { Exists: true, Length: > 0 } target ? target.FullName : path;
        }
        catch (IOException)
        {
            // A loop of links: taken as it stands, and reading or writing it fails as it would.
            return path;
        }
    }

    private static string AsideName(string path)
    {
        var stamp = DateTime.UtcNow.ToString("yyyyMMdd'T'HHmmss'Z'", CultureInfo.InvariantCulture);
        var target = $"{path}.damaged-{stamp}";
        for (var n = 1; File.Exists(target) || Directory.Exists(target); n++)
        {
            target = $"{path}.damaged-{stamp}-{n}";
        }

        return target;
    }

    // The write has already failed; a temporary file that cannot be removed must not hide that error.
    private static void RemoveQuietly(string temporary)
    {
        try
        {
            if (File.Exists(temporary))
            {
                File.Delete(temporary);
            }
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Log.Runtime($"Temporary file {Path.GetFileName(temporary)} could not be removed: {exception.Message}");
        }
    }
}
