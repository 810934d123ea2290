using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Nodes;
using Murrowen.Model;

namespace Murrowen.Backup;

/// <summary>
/// One archive of the player's files, for --export and --import: a JSON document with a format
/// name, a version, the export time and each file's name and text. Every player's file is UTF-8
/// JSON, so the archive stays readable and each file's bytes come back exactly.
/// </summary>
public static class PlayerArchive
{
    /// <summary>The format's name, the archive's first member.</summary>
    public const string Format = "Murrowen player files";

    /// <summary>The format's version.</summary>
    public const int Version = 1;

    /// <summary>The largest archive read: every player's file at its own limit, with room for the escapes.</summary>
    public static long MaxArchiveBytes => 2 * (PlayerFiles.Names.Count + 1) * AbstractModel.MaxFileBytes;

    private static readonly JsonSerializerOptions Written = new() { WriteIndented = true, Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    /// <summary>Writes the archive of the folder's player files through the safe write; returns how many files it holds.</summary>
    /// <exception cref="PlayerFilesException">
    /// The target lies in the data folder or is not a regular file, or a player's file would not be
    /// read by the game (it is damaged), so it cannot travel as text; nothing was written.
    /// </exception>
    public static int Export(string dataFolder, string archivePath)
    {
        ExportTarget.Check(dataFolder, archivePath);
        StagedReplace.Recover(dataFolder);
        var files = PlayerFiles.ReadChecked(dataFolder, PlayerFiles.Existing(dataFolder));
        var entries = new JsonArray();
        foreach (var (name, bytes) in files)
        {
            entries.Add(new JsonObject { ["name"] = name, ["content"] = FileManager.StrictUtf8.GetString(bytes) });
        }

        var document = new JsonObject
        {
            ["format"] = Format,
            ["version"] = Version,
            ["exported"] = DateTime.UtcNow.ToString("yyyy-MM-dd'T'HH:mm:ss'Z'", System.Globalization.CultureInfo.InvariantCulture),
            ["files"] = entries,
        };
        var text = JsonSerializer.SerializeToUtf8Bytes(document, Written);
        Runtime.SafeFile.Replace(archivePath, stream => stream.Write(text));
        return files.Count;
    }

    /// <summary>
    /// Reads and checks the archive, keeps the current files as a backup, then makes the folder's
    /// player files exactly those of the archive; returns how many it wrote.
    /// </summary>
    /// <exception cref="PlayerFilesException">The archive or one of its entries is refused; nothing was changed.</exception>
    public static int Import(string archivePath, string dataFolder)
    {
        var files = Read(archivePath);
        Backups.Create(dataFolder);
        PlayerFiles.Replace(dataFolder, files);
        return files.Count;
    }

    /// <summary>Reads an archive and checks every entry as the game reads its files.</summary>
    /// <exception cref="PlayerFilesException">The archive or one of its entries is refused; the message says which and why.</exception>
    public static Dictionary<string, byte[]> Read(string archivePath)
    {
        byte[] bytes;
        try
        {
            bytes = Runtime.SafeFile.ReadBounded(archivePath, MaxArchiveBytes)
                ?? throw new PlayerFilesException($"There is no archive at '{archivePath}'.");
        }
        catch (InvalidDataException)
        {
            throw new PlayerFilesException($"The archive is too large: more than {MaxArchiveBytes} bytes.");
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            throw new PlayerFilesException($"The archive cannot be read: {exception.Message}");
        }

        JsonNode? root;
        try
        {
            // Checked first: the JSON reader would take broken text, or fail on it late and unlike a refusal.
            _ = FileManager.StrictUtf8.GetCharCount(bytes);
            root = JsonNode.Parse(bytes, documentOptions: new JsonDocumentOptions { AllowDuplicateProperties = false });
        }
        catch (System.Text.DecoderFallbackException)
        {
            throw new PlayerFilesException("The archive is not UTF-8 text.");
        }
        catch (JsonException exception)
        {
            throw new PlayerFilesException($"The archive is not a JSON document: {exception.Message}");
        }
        catch (InvalidOperationException exception)
        {
            // A key with an escaped half of a surrogate pair, compared while duplicates are looked for.
            throw new PlayerFilesException($"The archive holds text that is no file's content: {exception.Message}");
        }

        try
        {
            return Interpret(root);
        }
        catch (Exception exception) when (exception is InvalidOperationException or ArgumentException)
        {
            // An escaped half of a surrogate pair, for one: text that has no UTF-8 form.
            throw new PlayerFilesException($"The archive holds text that is no file's content: {exception.Message}");
        }
    }

    private static Dictionary<string, byte[]> Interpret(JsonNode? root)
    {
        if (root is not JsonObject document || Text(document["format"]) != Format)
        {
            throw new PlayerFilesException($"The archive is not one of the player's files (its format is not \"{Format}\").");
        }

        if (document["version"] is not JsonValue version || !version.TryGetValue<int>(out var number) || number != Version)
        {
            throw new PlayerFilesException($"The archive's version is not {Version}.");
        }

        return Entries(document["files"] as JsonArray ?? throw new PlayerFilesException("The archive lists no files."));
    }

    private static Dictionary<string, byte[]> Entries(JsonArray list)
    {
        var files = new Dictionary<string, byte[]>(StringComparer.Ordinal);
        foreach (var item in list)
        {
            var name = Text(item?["name"]) ?? throw new PlayerFilesException("An entry of the archive has no name.");
            if (name.IndexOfAny(['/', '\\']) >= 0 || name is "." or ".." || name.Contains('\0', StringComparison.Ordinal))
            {
                throw new PlayerFilesException($"The entry '{name}' has a path in its name; only plain file names are taken.");
            }

            var content = Text(item?["content"]) ?? throw new PlayerFilesException($"The entry '{name}' has no content.");
            var bytes = FileManager.StrictUtf8.GetBytes(content);
            if ((PlayerFiles.Problem(name, bytes) ?? PlayerFiles.Repairs(name, bytes)) is { } problem)
            {
                throw new PlayerFilesException($"The entry {problem}.");
            }

            if (!files.TryAdd(name, bytes))
            {
                throw new PlayerFilesException($"The entry '{name}' appears twice.");
            }
        }

        return files.Count > 0 ? files : throw new PlayerFilesException("The archive holds no files.");
    }

    private static string? Text(JsonNode? node) =>
        node is JsonValue value && value.TryGetValue<string>(out var text) ? text : null;
}
