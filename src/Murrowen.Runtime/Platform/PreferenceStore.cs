namespace Murrowen.Runtime;

/// <summary>
/// The key-value preference store of the running engine: ints, floats and strings by key, kept in
/// "preferences.json" in the data directory. Each key holds one value of one kind; reading it as
/// another kind gives the default. Every change is written at once, so a crash loses nothing.
/// </summary>
public sealed class PreferenceStore
{
    /// <summary>The file name in the data directory.</summary>
    public const string FileName = "preferences.json";

    private Dictionary<string, object>? _entries;
    private string? _path;
    private bool _fileUnreadable;

    internal PreferenceStore()
    {
    }

    /// <summary>The file the store reads and writes (fixed on first use).</summary>
    public string FilePath => _path ??= System.IO.Path.Combine(DataDirectory.Path, FileName);

    private Dictionary<string, object> Entries => _entries ??= ReadFile();

    /// <summary>The int under the key, or the default when there is none (or it is of another kind).</summary>
    public int GetInt(string key, int defaultValue = 0) => Entries.GetValueOrDefault(key) is int value ? value : defaultValue;

    /// <summary>The float under the key, or the default when there is none (or it is of another kind).</summary>
    public float GetFloat(string key, float defaultValue = 0f) => Entries.GetValueOrDefault(key) is float value ? value : defaultValue;

    /// <summary>The string under the key, or the default when there is none (or it is of another kind).</summary>
    public string GetString(string key, string defaultValue = "") => Entries.GetValueOrDefault(key) is string value ? value : defaultValue;

    /// <summary>Stores an int under the key.</summary>
    public void SetInt(string key, int value) => Set(key, value);

    /// <summary>Stores a float under the key; a value that is not a finite number is refused with a log line.</summary>
    public void SetFloat(string key, float value)
    {
        if (!float.IsFinite(value))
        {
            Log.Runtime($"Preference not stored: key = {key}, the value {value} is not a finite number");
            return;
        }

        Set(key, value);
    }

    /// <summary>Stores a string under the key; a text the file cannot hold (a lone surrogate) is refused with a log line.</summary>
    public void SetString(string key, string value)
    {
        ArgumentNullException.ThrowIfNull(value);
        if (!IsWellFormed(value))
        {
            Log.Runtime($"Preference not stored: key = {key}, the text holds a lone surrogate");
            return;
        }

        Set(key, value);
    }

    /// <summary>Forgets what was read, so the next use reads the file again (after a restore replaced it).</summary>
    public void Reload()
    {
        _entries = null;
        _fileUnreadable = false;
    }

    /// <summary>Why the bytes are no preference file the store would read (malformed, not UTF-8, a float out of range); none when they are.</summary>
    public static string? Problem(byte[] bytes) => PreferenceFile.Problem(bytes);

    /// <summary>True when a value of any kind is stored under the key.</summary>
    public bool HasKey(string key) => Entries.ContainsKey(key);

    /// <summary>Removes the key and its value.</summary>
    public void DeleteKey(string key)
    {
        if (Entries.Remove(key))
        {
            Save();
        }
    }

    /// <summary>Removes every key.</summary>
    public void DeleteAll()
    {
        Entries.Clear();
        Save();
    }

    /// <summary>
    /// Writes the store to its file (changes are written at once already); false when the write
    /// failed, or when the file could not be read at first use: writing then would replace the
    /// player's stored values with the few set since, so the changes stay in memory only.
    /// </summary>
    public bool Save()
    {
        var entries = Entries;
        if (_fileUnreadable)
        {
            Log.Runtime("Preferences not saved: the file could not be read, and writing it would lose what it holds");
            return false;
        }

        return PreferenceFile.Write(FilePath, entries);
    }

    // The file is UTF-8: half of a surrogate pair has no encoding and would fail every later write.
    private static bool IsWellFormed(string text)
    {
        for (var i = 0; i < text.Length; i++)
        {
            if (char.IsHighSurrogate(text[i]) && i + 1 < text.Length && char.IsLowSurrogate(text[i + 1]))
            {
                i++;
            }
            else if (char.IsSurrogate(text[i]))
            {
                return false;
            }
        }

        return true;
    }

    private Dictionary<string, object> ReadFile()
    {
        var entries = PreferenceFile.Read(FilePath);
        _fileUnreadable = entries is null;
        return entries ?? [];
    }

    private void Set(string key, object value)
    {
        ArgumentNullException.ThrowIfNull(key);
        if (!IsWellFormed(key))
        {
            Log.Runtime("Preference not stored: key = (unreadable), the key holds a lone surrogate");
            return;
        }

        if (Entries.TryGetValue(key, out var old) && old.Equals(value))
        {
            return;
        }

        Entries[key] = value;
        Save();
    }
}
