using Murrowen.Runtime;

namespace Murrowen.Backup;

/// <summary>
/// Backups of the player's files in "backups/" of the data folder: one folder per backup, named
/// by its UTC time, the newest <see cref="Kept"/> kept. A backup is written into a hidden
/// temporary folder, each file through the safe write, and renamed into place when whole, so a
/// crash never leaves half a backup that looks whole.
/// </summary>
public static class Backups
{
    /// <summary>The backups' folder in the data folder.</summary>
    public const string FolderName = "backups";

    /// <summary>How many backups are kept; older ones are removed after each new one.</summary>
    public const int Kept = 10;

    /// <summary>The backups in the data folder, newest first.</summary>
    public static List<BackupFolder> List(string dataFolder)
    {
        var root = Path.Combine(dataFolder, FolderName);
        return !Directory.Exists(root)
            ? []
            : [.. Directory.EnumerateDirectories(root).Select(BackupFolder.FromPath).OfType<BackupFolder>().OrderByDescending(b => b.TakenUtc).ThenByDescending(b => b.Sequence)];
    }

    /// <summary>Copies the player's files into a new backup and removes the oldest beyond <see cref="Kept"/>; none when there is nothing to back up. Failures propagate.</summary>
    public static BackupFolder? Create(string dataFolder)
    {
        var names = PlayerFiles.Existing(dataFolder);
        if (names.Count == 0)
        {
            return null;
        }

        var root = Path.Combine(dataFolder, FolderName);
        var now = DateTime.UtcNow;
        var sequence = 0;
        while (Directory.Exists(Path.Combine(root, BackupFolder.NameFor(now, sequence))))
        {
            sequence++;
        }

        var target = Path.Combine(root, BackupFolder.NameFor(now, sequence));
        var partial = Path.Combine(root, "." + BackupFolder.NameFor(now, sequence) + ".tmp");
        RemoveQuietly(partial);
        foreach (var name in names)
        {
            if (ReadForBackup(Path.Combine(dataFolder, name)) is { } bytes)
            {
                SafeFile.Replace(Path.Combine(partial, name), stream => stream.Write(bytes));
            }
        }

        Directory.Move(partial, target);
        Rotate(root);
        return BackupFolder.FromPath(target);
    }

    /// <summary>The start's backup: like <see cref="Create"/>, but a failure is logged and never stops the game.</summary>
    public static BackupFolder? CreateAtStart(string dataFolder)
    {
        try
        {
            return Create(dataFolder);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Log.Runtime($"The player's files could not be backed up: {exception.Message}");
            return null;
        }
    }

    /// <summary>
    /// Puts a backup's files back: checks every file as the game reads it, backs up the current
    /// files first, then makes the player's files exactly those of the backup. Returns the backup
    /// of the state before, if there was anything to keep.
    /// </summary>
    /// <exception cref="PlayerFilesException">A file of the backup would not be read by the game; nothing was changed.</exception>
    public static BackupFolder? Restore(string dataFolder, BackupFolder backup)
    {
        var files = PlayerFiles.ReadChecked(backup.Path, PlayerFiles.Existing(backup.Path));
        if (files.Count == 0)
        {
            throw new PlayerFilesException($"The backup {backup.Name} holds none of the player's files.");
        }

        var before = Create(dataFolder);
        PlayerFiles.Replace(dataFolder, files);
        return before;
    }

    // A file larger than any the game reads is damaged already and would only fill the backups.
    private static byte[]? ReadForBackup(string path)
    {
        try
        {
            return SafeFile.ReadBounded(path);
        }
        catch (InvalidDataException tooLarge)
        {
            Log.Runtime($"{Path.GetFileName(path)} is left out of the backup: {tooLarge.Message}");
            return null;
        }
    }

    private static void Rotate(string root)
    {
        foreach (var old in List(Path.GetDirectoryName(root)!).Skip(Kept))
        {
            RemoveQuietly(old.Path);
        }

        foreach (var partial in Directory.EnumerateDirectories(root, ".*.tmp"))
        {
            RemoveQuietly(partial);
        }
    }

    private static void RemoveQuietly(string folder)
    {
        try
        {
            if (Directory.Exists(folder))
            {
                Directory.Delete(folder, recursive: true);
            }
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Log.Runtime($"Old backup {Path.GetFileName(folder)} could not be removed: {exception.Message}");
        }
    }
}
