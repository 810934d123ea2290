using System.Text;
using Murrowen.Runtime;

namespace Murrowen.Model;

/// <summary>
/// The file layer under the models and the master data copy. Saves replace a file atomically
/// (see <see cref="SafeFile"/>), so a failed save leaves the previous file as it was.
/// </summary>
public static class FileManager
{
    /// <summary>UTF-8 without a byte-order mark that refuses to write or read broken text instead of altering it.</summary>
    internal static readonly UTF8Encoding StrictUtf8 = new(encoderShouldEmitUTF8Identifier: false, throwOnInvalidBytes: true);

    /// <summary>Backup choices accepted by the save operations; none of them changes what is written.</summary>
    public enum BackupScope
    {
        /// <summary>No backup.</summary>
        NoAction = 0,

        /// <summary>No backup of the file.</summary>
        DisableBackupFile = 1,

        /// <summary>No backup of the folder.</summary>
        DisableBackupDirectory = 2,

        /// <summary>Back up the file.</summary>
        EnableBackupFile = 3,

        /// <summary>Back up the folder.</summary>
        EnableBackupDirectory = 4,
    }

    /// <summary>Writes the bytes, creating the folders and replacing an existing file. Failures propagate.</summary>
    public static bool Save(FilePath path, byte[] bytes, BackupScope backupScope = BackupScope.NoAction)
    {
        SafeFile.Replace(path.getFullPath(), stream => stream.Write(bytes));
        return true;
    }

    /// <summary>Writes the text as UTF-8 without a byte-order mark, replacing an existing file. Failures propagate.</summary>
    public static bool Save(FilePath path, string data, BackupScope backupScope = BackupScope.NoAction)
    {
        SafeFile.Replace(path.getFullPath(), stream =>
        {
            using var writer = new StreamWriter(stream, StrictUtf8, bufferSize: 4096, leaveOpen: true);
            writer.Write(data);
        });
        return true;
    }

    /// <summary>Tells the running game that a save of the file was not made because the file could not be read.</summary>
    public static void ReportSkippedSave(FilePath path)
    {
        if (Engine.IsRunning)
        {
            var full = path.getFullPath();
            Engine.Current.SaveProblems.Report(new SaveProblem(SaveProblemKind.NotWrittenOver, Path.GetDirectoryName(full) ?? full));
        }
    }

    /// <summary>Deletes the file if it exists; false when anything fails.</summary>
    public static bool Remove(FilePath path)
    {
        try
        {
            File.Delete(path.getFullPath());
            return true;
        }
        catch (DirectoryNotFoundException)
        {
            // No folder holds no file: nothing to delete, as for a missing file in an existing folder.
            return true;
        }
        catch (Exception)
        {
            return false;
        }
    }

    /// <summary>True when a file (not a folder) exists at the path.</summary>
    public static bool Exists(FilePath path) => File.Exists(path.getFullPath());

    /// <summary>
    /// The whole file as UTF-8 text (a leading byte-order mark skipped), or none when there is no
    /// file. Reads at most <see cref="SafeFile.MaxReadBytes"/> and never blocks (see <see cref="SafeFile.ReadBounded"/>).
    /// </summary>
    /// <exception cref="DecoderFallbackException">The file is not valid UTF-8.</exception>
    /// <exception cref="InvalidDataException">The file is larger than the limit.</exception>
    public static string? Load(FilePath path)
    {
        var bytes = SafeFile.ReadBounded(path.getFullPath());
        if (bytes is null)
        {
            return null;
        }

        return Decode(bytes);
    }

    /// <summary>A file's bytes as UTF-8 text, a leading byte-order mark skipped.</summary>
    /// <exception cref="DecoderFallbackException">The bytes are not valid UTF-8.</exception>
    public static string Decode(byte[] bytes)
    {
        var skip = bytes.AsSpan().StartsWith(Encoding.UTF8.Preamble) ? Encoding.UTF8.Preamble.Length : 0;
        return StrictUtf8.GetString(bytes, skip, bytes.Length - skip);
    }

    /// <summary>The regular files directly inside the folder, listed lazily; nothing when it is absent.</summary>
    public static IEnumerable<string> GetDirFiles(FilePath dirPath)
    {
        var fullPath = dirPath.getFullPath() + "/";
        return Directory.Exists(fullPath) ? Directory.EnumerateFiles(fullPath) : [];
    }

    /// <summary>The folders directly inside the folder, listed lazily; nothing when it is absent.</summary>
    public static IEnumerable<string> GetDirectories(FilePath dirPath)
    {
        var fullPath = dirPath.getFullPath() + "/";
        return Directory.Exists(fullPath) ? Directory.EnumerateDirectories(fullPath) : [];
    }

    /// <summary>
    /// Renames a damaged file to "&lt;name&gt;.damaged-&lt;UTC time&gt;" beside it, so its bytes stay
    /// for the player while the game goes on with defaults. Returns the new full path.
    /// </summary>
    public static string KeepDamaged(FilePath path) => SafeFile.KeepAside(path.getFullPath());

    /// <summary>Copies a file the reader had to repair to "&lt;name&gt;.damaged-&lt;UTC time&gt;" beside it, leaving it in place. Returns the copy's full path.</summary>
    public static string KeepRepaired(FilePath path) => SafeFile.CopyAside(path.getFullPath());
}
