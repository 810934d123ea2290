using Murrowen.Runtime;

namespace Murrowen.Backup;

/// <summary>What the settings screen's "Back up now" does, with the short message it shows.</summary>
public static class BackupActions
{
    /// <summary>Makes a backup of the player's files now; the message says where, or why not.</summary>
    public static string BackUpNow()
    {
        try
        {
            return Backups.Create(DataDirectory.Path) switch
            {
                null => "Nothing to back up yet: play a little first.",
                { } backup when Directory.Exists(backup.Path) => $"Backed up to {Backups.FolderName}/{backup.Name} in {DataDirectory.Path}",
                { } backup => $"The backup failed: {Backups.FolderName}/{backup.Name} is not there.",
            };
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Log.Runtime($"The player's files could not be backed up: {exception.Message}");
            return $"The backup failed: {exception.Message}";
        }
    }
}
