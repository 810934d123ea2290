using System.Globalization;
using System.Text;
using System.Text.RegularExpressions;
using Murrowen.App;
using Murrowen.Model;
using Murrowen.Runtime;

namespace Murrowen.View.CharacterMake;

/// <summary>
/// Decides whether the stored profile can be played: it needs a name. One that cannot be read,
/// is empty or has no name sends the player to the character form, which says so, where the
/// profile's copy is kept, and offers back the stats that can still be read. A nameless file is
/// kept aside before the form can save over it.
/// </summary>
public static partial class ProfileCheck
{
    /// <summary>True when the profile can be played: it has a name.</summary>
    public static bool IsPlayable(UserData profile) => !string.IsNullOrEmpty(profile.Name);

    /// <summary>What is wrong with the stored profile; none when it is playable or there is none.</summary>
    public static ProfileProblem? Find(UserData profile)
    {
        if (IsPlayable(profile))
        {
            return null;
        }

        if (profile.CannotRead(Constants.USER_DATA_FILE))
        {
            return new ProfileProblem(
                $"Your profile could not be read, so it is left as it is in {DataDirectory.Path}: Murrowen does not write over it. Check that the file \"{Constants.USER_DATA_FILE}\" can be read, or move it away, and start again.",
                null);
        }

        // A damaged file was moved aside and a repaired one copied at load; an empty or nameless one goes aside now.
        var keptAs = profile.KeptAsideAs ?? (FileManager.Exists(Constants.USER_DATA_FILE) ? KeepNameless() : null);

        return keptAs is null
            ? null
            : new ProfileProblem(
                $"A new hero is made here; the old profile is not written over. Its copy is kept as \"{Path.GetFileName(keptAs)}\" in {Path.GetDirectoryName(keptAs)}.",
                StatsIn(keptAs));
    }

    // An empty or nameless profile is still the player's file: it goes aside before the form saves.
    private static string? KeepNameless()
    {
        try
        {
            var keptAs = FileManager.KeepDamaged(Constants.USER_DATA_FILE);
            Log.Error($"File has no name. filename = {Constants.USER_DATA_FILE}, kept as {Path.GetFileName(keptAs)}");
            return keptAs;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Log.Error($"File has no name. filename = {Constants.USER_DATA_FILE}; it could not be kept aside: {exception.Message}");
            return null;
        }
    }

    // The stats that can be read from the copy, even from a damaged one; none when no stat can.
    private static ProfileStats? StatsIn(string keptAs)
    {
        string text;
        try
        {
            text = Encoding.UTF8.GetString(SafeFile.ReadBounded(keptAs) ?? []);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException or InvalidDataException)
        {
            return null;
        }

        var found = StatPattern().Matches(text)
            .GroupBy(match => match.Groups["key"].Value)
            .ToDictionary(group => group.Key, group => long.Parse(group.First().Groups["value"].Value, CultureInfo.InvariantCulture));
        if (found.Count == 0)
        {
            return null;
        }

        var start = ProfileStats.Start;
        return new ProfileStats(
            Stat(found, nameof(UserData.Attack), start.Attack, 0, UserData.MaxAttackOrDefence),
            Stat(found, nameof(UserData.HP), start.HP, 1, UserData.MaxHPOrAgility),
            Stat(found, nameof(UserData.Defence), start.Defence, 0, UserData.MaxAttackOrDefence),
            Stat(found, nameof(UserData.Agility), start.Agility, 1, UserData.MaxHPOrAgility));
    }

    private static int Stat(Dictionary<string, long> found, string key, int start, int min, int max) =>
        found.TryGetValue(key, out var value) ? (int)Math.Clamp(value, min, max) : start;

    [GeneratedRegex("\"(?<key>Attack|HP|Defence|Agility)\"\\s*:\\s*\"?\\s*(?<value>[0-9]{1,12})")]
    private static partial Regex StatPattern();
}
