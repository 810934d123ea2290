using Murrowen.Model;
using Murrowen.Model.Master.Training;
using Murrowen.Model.User.Training;
using Murrowen.Runtime;

namespace Murrowen.Tools.SaveTorture;

/// <summary>
/// The saver the torture kills: round after round it saves the profile, an exercise setting, a
/// history and the preferences with the round's number in each, and prints the number once the
/// round's saves are all done (first "ready" and the round it goes on from).
/// </summary>
public static class SaveRounds
{
    /// <summary>The preference key that holds the round.</summary>
    public const string RoundKey = "Torture_Round";

    /// <summary>Saves rounds in the folder until the process is killed.</summary>
    public static void Run(string dataFolder, TextWriter output)
    {
        // As the game does: one process per data folder.
        using var folderLock = DataFolderLock.TryTake(dataFolder) ?? throw new IOException($"Another process holds {dataFolder}.");
        DataDirectory.Use(dataFolder);
        using var host = new HeadlessHost();
        using var echo = Log.AddTraceSink(entry => output.WriteLine("log " + entry.Message));
        var profile = new UserData();
        var start = profile.Attack;
        output.WriteLine($"ready {start}");
        output.Flush();
        // A killed round is done again, so every round before the one the profile holds is whole.
        for (var round = Math.Max(start, 1); ; round++)
        {
            profile.Name = "Mira";
            profile.Attack = round;
            profile.Save();
            var setting = new PushUpSetting { Rep = round % 1000 };
            setting.Save();
            var history = new TrainingHistory("Squat");
            history.AddTrainingData(round % 5, round);
            Preferences.SetInt(RoundKey, round);
            output.WriteLine(round);
            output.Flush();
        }
    }
}
