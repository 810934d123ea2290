namespace Murrowen.Backup;

/// <summary>
/// Where an archive may be written: outside the data folder (an archive written over a player's
/// file would replace it), and only as a new file or over a regular file that holds bytes. A
/// link, a folder or an entry of no size (which may be a FIFO or a device) is never replaced.
/// </summary>
public static class ExportTarget
{
    /// <summary>Refuses a target the archive must not be written to.</summary>
    /// <exception cref="PlayerFilesException">The target lies inside the data folder or is not a regular file.</exception>
    public static void Check(string dataFolder, string archivePath)
    {
        var target = Path.GetFullPath(archivePath);
        if (RealPaths.IsWithin(RealPaths.Of(Path.GetDirectoryName(target) ?? target), dataFolder))
        {
            throw new PlayerFilesException($"The archive cannot be written inside the data folder {RealPaths.Of(dataFolder)}; choose a place outside it.");
        }

        var entry = new FileInfo(target);
        if (entry.LinkTarget is not null)
        {
            throw new PlayerFilesException($"'{target}' is a link; the archive is written only to a new file or over a regular file.");
        }

        if (Directory.Exists(target))
        {
            throw new PlayerFilesException($"'{target}' is a folder; give the archive's file name.");
        }

        if (entry.Exists && entry.Length == 0)
        {
            throw new PlayerFilesException($"'{target}' exists and holds nothing, as a device or a pipe does; the archive is written only to a new file or over a regular file.");
        }
    }
}
