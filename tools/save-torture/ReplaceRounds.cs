using Murrowen.Backup;
using Murrowen.Runtime;

namespace Murrowen.Tools.SaveTorture;

/// <summary>
/// The children the replace kills stop: "backer" makes backup after backup of one set of player
/// files, so every round past the tenth rotates; "importer" imports two archives by turns, each
/// import backing up the files before it.
/// </summary>
public static class ReplaceRounds
{
    /// <summary>The first set of player files.</summary>
    public static IReadOnlyDictionary<string, string> SetA { get; } = new Dictionary<string, string>
    {
        [PreferenceStore.FileName] = "{\"Team_of_service_accept\":{\"int\":1},\"Tavrik_Win_Count\":{\"int\":1}}",
        ["UserData"] = "{\"Name\":\"Mira A\",\"Attack\":\"900\",\"HP\":\"2400\",\"Defence\":\"130\",\"Agility\":\"120\",\"CharacterType\":\"2\",\"VoiceType\":\"1\",\"GenderIdentity\":\"3\"}",
        ["PushUpSetting"] = "{\"Interval\":\"30\",\"Set\":\"3\",\"Rep\":\"20\",\"DetectionMethod\":\"0\"}",
        ["SquatHistory"] = "{\"Datas\":[{\"Date\":\"1700000000\",\"Set\":\"3\",\"Rep\":\"20\"}]}",
    };

    /// <summary>The second set: other contents, one file fewer and one other, so an import also removes and adds.</summary>
    public static IReadOnlyDictionary<string, string> SetB { get; } = new Dictionary<string, string>
    {
        [PreferenceStore.FileName] = "{\"Team_of_service_accept\":{\"int\":1},\"Tavrik_Win_Count\":{\"int\":2}}",
        ["UserData"] = "{\"Name\":\"Mira B\",\"Attack\":\"482\",\"HP\":\"2000\",\"Defence\":\"128\",\"Agility\":\"100\",\"CharacterType\":\"1\",\"VoiceType\":\"2\",\"GenderIdentity\":\"1\"}",
        ["PushUpSetting"] = "{\"Interval\":\"60\",\"Set\":\"5\",\"Rep\":\"40\",\"DetectionMethod\":\"2\"}",
        ["RangHistory"] = "{\"Datas\":[]}",
    };

    /// <summary>Writes a set of player files into a folder.</summary>
    public static void Write(string folder, IReadOnlyDictionary<string, string> files)
    {
        Directory.CreateDirectory(folder);
        foreach (var (name, text) in files)
        {
            File.WriteAllText(Path.Combine(folder, name), text);
        }
    }

    /// <summary>Backs the folder's files up round after round until the process is killed.</summary>
    public static void Back(string dataFolder, TextWriter output)
    {
        using var folderLock = DataFolderLock.TryTake(dataFolder) ?? throw new IOException($"Another process holds {dataFolder}.");
        Loop(output, _ => Backups.Create(dataFolder));
    }

    /// <summary>Imports the two archives by turns until the process is killed.</summary>
    public static void Import(string dataFolder, string archiveA, string archiveB, TextWriter output)
    {
        using var folderLock = DataFolderLock.TryTake(dataFolder) ?? throw new IOException($"Another process holds {dataFolder}.");
        Loop(output, round => PlayerArchive.Import(round % 2 == 0 ? archiveA : archiveB, dataFolder));
    }

    private static void Loop(TextWriter output, Action<int> round)
    {
        output.WriteLine("ready 1");
        output.Flush();
        for (var n = 1; ; n++)
        {
            round(n);
            output.WriteLine(n);
            output.Flush();
        }
    }
}
