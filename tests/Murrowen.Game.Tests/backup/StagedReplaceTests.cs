/*
 * Checks that swapping the player's data files for another set ends in the old set or the new one,
 * never a mix. One test makes an import fail by putting a folder where a file has to go. The other
 * lays out by hand the files that an interrupted replacement leaves, then runs the recovery. Both
 * compare the whole data folder, as one string, with the expected set.
 */
using Murrowen.Backup;
using Murrowen.Runtime;

namespace Murrowen.Game.Tests.Backup;

/// <summary>An import (and a restore, which replaces the same way) changes all of the player's files or none, also when it fails or is killed half way.</summary>
[Collection(EngineCollection.Name)]
public sealed class StagedReplaceTests : IDisposable
{
    private static readonly Dictionary<string, string> Before = new()
    {
        [PreferenceStore.FileName] = "{\"Team_of_service_accept\":{\"int\":1}}",
        ["UserData"] = "{\"Name\":\"Before\"}",
        ["PushUpHistory"] = "{\"Datas\":[]}",
    };

    /// <summary>
    /// Differs from Before in three ways: preferences and UserData change, SquatHistory is added
    /// and PushUpHistory has to disappear.
    /// </summary>
    private static readonly Dictionary<string, string> After = new()
    {
        [PreferenceStore.FileName] = "{\"Team_of_service_accept\":{\"int\":1},\"Tavrik_Win_Count\":{\"int\":4}}",
        ["UserData"] = "{\"Name\":\"After\"}",
        ["SquatHistory"] = "{\"Datas\":[]}",
    };

    private readonly string _folder = Path.Combine(Path.GetTempPath(), "murrowen-staged-" + Guid.NewGuid().ToString("N"));

    public StagedReplaceTests()
    {
        Directory.CreateDirectory(Data);
        foreach (var (name, text) in Before)
        {
            File.WriteAllText(Path.Combine(Data, name), text);
        }
    }

    private string Data => Path.Combine(_folder, "data");

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    [Theory]
    [InlineData("while the new files are written", "UserData.replace-new.tmp")]
    [InlineData("while the files are swapped", "SquatHistory")]
    public void An_import_that_fails_half_way_leaves_every_file_as_it_was(string when, string blocked)
    {
        // Kept beside the data folder, not in it, so Files() does not list it.
        var archive = Path.Combine(_folder, "archive.json");
        File.WriteAllText(archive, PlayerArchiveTests.Document([.. After.Select(file => (file.Key, file.Value))]));
        // A non-empty folder under the name a file needs makes the write or the move fail there.
        // Files() leaves the blocker itself out of the comparison.
        Directory.CreateDirectory(Path.Combine(Data, blocked, "inside"));

        Assert.ThrowsAny<Exception>(() => PlayerArchive.Import(archive, Data));

        Assert.True(Files() == Text(Before), $"{when}: {Files()}");
    }

    /// <summary>
    /// The marker decides the outcome: a cut before it exists goes back to Before, even with all
    /// files staged, and a cut after it goes on to After. In the last row SquatHistory has no step
    /// aside because there is no old file, and PushUpHistory has no step in because After lacks it.
    /// </summary>
    public static TheoryData<string, string[], bool> CutOff => new()
    {
        { "while staging", ["stage UserData"], false },
        { "with every file staged", ["stage all"], false },
        { "once decided", ["stage all", "marker"], true },
        { "after one move aside", ["stage all", "marker", "aside preferences.json"], true },
        { "after one swap", ["stage all", "marker", "aside preferences.json", "in preferences.json"], true },
        { "after every swap", ["stage all", "marker", "aside preferences.json", "in preferences.json", "aside UserData", "in UserData", "in SquatHistory", "aside PushUpHistory"], true },
    };

    [Theory]
    [MemberData(nameof(CutOff))]
    public void A_replacement_killed_at_any_step_is_undone_or_finished_at_the_next_start(string when, string[] steps, bool finished)
    {
        foreach (var step in steps)
        {
            Do(step);
        }

        StagedReplace.Recover(Data);

        Assert.True(Files() == Text(finished ? After : Before), $"{when}: {Files()}");
    }

    // One step of a replacement as the game takes it, done by hand to stop there.
    private void Do(string step)
    {
        var words = step.Split(' ');
        var (verb, name) = (words[0], words.Length > 1 ? words[1] : string.Empty);
        switch (verb)
        {
            case "stage" when name == "all":
                foreach (var (file, text) in After)
                {
                    File.WriteAllText(Path.Combine(Data, file + ".replace-new"), text);
                }

                break;
            case "stage":
                File.WriteAllText(Path.Combine(Data, name + ".replace-new"), After[name]);
                break;
            case "marker":
                // Holds the names of the whole new set, one to a line, so an old file that is not
                // named, here PushUpHistory, can be told apart as one to remove.
                File.WriteAllText(Path.Combine(Data, StagedReplace.MarkerName), string.Join('\n', After.Keys));
                break;
            case "aside":
                File.Move(Path.Combine(Data, name), Path.Combine(Data, name + ".replace-old"));
                break;
            // Handles "in". File.Move does not overwrite, so an existing file must have been put
            // aside first.
            default:
                File.Move(Path.Combine(Data, name + ".replace-new"), Path.Combine(Data, name));
                break;
        }
    }

    // Every entry of the folder with its text, in name order: leftovers show as entries (the blockers and the backups left out).
    private string Files() => string.Join(" | ", Directory.GetFileSystemEntries(Data).Order(StringComparer.Ordinal)
        .Select(path => Directory.Exists(path) ? Path.GetFileName(path) + "/" : $"{Path.GetFileName(path)}={File.ReadAllText(path)}")
        .Where(entry => entry is not ("SquatHistory/" or "UserData.replace-new.tmp/" or "backups/")));

    /// <summary>
    /// Builds the same form as Files(), in ordinal order, which puts UserData before
    /// preferences.json because capitals sort first.
    /// </summary>
    private static string Text(Dictionary<string, string> files) =>
        string.Join(" | ", files.OrderBy(f => f.Key, StringComparer.Ordinal).Select(f => $"{f.Key}={f.Value}"));
}
