using System.Text;
using Murrowen.App;
using Murrowen.Model;
using Murrowen.Model.Json;
using Murrowen.Model.Master.Training;
using Murrowen.Model.User.Training;
using Murrowen.Runtime;

namespace Murrowen.Backup;

/// <summary>
/// The player's own files in the data folder: the preferences, the profile, and each exercise's
/// setting and history. The master data the game copies in at every start is not among them.
/// </summary>
public static class PlayerFiles
{
    private const string SettingSuffix = "Setting";
    private const string HistorySuffix = "History";

    /// <summary>The exercises, named as their files are ("PushUp" for "PushUpSetting" and "PushUpHistory").</summary>
    public static IReadOnlyList<string> ExerciseNames { get; } = [.. Exercises.All.Select(e => e.Key)];

    /// <summary>Every name a player's file may have, preferences first.</summary>
    public static IReadOnlyList<string> Names { get; } =
        [PreferenceStore.FileName, "UserData", .. Exercises.All.Select(e => e.SettingName), .. Exercises.All.Select(e => e.HistoryName)];

    /// <summary>The names of the player's files that exist in the folder, in <see cref="Names"/> order.</summary>
    public static List<string> Existing(string folder) => [.. Names.Where(name => File.Exists(Path.Combine(folder, name)))];

    /// <summary>
    /// Why the game's reader would not take these bytes under this name (an unknown name, too
    /// large, not UTF-8, malformed, not an object); none when it would.
    /// </summary>
    public static string? Problem(string name, byte[] bytes)
    {
        if (!Names.Contains(name))
        {
            return $"'{name}' is not one of the player's files";
        }

        if (name == PreferenceStore.FileName)
        {
            return PreferenceStore.Problem(bytes) is { } problem ? $"{name}: {problem}" : null;
        }

        if (bytes.Length > AbstractModel.MaxFileBytes)
        {
            return $"{name}: it holds more than {AbstractModel.MaxFileBytes} bytes";
        }

        try
        {
            var text = FileManager.Decode(bytes);
            return string.IsNullOrWhiteSpace(text) || JSONParser.Parse(text).IsObject ? null : $"{name}: it does not hold a JSON object";
        }
        catch (DecoderFallbackException)
        {
            return $"{name}: it is not UTF-8 text";
        }
        catch (JSONParseException exception)
        {
            return $"{name}: {exception.Message}";
        }
    }

    /// <summary>
    /// What the game would repair in a file it reads (a value it converts, moves into range or
    /// drops), named by its keys; none when it would read the file as it stands. For bytes that
    /// <see cref="Problem"/> takes.
    /// </summary>
    public static string? Repairs(string name, byte[] bytes)
    {
        var text = FileManager.Decode(bytes);
        if (name == PreferenceStore.FileName || string.IsNullOrWhiteSpace(text))
        {
            return null;
        }

        AbstractModel model = name == "UserData" ? AbstractModel.Blank(() => new UserData())
            : name.EndsWith(SettingSuffix, StringComparison.Ordinal) ? (AbstractModel)SettingRanges.Blank(name[..^SettingSuffix.Length])!
            : AbstractModel.Blank(() => new TrainingHistory(name[..^HistorySuffix.Length]));
        var repaired = model.RepairsOf(JSONParser.Parse(text));
        return repaired.Count == 0 ? null : $"{name}: the game would repair {string.Join(", ", repaired)} when reading it";
    }

    /// <summary>
    /// Makes the folder's player files exactly <paramref name="files"/>, all or nothing (see
    /// <see cref="StagedReplace"/>): a player's file absent from the set is removed. Failures propagate.
    /// </summary>
    public static void Replace(string folder, IReadOnlyDictionary<string, byte[]> files) => StagedReplace.Run(folder, files);

    /// <summary>Sets right a replacement of the player's files that a killed process cut off (see <see cref="StagedReplace.Recover"/>); a failure is logged.</summary>
    public static void RecoverAtStart(string folder)
    {
        try
        {
            StagedReplace.Recover(folder);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Log.Runtime($"A cut-off replacement of the player's files could not be set right: {exception.Message}");
        }
    }

    /// <summary>Reads the named files of a folder, checked as the game reads them.</summary>
    /// <exception cref="PlayerFilesException">A file would not be read by the game.</exception>
    public static Dictionary<string, byte[]> ReadChecked(string folder, IEnumerable<string> names)
    {
        var files = new Dictionary<string, byte[]>(StringComparer.Ordinal);
        foreach (var name in names)
        {
            byte[] bytes;
            try
            {
                bytes = SafeFile.ReadBounded(Path.Combine(folder, name), AbstractModel.MaxFileBytes) ?? [];
            }
            catch (Exception exception) when (exception is IOException or UnauthorizedAccessException or InvalidDataException)
            {
                throw new PlayerFilesException($"{name} cannot be read: {exception.Message}");
            }

            files[name] = Problem(name, bytes) is { } problem ? throw new PlayerFilesException($"{problem}.") : bytes;
        }

        return files;
    }
}
