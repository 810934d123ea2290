using Murrowen.Runtime;

namespace Murrowen.Backup;

/// <summary>
/// Replaces the player's files of a folder all or nothing. Every new file is first written whole
/// beside its target ("&lt;name&gt;.replace-new"); then a marker listing the new set is written, and
/// from that moment the new set is decided; then each current file is moved to
/// "&lt;name&gt;.replace-old" and its new one into place. A failure before the marker leaves the folder
/// as it was; a failure after it puts back what was moved. A process killed on the way is set
/// right by <see cref="Recover"/> at the next start: without the marker the staged files are
/// dropped, with it the swap is finished. Either way the folder holds the old set or the new one.
/// </summary>
public static class StagedReplace
{
    /// <summary>The marker's name in the folder: the names of the new set, one a line.</summary>
    public const string MarkerName = ".replace";

    private const string NewSuffix = ".replace-new";
    private const string OldSuffix = ".replace-old";

    /// <summary>Makes the folder's player files exactly <paramref name="files"/>; on failure nothing has changed. Failures propagate.</summary>
    public static void Run(string folder, IReadOnlyDictionary<string, byte[]> files)
    {
        Recover(folder);
        try
        {
            foreach (var (name, bytes) in files)
            {
                SafeFile.Replace(Staged(folder, name), stream => stream.Write(bytes));
            }

            SafeFile.Replace(Path.Combine(folder, MarkerName), stream => stream.Write(System.Text.Encoding.UTF8.GetBytes(string.Join('\n', files.Keys))));
        }
        catch
        {
            DropStaged(folder);
            throw;
        }

        try
        {
            Swap(folder, [.. files.Keys]);
        }
        catch
        {
            PutBack(folder, [.. files.Keys]);
            throw;
        }

        Finish(folder);
    }

    /// <summary>Sets right a replacement a killed process left half done: finished when it was decided, dropped when not.</summary>
    public static void Recover(string folder)
    {
        var marker = Path.Combine(folder, MarkerName);
        if (File.Exists(marker))
        {
            var names = File.ReadAllText(marker).Split('\n', StringSplitOptions.RemoveEmptyEntries).Where(PlayerFiles.Names.Contains).ToList();
            Log.Runtime($"A replacement of the player's files was cut off; it is finished now ({names.Count} files).");
            Swap(folder, names);
            Finish(folder);
        }
        else if (PlayerFiles.Names.Any(name => File.Exists(Staged(folder, name)) || File.Exists(Old(folder, name))))
        {
            Log.Runtime("A replacement of the player's files was cut off before it was decided; the files stay as they were.");
            PutBack(folder, []);
        }
    }

    // Idempotent, so a recovery can run it again over a swap that was cut off anywhere.
    private static void Swap(string folder, List<string> newSet)
    {
        foreach (var name in PlayerFiles.Names)
        {
            var target = Path.Combine(folder, name);
            var staged = Staged(folder, name);
            var isNew = newSet.Contains(name);
            if (isNew && !File.Exists(staged))
            {
                continue;
            }

            if (File.Exists(target) && !File.Exists(Old(folder, name)))
            {
                Move(target, Old(folder, name));
            }

            if (isNew)
            {
                Move(staged, target);
            }
        }
    }

    // Undoes a swap: every moved file back in place, every file that came new removed, the staged ones dropped.
    private static void PutBack(string folder, List<string> newSet)
    {
        foreach (var name in PlayerFiles.Names)
        {
            var target = Path.Combine(folder, name);
            if (File.Exists(Old(folder, name)))
            {
                Move(Old(folder, name), target);
            }
            else if (newSet.Contains(name) && !File.Exists(Staged(folder, name)) && File.Exists(target))
            {
                File.Delete(target);
            }
        }

        DropStaged(folder);
    }

    private static void DropStaged(string folder)
    {
        foreach (var name in PlayerFiles.Names)
        {
            File.Delete(Staged(folder, name));
        }

        File.Delete(Path.Combine(folder, MarkerName));
    }

    private static void Finish(string folder)
    {
        foreach (var name in PlayerFiles.Names)
        {
            File.Delete(Old(folder, name));
        }

        File.Delete(Path.Combine(folder, MarkerName));
    }

    // Through the save's file system, so a move on Windows waits out a program holding the file, as a save does.
    private static void Move(string source, string target) => SharingRetry.MoveOver(SaveFileSystem.Current, source, target);

    private static string Staged(string folder, string name) => Path.Combine(folder, name + NewSuffix);

    private static string Old(string folder, string name) => Path.Combine(folder, name + OldSuffix);
}
