using Murrowen.Model;
using Murrowen.Model.User.Training;
using Murrowen.Runtime;

namespace Murrowen.Tools.SaveTorture;

/// <summary>
/// Starts the saver as a child process, kills it hard at a random moment, and checks that every
/// file reads back whole: no file damaged, each holding the round it had or the next, and the
/// next start loading them. Repeats as often as asked.
/// </summary>
public static class KillRun
{
    /// <summary>What the kills found.</summary>
    public sealed record Report(int Kills, int KillsDuringASave, List<string> Losses);

    /// <summary>Kills the saver <paramref name="kills"/> times over one data folder; <paramref name="saverCommand"/> starts it (program and arguments before the folder).</summary>
    public static Report Run(string dataFolder, int kills, int seed, IReadOnlyList<string> saverCommand)
    {
        var random = new Random(seed);
        var losses = new List<string>();
        var duringASave = 0;
        var lastWhole = 0;
        for (var kill = 0; kill < kills; kill++)
        {
            var (lastReported, newest) = RunAndKill(dataFolder, random.Next(0, 40), saverCommand);
            if (Directory.EnumerateFiles(dataFolder, "*.tmp").Any())
            {
                duringASave++;
            }

            // Every file holds a round from the last whole one to the one the kill interrupted.
            if (Check(dataFolder, lastWhole, newest) is { } loss)
            {
                losses.Add($"kill {kill + 1}: {loss}");
            }

            lastWhole = Math.Max(lastWhole, lastReported);
        }

        return new Report(kills, duringASave, losses);
    }

    // Runs the saver until it is ready, lets it save for a moment and kills it; returns the last
    // round known whole and the newest round it may have begun.
    private static (int Whole, int Newest) RunAndKill(string dataFolder, int millisecondsOfSaving, IReadOnlyList<string> saverCommand)
    {
        var (startRound, reported) = KilledChild.Run([.. saverCommand, dataFolder], millisecondsOfSaving);

        // The saver does the round its profile holds again; the profile is saved first in a round,
        // so only the round before that one is surely whole.
        return reported > 0 ? (reported, reported + 1) : (startRound - 1, Math.Max(startRound, 1));
    }

    private static IEnumerable<int> RoundsBetween(int oldest, int newest) => Enumerable.Range(oldest, newest - oldest + 1);

    // What a start after the kill would read; none when everything is the old or the new round.
    private static string? Check(string dataFolder, int oldest, int newest)
    {
        // The next start takes the folder's lock first; a saver still holding it was not killed.
        using var folderLock = DataFolderLock.TryTake(dataFolder);
        if (folderLock is null)
        {
            return "the saver still holds the data folder after its kill";
        }

        DataDirectory.Use(dataFolder);
        using var host = new HeadlessHost();
        var profile = new UserData();
        var history = new TrainingHistory("Squat");
        var preferenceRound = Preferences.GetInt(SaveRounds.RoundKey);
        var damaged = Directory.EnumerateFiles(dataFolder, "*.damaged-*").Select(Path.GetFileName).ToList();
        if (damaged.Count > 0)
        {
            return $"files were kept aside as damaged: {string.Join(", ", damaged)}";
        }

        var profileRound = SaveRounds.RoundOf(profile);
        return profileRound < oldest || profileRound > newest ? $"the profile holds round {profileRound} ('{profile.Name}'), not one of {oldest} to {newest}"
            : preferenceRound < oldest || preferenceRound > newest ? $"the preferences hold round {preferenceRound}, not one of {oldest} to {newest}"
            : oldest > 0 && (history.Datas.Count == 0 || !RoundsBetween(oldest, newest).Any(r => SaveRounds.RepOf(r) == history.Datas[0].Rep)) ? "the history lost its newest entries"
            : null;
    }
}
