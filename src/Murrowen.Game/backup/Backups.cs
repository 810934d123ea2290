using Murrowen.Runtime;

namespace Murrowen.Backup;

/// <summary>
/// Backups of the player's files in "backups/" of the data folder: one folder per backup, named
/// by its UTC time and its creation number, the newest <see cref="Kept"/> kept. A backup is
/// written into a hidden temporary folder, each file through the safe write, and renamed into
/// place when whole, so a crash never leaves half a backup that looks whole; an old one is
/// renamed to a hidden name before it is deleted, so a crash never leaves half of one either.
/// Links are never followed out of the data folder, and only folders the game made are removed.
/// </summary>
public static class Backups
{
    /// <summary>The backups' folder in the data folder.</summary>
    public const string FolderName = "backups";

    /// <summary>How many backups are kept; older ones are removed after each new one.</summary>
    public const int Kept = 10;

    private const string PartialSuffix = ".tmp";
    private const string RemovedSuffix = ".old";

    /// <summary>The backups in the data folder, newest first; none when its backups folder leads out of it.</summary>
    public static List<BackupFolder> List(string dataFolder)
    {
        var root = Path.Combine(dataFolder, FolderName);
        return !Directory.Exists(root) || LeadsOut(dataFolder, root) ? [] : [.. BackupFolder.NewestFirst(Made(root))];
    }

    /// <summary>Copies the player's files into a new backup and removes the oldest beyond <see cref="Kept"/>; none when there is nothing to back up. Failures propagate.</summary>
    /// <exception cref="IOException">The backups folder is a link out of the data folder.</exception>
    public static BackupFolder? Create(string dataFolder)
    {
        var names = PlayerFiles.Existing(dataFolder);
        if (names.Count == 0)
        {
            return null;
        }

        var root = Path.Combine(dataFolder, FolderName);
        if (Directory.Exists(root) && LeadsOut(dataFolder, root))
        {
            throw new IOException($"the {FolderName} folder is a link out of the data folder, and no backup is made through it");
        }

        var name = BackupFolder.NameFor(DateTime.UtcNow, NextSequence(root));
        var target = Path.Combine(root, name);
        var partial = Path.Combine(root, "." + name + PartialSuffix);
        DeleteQuietly(partial);
        foreach (var file in names)
        {
            if (ReadForBackup(Path.Combine(dataFolder, file)) is { } bytes)
            {
                SafeFile.Replace(Path.Combine(partial, file), stream => stream.Write(bytes));
            }
        }

        Directory.Move(partial, target);
        var made = BackupFolder.FromPath(target)!;
        Rotate(root, made);
        return made;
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
    /// files first, then makes the player's files exactly those of the backup, all or nothing.
    /// Returns the backup of the state before, if there was anything to keep.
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

    // The backup folders the game made: named as a backup, real folders (a link is the player's own).
    private static IEnumerable<BackupFolder> Made(string root) =>
        Directory.EnumerateDirectories(root)
            .Where(path => new DirectoryInfo(path).LinkTarget is null)
            .Select(BackupFolder.FromPath)
            .OfType<BackupFolder>();

    // One more than any backup's number, so the newest is the one made last whatever its time says.
    private static int NextSequence(string root) =>
        Directory.Exists(root) ? Made(root).Select(b => b.Sequence).DefaultIfEmpty(0).Max() + 1 : 1;

    // A backups folder that is a link whose target lies outside the data folder.
    private static bool LeadsOut(string dataFolder, string root) =>
        new DirectoryInfo(root).LinkTarget is not null && !RealPaths.IsWithin(RealPaths.Of(root), dataFolder);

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

    // Keeps the newest, never counting the one just made among those removed; then clears what a
    // crash left of the game's own hidden folders.
    private static void Rotate(string root, BackupFolder made)
    {
        foreach (var old in BackupFolder.NewestFirst(Made(root).Where(b => b.Path != made.Path)).Skip(Kept - 1))
        {
            Remove(root, old);
        }

        foreach (var hidden in Directory.EnumerateDirectories(root, ".*").Where(IsLeftOver))
        {
            DeleteQuietly(hidden);
        }
    }

    // ".<backup name>.tmp" (a backup being written) or ".<backup name>.old" (one being removed), a real folder.
    private static bool IsLeftOver(string path)
    {
        var name = Path.GetFileName(path);
        var suffix = name.EndsWith(PartialSuffix, StringComparison.Ordinal) ? PartialSuffix : name.EndsWith(RemovedSuffix, StringComparison.Ordinal) ? RemovedSuffix : null;
        return suffix is not null
            && new DirectoryInfo(path).LinkTarget is null
            && BackupFolder.FromPath(name[1..^suffix.Length]) is not null;
    }

    // Renamed to a hidden name first: a kill during the deletion leaves no half backup in the list.
    private static void Remove(string root, BackupFolder old)
    {
        var removed = Path.Combine(root, "." + old.Name + RemovedSuffix);
        try
        {
            DeleteQuietly(removed);
            Directory.Move(old.Path, removed);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Log.Runtime($"Old backup {old.Name} could not be removed: {exception.Message}");
            return;
        }

        DeleteQuietly(removed);
    }

    private static void DeleteQuietly(string folder)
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
