using System.Text.Json;
using System.Text.Json.Nodes;

namespace Murrowen.Runtime;

/// <summary>
/// The preference file: a JSON object from key to a one-entry object naming the value's kind,
/// such as {"BGM_VOLUME_KEY":{"float":0.6}}. Written atomically (see <see cref="SafeFile"/>).
/// </summary>
internal static class PreferenceFile
{
    /// <summary>Reads the file; a missing file is empty, a damaged one is kept aside and logged, one that cannot be read gives none.</summary>
    public static Dictionary<string, object>? Read(string path)
    {
        if (!File.Exists(path))
        {
            return [];
        }

        string text;
        try
        {
            text = File.ReadAllText(path);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Log.Runtime($"Preferences could not be read: {exception.Message}");
            return null;
        }

        try
        {
            return Parse(text);
        }
        catch (Exception exception)
        {
            // Whatever is wrong with the contents, the player's game goes on with defaults.
            KeepAside(path, exception.Message);
            return [];
        }
    }

    /// <summary>Writes every entry atomically; on failure the old file stays as it was and false is returned.</summary>
    public static bool Write(string path, IReadOnlyDictionary<string, object> entries)
    {
        try
        {
            var bytes = JsonSerializer.SerializeToUtf8Bytes(ToJson(entries));
            SafeFile.Replace(path, stream => stream.Write(bytes));
            return true;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Log.Runtime($"Preferences could not be saved: {exception.Message}");
            return false;
        }
    }

    private static Dictionary<string, object> Parse(string text)
    {
        var root = JsonNode.Parse(text) as JsonObject ?? throw new InvalidDataException("the file holds no JSON object");
        var entries = new Dictionary<string, object>(StringComparer.Ordinal);
        foreach (var (key, node) in root)
        {
            if (node is not JsonObject { Count: 1 } holder)
            {
                throw new InvalidDataException($"the entry '{key}' is not a single typed value");
            }

            var (kind, value) = holder.First();
            entries[key] = kind switch
            {
                "int" => Value(value, key).GetValue<int>(),
                "float" => Value(value, key).GetValue<float>(),
                "string" => Value(value, key).GetValue<string>(),
                _ => throw new InvalidDataException($"the entry '{key}' has the unknown kind '{kind}'"),
            };
        }

        return entries;
    }

    private static JsonNode Value(JsonNode? value, string key) =>
        value ?? throw new InvalidDataException($"the entry '{key}' holds no value");

    private static JsonObject ToJson(IReadOnlyDictionary<string, object> entries)
    {
        var root = new JsonObject();
        foreach (var (key, value) in entries)
        {
            root[key] = value switch
            {
                int number => new JsonObject { ["int"] = number },
                float number => new JsonObject { ["float"] = number },
                _ => new JsonObject { ["string"] = (string)value },
            };
        }

        return root;
    }

    private static void KeepAside(string path, string reason)
    {
        try
        {
            var aside = SafeFile.KeepAside(path);
            Log.Runtime($"Preferences file was damaged ({reason}); kept aside as {Path.GetFileName(aside)}");
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Log.Runtime($"Preferences file was damaged ({reason}) and could not be kept aside: {exception.Message}");
        }
    }
}
