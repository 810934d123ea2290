using Murrowen.Backup;

namespace Murrowen.Tools.SaveTorture;

/// <summary>
/// Kills a child that rotates backups or imports archives, and checks the folder as the next
/// start reads it: after the start's recovery the player's files are wholly one set or the
/// other, every listed backup holds one whole set, and once the start's own backup is made no
/// more backups are listed than the rotation keeps.
/// </summary>
public static class ReplaceKillRun
{
    /// <summary>What the kills found.</summary>
    public sealed record Report(int Kills, int KillsDuringAReplace, List<string> Losses);

    /// <summary>
    /// Kills the child <paramref name="kills"/> times over one data folder; <paramref name="command"/> starts it
    /// (program and arguments before the folder), <paramref name="after"/> are its arguments after the folder.
    /// </summary>
    public static Report Run(string dataFolder, int kills, int seed, IReadOnlyList<string> command, IReadOnlyList<string> after)
    {
        var random = new Random(seed);
        var losses = new List<string>();
        var during = 0;
        ReplaceRounds.Write(dataFolder, ReplaceRounds.SetA);
        for (var kill = 0; kill < kills; kill++)
        {
            KilledChild.Run([.. command, dataFolder, .. after], random.Next(0, 60));
            if (IsMidway(dataFolder))
            {
                during++;
            }

            PlayerFiles.RecoverAtStart(dataFolder);
            if (Check(dataFolder) is { } loss)
            {
                losses.Add($"kill {kill + 1}: {loss}");
            }
        }

        return new Report(kills, during, losses);
    }

    /// <summary>Writes the archives of the two sets into the work folder; the importer's arguments after its folder.</summary>
    public static List<string> Archives(string work)
    {
        var archives = new List<string>();
        foreach (var (name, set) in new[] { ("A", ReplaceRounds.SetA), ("B", ReplaceRounds.SetB) })
        {
            var source = Path.Combine(work, "set-" + name);
            ReplaceRounds.Write(source, set);
            var archive = Path.Combine(work, name + ".json");
            PlayerArchive.Export(source, archive);
            archives.Add(archive);
        }

        return archives;
    }

    // A kill that hit a replacement or a rotation left its marks: staged files, a marker, hidden backup folders.
    private static bool IsMidway(string dataFolder) =>
        Directory.EnumerateFiles(dataFolder, "*.replace*").Any() || File.Exists(Path.Combine(dataFolder, StagedReplace.MarkerName))
        || (Directory.Exists(Path.Combine(dataFolder, Backups.FolderName)) && Directory.EnumerateDirectories(Path.Combine(dataFolder, Backups.FolderName), ".*").Any());

    private static string? Check(string dataFolder)
    {
        if (Which(dataFolder) is null)
        {
            return $"the player's files are no whole set: {string.Join(", ", PlayerFiles.Existing(dataFolder))}";
        }

        if (Backups.List(dataFolder).FirstOrDefault(backup => Which(backup.Path) is null) is { } half)
        {
            return $"the backup {half.Name} is no whole set: {string.Join(", ", PlayerFiles.Existing(half.Path))}";
        }

        // Kills between a new backup and its rotation may leave more for a while; the next rotation ends that.
        Backups.CreateAtStart(dataFolder);
        var count = Backups.List(dataFolder).Count;
        return count > Backups.Kept ? $"{count} backups are listed after the next start's backup" : null;
    }

    // The set the folder's player files are, byte for byte; none when they are neither.
    private static string? Which(string folder) =>
        Is(folder, ReplaceRounds.SetA) ? "A" : Is(folder, ReplaceRounds.SetB) ? "B" : null;

    private static bool Is(string folder, IReadOnlyDictionary<string, string> set) =>
        PlayerFiles.Existing(folder).Order(StringComparer.Ordinal).SequenceEqual(set.Keys.Order(StringComparer.Ordinal))
        && set.All(file => File.ReadAllText(Path.Combine(folder, file.Key)) == file.Value);
}
