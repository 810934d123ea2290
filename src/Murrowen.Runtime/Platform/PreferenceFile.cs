using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Murrowen.Runtime;

/// <summary>
/// The preference file: a JSON object from key to a one-entry object naming the value's kind,
/// such as {"BGM_VOLUME_KEY":{"float":0.6}}. Written atomically (see <see cref="SafeFile"/>).
/// </summary>
internal static class PreferenceFile
{
    // A file open elsewhere without sharing: Windows reports a sharing violation, Unix the errno of
    // a lock that would block (EWOULDBLOCK, 11 on Linux, 35 on macOS).
    private const int SharingViolation = unchecked((int)0x80070020);

    private static readonly UTF8Encoding StrictUtf8 = new(encoderShouldEmitUTF8Identifier: false, throwOnInvalidBytes: true);

    /// <summary>
    /// Reads the file; a missing file is empty. A damaged one (malformed, not UTF-8, too large, a
    /// number outside the float range) or one that cannot be read (a link that loops, a file the
    /// player may not read) is kept aside and logged and reads as empty. None when such a file could not be
    /// kept aside, or is only held by another process for now: writing then would lose it.
    /// </summary>
    public static Dictionary<string, object>? Read(string path)
    {
        byte[]? bytes;
        try
        {
            bytes = SafeFile.ReadBounded(path);
        }
        catch (InvalidDataException tooLarge)
        {
            return KeepAside(path, $"was damaged ({tooLarge.Message})") ? [] : null;
        }
        catch (IOException locked) when (IsHeldElsewhere(locked))
        {
            // Another process holds it for now: the file is whole, and the next start reads it.
            Log.Runtime($"Preferences could not be read: {locked.Message}");
            return null;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            // Left in place, it would ask for the terms at every start and keep every change from being saved.
            return KeepAside(path, $"could not be read ({exception.Message})") ? [] : null;
        }

        if (bytes is null or { Length: 0 })
        {
            return [];
        }

        try
        {
            return Parse(bytes);
        }
        catch (Exception exception)
        {
            // Whatever is wrong with the contents, the player's game goes on with defaults.
            return KeepAside(path, $"was damaged ({exception.Message})") ? [] : null;
        }
    }

    /// <summary>Why the bytes are no file <see cref="Read"/> would take; none when they are.</summary>
    public static string? Problem(byte[] bytes)
    {
        if (bytes.Length > SafeFile.MaxReadBytes)
        {
            return $"it holds more than {SafeFile.MaxReadBytes} bytes";
        }

        try
        {
            _ = bytes.Length == 0 ? [] : Parse(bytes);
            return null;
        }
        catch (Exception exception)
        {
            return exception.Message;
        }
    }

    /// <summary>Writes every entry atomically; on any failure the old file stays as it was, the failure is logged and false is returned.</summary>
    public static bool Write(string path, IReadOnlyDictionary<string, object> entries)
    {
        try
        {
            var bytes = JsonSerializer.SerializeToUtf8Bytes(ToJson(entries));
            SafeFile.Replace(path, stream => stream.Write(bytes));
            return true;
        }
        catch (Exception exception)
        {
            Log.Runtime($"Preferences could not be saved: {exception.Message}");
            return false;
        }
    }

    private static bool IsHeldElsewhere(IOException exception) =>
        exception.HResult == SharingViolation || (!OperatingSystem.IsWindows() && exception.HResult == (OperatingSystem.IsMacOS() ? 35 : 11));

    private static Dictionary<string, object> Parse(byte[] bytes)
    {
        var skip = bytes.AsSpan().StartsWith(Encoding.UTF8.Preamble) ? Encoding.UTF8.Preamble.Length : 0;
        var root = JsonNode.Parse(StrictUtf8.GetString(bytes, skip, bytes.Length - skip)) as JsonObject ?? throw new InvalidDataException("the file holds no JSON object");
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
                "float" => Finite(Value(value, key).GetValue<double>(), key),
                "string" => Value(value, key).GetValue<string>(),
                _ => throw new InvalidDataException($"the entry '{key}' has the unknown kind '{kind}'"),
            };
        }

        return entries;
    }

    // A volume of 1e39 would read as infinity, and every later write of the file would fail on it.
    private static float Finite(double number, string key) =>
        float.IsFinite((float)number) ? (float)number : throw new InvalidDataException($"the entry '{key}' is not a finite float");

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

    // What befell the file is told as "was damaged (why)" or "could not be read (why)".
    private static bool KeepAside(string path, string befell)
    {
        try
        {
            var aside = SafeFile.KeepAside(path);
            Log.Runtime($"Preferences file {befell}; kept aside as {Path.GetFileName(aside)}");
            return true;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Log.Runtime($"Preferences file {befell} and could not be kept aside, so it is not written over: {exception.Message}");
            return false;
        }
    }
}
