/*
 * Puts the real file in a folder outside the game's data, links to it from the data path, then
 * lets one model or preference change and save itself. The order matters: the link must be there
 * before the model is loaded, and the backup is taken after the change so that it can be compared
 * with the new content.
 */
using Murrowen.Backup;
using Murrowen.Model;
using Murrowen.Model.User.Training;
using Murrowen.Runtime;

namespace Murrowen.Game.Tests.Model;

/// <summary>A player's file that is a link: read and written through the link, which stays, and backed up.</summary>
[Collection(EngineCollection.Name)]
public sealed class LinkedFileTests : IDisposable
{
    private readonly TestGame _game = new();
    private readonly string _elsewhere = Path.Combine(Path.GetTempPath(), "murrowen-linked-" + Guid.NewGuid().ToString("N"));

    public LinkedFileTests() => Directory.CreateDirectory(_elsewhere);

    /// <summary>
    /// The game goes first, as its folder holds the link into this one.
    /// </summary>
    public void Dispose()
    {
        _game.Dispose();
        Directory.Delete(_elsewhere, recursive: true);
    }

    /// <summary>
    /// The last argument is text expected after the change: Attack goes from 700 to 701 and the
    /// count from 6 to 7, while the older history entry stays last behind the new one.
    /// </summary>
    [Theory]
    [InlineData("UserData", "{\"Name\":\"Mira\",\"Attack\":\"700\"}", "\"Attack\":\"701\"")]
    [InlineData("SquatHistory", "{\"Datas\":[{\"Date\":\"1700000000\",\"Set\":\"3\",\"Rep\":\"20\"}]}", "\"Rep\":\"20\"}]")]
    [InlineData(PreferenceStore.FileName, "{\"Tavrik_Win_Count\":{\"int\":6}}", "{\"int\":7}")]
    public void A_linked_players_file_is_read_and_written_through_its_link_and_backed_up(string name, string text, string written)
    {
        var target = Path.Combine(_elsewhere, name);
        File.WriteAllText(target, text);
        File.CreateSymbolicLink(_game.FilePath(name), target);

        ChangeAndSave(name);
        var backup = Backups.Create(_game.DataPath)!;

        // A save that put a new file in place of the link would leave an ordinary file here, whose
        // LinkTarget is null.
        Assert.Equal(target, new FileInfo(_game.FilePath(name)).LinkTarget);
        Assert.Contains(written, File.ReadAllText(target), StringComparison.Ordinal);
        // Compares content read through the path in the backup, so the backup must lead to the
        // player's data as it was after the save.
        Assert.Equal(File.ReadAllText(target), File.ReadAllText(Path.Combine(backup.Path, name)));
        Assert.DoesNotContain(_game.LogLines, line => line.StartsWith("File", StringComparison.Ordinal) || line.StartsWith("Preferences", StringComparison.Ordinal));
    }

    private static void ChangeAndSave(string name)
    {
        switch (name)
        {
            case "UserData":
                var profile = new UserData();
                profile.Attack++;
                profile.Save();
                break;
            case "SquatHistory":
                // AddTrainingData writes the history itself, so no save follows as it does for the
                // profile.
                new TrainingHistory("Squat").AddTrainingData(2, 10);
                break;
            default:
                Preferences.SetInt("Tavrik_Win_Count", Preferences.GetInt("Tavrik_Win_Count") + 1);
                break;
        }
    }
}
