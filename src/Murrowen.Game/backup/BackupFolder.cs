using System.Globalization;

namespace Murrowen.Backup;

/// <summary>
/// One backup: a folder "backups/&lt;UTC time&gt;-&lt;number&gt;" in the data folder holding copies of the
/// player's files. The number counts the backups in the order they were made, so a clock that
/// was once wrong cannot make an old backup look newer than the one just made.
/// </summary>
public sealed record BackupFolder(string Path, DateTime TakenUtc, int Sequence)
{
    /// <summary>The folder name's time format (UTC, sortable, no characters a file system refuses).</summary>
    public const string TimeFormat = "yyyyMMdd'T'HHmmss'Z'";

    /// <summary>When the backup was taken, in local time, as a list shows it.</summary>
    public string Label => TakenUtc.ToLocalTime().ToString("yyyy/MM/dd HH:mm:ss", CultureInfo.InvariantCulture);

    /// <summary>The folder's name.</summary>
    public string Name => System.IO.Path.GetFileName(Path);

    /// <summary>Newest first: by creation number, then by the time in the name.</summary>
    public static IOrderedEnumerable<BackupFolder> NewestFirst(IEnumerable<BackupFolder> backups) =>
        backups.OrderByDescending(b => b.Sequence).ThenByDescending(b => b.TakenUtc);

    /// <summary>The folder name for a time and a creation number (0: none, as older backups were named within their second).</summary>
    public static string NameFor(DateTime utc, int sequence) =>
        utc.ToString(TimeFormat, CultureInfo.InvariantCulture) + (sequence > 0 ? $"-{sequence}" : string.Empty);

    /// <summary>The backup a folder path names, or none when its name is not a backup's.</summary>
    public static BackupFolder? FromPath(string path)
    {
        var name = System.IO.Path.GetFileName(path);
        var dash = name.IndexOf('-', StringComparison.Ordinal);
        var stamp = dash < 0 ? name : name[..dash];
        var sequence = 0;
        if (dash >= 0 && !int.TryParse(name[(dash + 1)..], NumberStyles.None, CultureInfo.InvariantCulture, out sequence))
        {
            return null;
        }

        return DateTime.TryParseExact(stamp, TimeFormat, CultureInfo.InvariantCulture, DateTimeStyles.AdjustToUniversal | DateTimeStyles.AssumeUniversal, out var taken)
            ? new BackupFolder(path, taken, sequence)
            : null;
    }
}
