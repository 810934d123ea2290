using System.Globalization;

namespace Murrowen.Runtime;

/// <summary>
/// Whole-file writes that never leave a half-written file, and setting a damaged file aside, for
/// every file of the player's (preferences, profile, settings) alike.
/// </summary>
public static class SafeFile
{
    /// <summary>
    /// Replaces the file, creating its folder: the content goes to "&lt;path&gt;.tmp" beside it, is
    /// flushed to the disk and then renamed over the old file, so a crash or a failed write leaves
    /// the previous file whole. On failure the temporary file is removed and the error propagates.
    /// </summary>
    public static void Replace(string path, Action<Stream> write)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path)) ?? ".");
        var temporary = path + ".tmp";
        try
        {
            using (var stream = new FileStream(temporary, FileMode.Create, FileAccess.Write, FileShare.None))
            {
                write(stream);
                stream.Flush(flushToDisk: true);
            }

            File.Move(temporary, path, overwrite: true);
        }
        catch
        {
            RemoveQuietly(temporary);
            throw;
        }
    }

    /// <summary>
    /// Renames a damaged file to "&lt;name&gt;.damaged-&lt;UTC time&gt;" beside it, so its bytes stay for
    /// the player while the game goes on with defaults. Returns the new full path; failures propagate.
    /// </summary>
    public static string KeepAside(string path)
    {
        var stamp = DateTime.UtcNow.ToString("yyyyMMdd'T'HHmmss'Z'", CultureInfo.InvariantCulture);
        var target = $"{path}.damaged-{stamp}";
        for (var n = 1; File.Exists(target) || Directory.Exists(target); n++)
        {
            target = $"{path}.damaged-{stamp}-{n}";
        }

        File.Move(path, target);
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
