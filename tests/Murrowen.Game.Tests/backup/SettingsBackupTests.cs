/*
 * Reaches the settings screen from the home screen and uses its two backup buttons. The
 * constructor sets up the early state, a profile named Early with one squat entry, before it opens
 * the settings, so the test can back that state up, change it and restore it.
 */
using Murrowen.Backup;
using Murrowen.Game.Tests.View;
using Murrowen.Model;
using Murrowen.Model.User.Training;

namespace Murrowen.Game.Tests.Backup;

/// <summary>"Back up now" and "Restore" on the settings screen, played as a player does.</summary>
[Collection(EngineCollection.Name)]
public sealed class SettingsBackupTests : IDisposable
{
    private readonly HomeSteps _steps = new();

    public SettingsBackupTests()
    {
        _steps.ToHome("Early");
        new TrainingHistory("Squat").AddTrainingData(3, 20);
        _steps.Driver.ClickText("Settings");
        _steps.UntilShown("Config", "GoHome");
    }

    public void Dispose() => _steps.Dispose();

    [Fact]
    public void Back_up_now_says_where_and_restore_brings_back_the_earlier_profile_and_histories_then_the_title()
    {
        _steps.Driver.ClickText("Back up now");
        // Expects exactly one backup, so the message checked next can only refer to the one just
        // made.
        var backup = Assert.Single(Backups.List(_steps.Game.DataPath));
        Assert.Equal($"Backed up to backups/{backup.Name} in {_steps.Game.DataPath}", _steps.Driver.ReadLabel("Canvas/Card/BackupMessage"));
        var profile = ModelManager.Instance.UserData;
        profile.Name = "Late";
        profile.Save();
        new TrainingHistory("Squat").AddTrainingData(5, 50);

        _steps.Driver.ClickText("Restore");
        // The window and its list take some frames to appear, and the click by label needs the
        // first entry to be active.
        _steps.Driver.Until("the restore window", () => _steps.Driver.Engine.Scenes.FindByPath("RestoreWindow/Card/Backup1") is { ActiveInHierarchy: true }, 10);
        _steps.Driver.ClickText(backup.Label);
        // Clicked by its path because the settings screen has a button with the text Restore as
        // well.
        _steps.Driver.Click("RestoreWindow/Confirmation/Card/RestoreButton");
        _steps.UntilShown("Title");

        Assert.Equal("Early", ModelManager.Instance.UserData.Name);
        Assert.Equal([(3, 20)], new TrainingHistory("Squat").Datas.Select(d => (d.Set, d.Rep)));
        // The newest backup must hold the Late profile, saved by the restore before it replaced
        // the files.
        Assert.Equal("Late", ReadName(Backups.List(_steps.Game.DataPath)[0]));
    }

    private static string? ReadName(BackupFolder backup) =>
        Murrowen.Model.Json.JSONParser.Parse(File.ReadAllText(Path.Combine(backup.Path, "UserData")))["Name"]?.Value;
}
