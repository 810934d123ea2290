using Murrowen.Model;
using Murrowen.Model.Master.Training;
using Murrowen.Model.User.Training;
using Murrowen.Runtime;

namespace Murrowen.Tools.SaveTorture;

/// <summary>
/// The saver the torture kills: round after round it saves the profile, an exercise setting, a
/// history and the preferences with the round in each (the profile's name carries its number; the
/// setting and the history, whose values have ranges, carry it modulo their repetition range), and
/// prints the number once the round's saves are all done (first "ready" and the round it goes on from).
/// </summary>
public static class SaveRounds
{
    /// <summary>The preference key that holds the round.</summary>
    public const string RoundKey = "Torture_Round";

    /// <summary>The profile's name before its round's number.</summary>
    public const string NamePrefix = "Mira ";

    /// <summary>The repetitions a round's setting and history entry hold (within every exercise's range).</summary>
    public static int RepOf(int round) => 1 + (round % 40);

    /// <summary>The round a profile holds: the number after its name's prefix, 0 for none.</summary>
    public static int RoundOf(UserData profile) =>
        profile.Name is { } name && name.StartsWith(NamePrefix, StringComparison.Ordinal) && int.TryParse(name[NamePrefix.Length..], out var round) ? round : 0;

    /// <summary>Saves rounds in the folder until the process is killed.</summary>
    public static void Run(string dataFolder, TextWriter output)
    {
        // As the game does: one process per data folder.
        using var folderLock = DataFolderLock.TryTake(dataFolder) ?? throw new IOException($"Another process holds {dataFolder}.");
        DataDirectory.Use(dataFolder);
        using var host = new HeadlessHost();
        using var echo = Log.AddTraceSink(entry => output.WriteLine("log " + entry.Message));
        var profile = new UserData();
        var start = RoundOf(profile);
        output.WriteLine($"ready {start}");
        output.Flush();
        // A killed round is done again, so every round before the one the profile holds is whole.
        for (var round = Math.Max(start, 1); ; round++)
        {
            profile.Name = NamePrefix + round;
            (profile.Attack, profile.HP, profile.Defence, profile.Agility) = (482, 2000, 128, 100);
            (profile.CharacterType, profile.VoiceType, profile.GenderIdentity) = (1, 1, 1);
            profile.Save();
            var setting = new PushUpSetting { Rep = RepOf(round) };
            setting.Save();
            var history = new TrainingHistory("Squat");
            history.AddTrainingData(1 + (round % 5), RepOf(round));
            Preferences.SetInt(RoundKey, round);
            output.WriteLine(round);
            output.Flush();
        }
    }
}
