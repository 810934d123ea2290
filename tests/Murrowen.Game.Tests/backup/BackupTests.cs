/*
 * Exercises the backups of the player's files, through restarts of a started game and through
 * direct calls to Backups on its data directory. Create makes a dated folder and rotates old ones
 * out, List gives the backups newest first, and Restore puts one back after saving the present
 * state. The later tests set up hostile surroundings, such as damaged content, dates in the future
 * and symbolic links, and check that nothing else is changed or removed.
 */
using Murrowen.Backup;
using Murrowen.Game.Tests.App;
using Murrowen.Runtime;

namespace Murrowen.Game.Tests.Backup;

/// <summary>
/// StartedGame sets the data directory through a static call, and xunit does not run the tests of
/// one collection side by side.
/// </summary>
[Collection(EngineCollection.Name)]
public sealed class BackupTests : IDisposable
{
    private readonly StartedGame _game = new();

    public void Dispose() => _game.Dispose();

    private string FilePath(string name) => Path.Combine(_game.DataPath, name);

    [Fact]
    public void A_start_with_nothing_to_back_up_makes_no_backup()
    {
        _game.UntilTermsWindow();

        Assert.Empty(Backups.List(_game.DataPath));
    }

    [Fact]
    public void Each_start_backs_up_the_players_files_before_anything_writes_and_keeps_the_newest_ten()
    {
        File.WriteAllText(FilePath("UserData"), "{\"Name\":\"Mira\",\"Attack\":\"12\"}");
        File.WriteAllText(FilePath("SquatHistory"), "{\"Datas\":[]}");
        File.WriteAllText(FilePath("TopModel"), "{}");

        // Two starts more than are kept, so the count below holds only if the oldest backups were
        // removed.
        for (var start = 0; start < Backups.Kept + 2; start++)
        {
            _game.Restart();
        }

        var backups = Backups.List(_game.DataPath);
        Assert.Equal(Backups.Kept, backups.Count);
        // Several starts can fall into the same second, so Sequence decides between equal times;
        // the strict comparison rules out two backups with the same pair.
        Assert.True(backups.Zip(backups.Skip(1)).All(pair => (pair.First.TakenUtc, pair.First.Sequence).CompareTo((pair.Second.TakenUtc, pair.Second.Sequence)) > 0), "newest first");
        // TopModel lay in the data directory as well but is not one of the player's files, so it
        // has no copy.
        Assert.Equal(["SquatHistory", "UserData"], Directory.GetFiles(backups[0].Path).Select(Path.GetFileName).Order());
        Assert.Equal("{\"Name\":\"Mira\",\"Attack\":\"12\"}", File.ReadAllText(Path.Combine(backups[^1].Path, "UserData")));
        // The pattern finds folders whose names begin with a dot, the form of unfinished or
        // replaced backups; none may be left behind.
        Assert.Empty(Directory.GetDirectories(Path.Combine(_game.DataPath, Backups.FolderName), ".*"));
    }

    [Fact]
    public void A_backup_that_cannot_be_written_is_logged_and_the_game_starts()
    {
        File.WriteAllText(FilePath("UserData"), "{\"Name\":\"Mira\"}");
        // A file under the folder's name makes it impossible to create the backup; the start must
        // log that and still reach the terms window.
        File.WriteAllText(FilePath(Backups.FolderName), "a file where the folder belongs");

        _game.Restart();
        _game.UntilTermsWindow();

        Assert.Contains(_game.LogLines, line => line.StartsWith("The player's files could not be backed up", StringComparison.Ordinal));
    }

    [Fact]
    public void Restoring_brings_back_the_earlier_files_removes_later_ones_and_backs_up_the_state_before()
    {
        File.WriteAllText(FilePath("UserData"), "{\"Name\":\"Early\"}");
        File.WriteAllText(FilePath(PreferenceStore.FileName), "{\"Team_of_service_accept\":{\"int\":1}}");
        var early = Backups.Create(_game.DataPath)!;
        File.WriteAllText(FilePath("UserData"), "{\"Name\":\"Late\"}");
        File.WriteAllText(FilePath("SquatHistory"), "{\"Datas\":[]}");

        // Restore returns the backup it took of the state just before, which lets the player undo
        // the restore.
        var before = Backups.Restore(_game.DataPath, early);

        Assert.Equal("{\"Name\":\"Early\"}", File.ReadAllText(FilePath("UserData")));
        // The history was written after the early backup, so going back means deleting it, not
        // leaving it beside older files.
        Assert.False(File.Exists(FilePath("SquatHistory")));
        Assert.Equal("{\"Name\":\"Late\"}", File.ReadAllText(Path.Combine(before!.Path, "UserData")));
    }

    [Fact]
    public void A_damaged_backup_is_refused_and_nothing_changes()
    {
        File.WriteAllText(FilePath("UserData"), "{\"Name\":\"Early\"}");
        var early = Backups.Create(_game.DataPath)!;
        // Only the copy inside the backup is cut short. The live file then gets a different name,
        // so even a partial restore would be seen.
        File.WriteAllText(Path.Combine(early.Path, "UserData"), "{\"Name\":");
        File.WriteAllText(FilePath("UserData"), "{\"Name\":\"Late\"}");

        var refused = Assert.Throws<PlayerFilesException>(() => Backups.Restore(_game.DataPath, early));

        Assert.StartsWith("UserData: Malformed JSON", refused.Message, StringComparison.Ordinal);
        Assert.Equal("{\"Name\":\"Late\"}", File.ReadAllText(FilePath("UserData")));
        // One backup means that the refusal came before the present state was backed up.
        Assert.Single(Backups.List(_game.DataPath));
    }

    [Fact]
    public void Backups_dated_in_the_future_never_remove_the_one_just_made_and_back_up_now_names_a_folder_that_is_there()
    {
        File.WriteAllText(FilePath("UserData"), "{\"Name\":\"Mira\"}");
        var root = Path.Combine(_game.DataPath, Backups.FolderName);
        for (var i = 0; i < Backups.Kept; i++)
        {
            // For i = 0 the name is 20990100T000000Z, whose day 00 is no calendar date; the last
            // assertion expects it to be absent from the list.
            Directory.CreateDirectory(Path.Combine(root, $"2099010{i}T000000Z"));
            File.WriteAllText(Path.Combine(root, $"2099010{i}T000000Z", "UserData"), "{\"Name\":\"Old\"}");
        }

        var made = Backups.Create(_game.DataPath)!;
        // Takes no path: it works on the data directory that StartedGame has set.
        var message = BackupActions.BackUpNow();

        var backups = Backups.List(_game.DataPath);
        Assert.True(Directory.Exists(made.Path), "the backup just made was removed");
        Assert.Equal(Backups.Kept, backups.Count);
        Assert.StartsWith("Backed up to backups/", message, StringComparison.Ordinal);
        Assert.True(Directory.Exists(backups[0].Path) && message.Contains(backups[0].Name, StringComparison.Ordinal), message);
        // Both new backups stand ahead of the folders dated 2099, so rotation by age cannot pick
        // the one just made.
        Assert.Equal(made.Name, backups[1].Name);
        Assert.DoesNotContain(backups, b => b.Name == "20990100T000000Z");
    }

    [Fact]
    public void Rotation_removes_only_the_games_own_folders_and_never_follows_a_link()
    {
        File.WriteAllText(FilePath("UserData"), "{\"Name\":\"Mira\"}");
        var root = Path.Combine(_game.DataPath, Backups.FolderName);
        // Lies beside the data directory, so disposing the game does not delete it and the finally
        // block has to.
        var elsewhere = Path.Combine(_game.DataPath, "..", Path.GetFileName(_game.DataPath) + "-elsewhere");
        Directory.CreateDirectory(Path.Combine(elsewhere, "20000101T000000Z"));
        // Has a dot and an ending like a leftover but no timestamp, so it is not the game's and
        // must stay. The next two carry a timestamp and a sequence number and must go.
        Directory.CreateDirectory(Path.Combine(root, ".x.tmp"));
        Directory.CreateDirectory(Path.Combine(root, ".20000101T000000Z-3.old"));
        Directory.CreateDirectory(Path.Combine(root, ".20000101T000000Z-4.tmp"));
        // The link is named like a backup from the year 2000, older than those made below, so
        // rotation by name alone would choose it first.
        Directory.CreateSymbolicLink(Path.Combine(root, "20000101T000000Z-1"), Path.Combine(elsewhere, "20000101T000000Z"));
        try
        {
            for (var i = 0; i < Backups.Kept + 2; i++)
            {
                Backups.Create(_game.DataPath);
            }

            var left = Directory.GetDirectories(root).Select(Path.GetFileName).ToList();
            Assert.Contains(".x.tmp", left);
            Assert.Contains("20000101T000000Z-1", left);
            Assert.DoesNotContain(".20000101T000000Z-3.old", left);
            Assert.DoesNotContain(".20000101T000000Z-4.tmp", left);
            Assert.True(Directory.Exists(Path.Combine(elsewhere, "20000101T000000Z")), "a folder behind a link was removed");
            // The link is still in the folder but is not counted as a backup.
            Assert.Equal(Backups.Kept, Backups.List(_game.DataPath).Count);
        }
        finally
        {
            Directory.Delete(elsewhere, recursive: true);
        }
    }

    [Fact]
    public void A_backups_folder_that_links_out_of_the_data_folder_is_neither_written_nor_rotated()
    {
        File.WriteAllText(FilePath("UserData"), "{\"Name\":\"Mira\"}");
        var elsewhere = Path.Combine(_game.DataPath, "..", Path.GetFileName(_game.DataPath) + "-elsewhere");
        // Two folders more than are kept, with the days starting at 10 so that each name is a
        // valid date; a rotation through the link would bring their number down.
        for (var i = 0; i < Backups.Kept + 2; i++)
        {
            Directory.CreateDirectory(Path.Combine(elsewhere, $"200001{i + 10}T000000Z"));
        }

        Directory.CreateSymbolicLink(Path.Combine(_game.DataPath, Backups.FolderName), elsewhere);
        try
        {
            // The refusal comes as an exception before anything is written; the unchanged count
            // behind the link and the empty list confirm it.
            var refused = Assert.Throws<IOException>(() => Backups.Create(_game.DataPath));

            Assert.Contains("link out of the data folder", refused.Message, StringComparison.Ordinal);
            Assert.Equal(Backups.Kept + 2, Directory.GetDirectories(elsewhere).Length);
            Assert.Empty(Backups.List(_game.DataPath));
        }
        finally
        {
            Directory.Delete(elsewhere, recursive: true);
        }
    }
}
