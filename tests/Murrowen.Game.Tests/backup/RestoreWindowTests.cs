/*
 * Operates the restore window by clicks while the game stands at the terms window, and checks the
 * files, the loaded profile and the scene requests afterwards. Open brings the window up and waits
 * for its heading, so it must come before any click on the window. The backups offered are made by
 * direct calls to Backups.Create, which fixes exactly what each one holds.
 */
using Murrowen.Backup;
using Murrowen.Content.Backup;
using Murrowen.Game.Tests.App;
using Murrowen.Messaging;
using Murrowen.Model;
using Murrowen.Model.User.Training;
using Murrowen.Runtime;
using Quorvane;

namespace Murrowen.Game.Tests.Backup;

[Collection(EngineCollection.Name)]
public sealed class RestoreWindowTests : IDisposable
{
    private readonly StartedGame _game = new();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Restoring_from_the_window_brings_back_the_earlier_profile_and_its_histories_and_returns_to_the_title()
    {
        _game.UntilTermsWindow();
        Preferences.SetInt("Team_of_service_accept", 1);
        var profile = ModelManager.Instance.UserData;
        profile.Name = "Early";
        profile.Save();
        new TrainingHistory("Squat").AddTrainingData(3, 20);
        // Divides the test in two: everything saved above must come back, and everything changed
        // below must be undone.
        var early = Backups.Create(_game.DataPath)!;
        profile.Name = "Late";
        profile.Attack = 999;
        profile.Save();
        new TrainingHistory("Squat").AddTrainingData(5, 50);
        new TrainingHistory("PushUp").AddTrainingData(1, 10);
        var moves = new List<string>();
        // Subscribed before the window opens, so that the request for the title made during the
        // restore is caught.
        using var watch = Messenger.Subscribe<SceneOperationRequest>(r => moves.Add(r.SceneName));

        Open();
        // Choosing a backup only asks for confirmation; the restore starts with the click on
        // Restore below.
        _game.Driver.ClickText(early.Label);
        Assert.Contains($"Restore the backup of {early.Label}?", _game.Driver.DumpTree(), StringComparison.Ordinal);
        _game.Driver.ClickText("Restore");
        _game.Driver.StepFrames(2);

        // Fetched anew instead of reusing profile, so the check covers what the game now holds and
        // not the object edited above.
        var restored = ModelManager.Instance.UserData;
        Assert.Equal(("Early", 0), (restored.Name, restored.Attack));
        Assert.Equal([(3, 20)], new TrainingHistory("Squat").Datas.Select(d => (d.Set, d.Rep)));
        // No push-up history existed when the backup was taken, so the restore must remove the
        // file.
        Assert.False(File.Exists(Path.Combine(_game.DataPath, "PushUpHistory")));
        Assert.Equal(1, Preferences.GetInt("Team_of_service_accept"));
        Assert.Contains("Title", moves);
        Assert.Null(_game.Host.Engine.Scenes.FindByPath("RestoreWindow"));
        // The newest backup comes first in the list, and here it is the one the restore took of
        // the Late state.
        var before = Backups.List(_game.DataPath)[0];
        Assert.Contains("\"Late\"", File.ReadAllText(Path.Combine(before.Path, "UserData")), StringComparison.Ordinal);
    }

    [Fact]
    public void Without_backups_the_window_says_so_and_cancel_changes_nothing()
    {
        _game.UntilTermsWindow();
        Open();
        Assert.Contains("There are no backups yet.", _game.Driver.DumpTree(), StringComparison.Ordinal);
        _game.Driver.ClickText("Close");
        _game.Driver.StepFrames(1);
        Assert.Null(_game.Host.Engine.Scenes.FindByPath("RestoreWindow"));

        File.WriteAllText(Path.Combine(_game.DataPath, "UserData"), "{\"Name\":\"Mira\"}");
        var only = Backups.Create(_game.DataPath)!;
        Open();
        _game.Driver.ClickText(only.Label);
        _game.Driver.ClickText("Cancel");
        // A restore would have added a backup of the current state, so a count of one shows that
        // Cancel did nothing.
        Assert.Single(Backups.List(_game.DataPath));
    }

    private void Open()
    {
        _game.Host.Engine.RunOnMainThread(BackupButtons.OpenRestoreWindow);
        // Later clicks need the window's controls, so this steps until the heading exists, within
        // a limit of 10.
        _game.Driver.Until("the restore window", () => _game.Host.Engine.Scenes.FindByPath("RestoreWindow/Card/Heading") is not null, 10);
    }
}
