using System.Buffers.Binary;

namespace Murrowen.Runtime.Raylib;

/// <summary>
/// Checks a TrueType or OpenType file before raylib reads it: raylib's font reader trusts the
/// file's header and table directory, and a damaged file crashes the whole process natively.
/// </summary>
public static class FontFileCheck
{
    private const int HeaderBytes = 12;
    private const int TableRecordBytes = 16;
    private const uint HeadMagic = 0x5F0F3CF5;
    private static readonly string[] RequiredTables = ["cmap", "head", "hhea", "hmtx", "maxp"];

    /// <summary>Why the file is no font raylib can read safely; none when its header and tables hold together.</summary>
    public static string? Problem(ReadOnlySpan<byte> data)
    {
        if (data.Length < HeaderBytes)
        {
            return "it is too short to be a font";
        }

        var version = BinaryPrimitives.ReadUInt32BigEndian(data);
        if (version is not (0x00010000 or 0x4F54544F or 0x74727565))
        {
            return "it does not start like a TrueType or OpenType font";
        }

        var count = BinaryPrimitives.ReadUInt16BigEndian(data[4..]);
        if (count == 0 || HeaderBytes + (count * TableRecordBytes) > data.Length)
        {
            return "its table directory is cut off";
        }

        var tables = new Dictionary<string, (long Offset, long Length)>(StringComparer.Ordinal);
        for (var i = 0; i < count; i++)
        {
            var record = data.Slice(HeaderBytes + (i * TableRecordBytes), TableRecordBytes);
            var tag = System.Text.Encoding.ASCII.GetString(record[..4]);
            long offset = BinaryPrimitives.ReadUInt32BigEndian(record[8..]);
            long length = BinaryPrimitives.ReadUInt32BigEndian(record[12..]);
            if (offset + length > data.Length)
            {
                return $"its table '{tag}' lies beyond the end of the file";
            }

            tables[tag] = (offset, length);
        }

        if (RequiredTables.FirstOrDefault(tag => !tables.ContainsKey(tag)) is { } missing)
        {
            return $"it has no '{missing}' table";
        }

        if (!tables.ContainsKey("CFF ") && !(tables.ContainsKey("glyf") && tables.ContainsKey("loca")))
        {
            return "it holds no glyph outlines";
        }

        var head = tables["head"];
        return head.Length < 54 || BinaryPrimitives.ReadUInt32BigEndian(data[((int)head.Offset + 12)..]) != HeadMagic
            ? "its 'head' table is damaged"
            : tables["maxp"].Length < 6 || BinaryPrimitives.ReadUInt16BigEndian(data[((int)tables["maxp"].Offset + 4)..]) == 0
                ? "it holds no glyphs"
                : null;
    }

    /// <summary>
    /// The faces to draw with, and the bytes checked, so each file is read once: each face whose
    /// file is missing or damaged is replaced by the other one, with the reason, and a missing file
    /// is named among the install's problems; throws when neither can be read, which the executable
    /// reports instead of crashing.
    /// </summary>
    internal static FontChoice Read(WindowOptions options)
    {
        var (regularData, regular) = Load(options.FontPath);
        var (boldData, bold) = Load(options.BoldFontPath);
        List<string> missing = [.. new[] { options.FontPath, options.BoldFontPath }.Where(path => !File.Exists(path)).Select(path => $"{InstallName(path)} is missing")];
        return (regular, bold) switch
        {
            (null, null) => new(options, null, regularData, boldData, missing),
            (not null, null) => new(options with { FontPath = options.BoldFontPath }, $"The regular font {Path.GetFileName(options.FontPath)} cannot be used ({regular}); the bold face stands in for it.", boldData, boldData, missing),
            (null, not null) => new(options with { BoldFontPath = options.FontPath }, $"The bold font {Path.GetFileName(options.BoldFontPath)} cannot be used ({bold}); the regular face stands in for it.", regularData, regularData, missing),
            _ => throw new InvalidOperationException($"The game's fonts cannot be used ({Path.GetFileName(options.FontPath)}: {regular}; {Path.GetFileName(options.BoldFontPath)}: {bold}). Please install the game again."),
        };
    }

    // A font of the install by its place under Assets, as the install check names its files.
    private static string InstallName(string path)
    {
        var relative = Path.GetRelativePath(Path.Combine(AppContext.BaseDirectory, "Assets"), Path.GetFullPath(path));
        return relative.StartsWith("..", StringComparison.Ordinal) || Path.IsPathRooted(relative) ? path : relative.Replace('\\', '/');
    }

    /// <summary>A face's file read again for a later page, into native memory freed after the cut; none, with the reason, when it is unreadable or no longer a font.</summary>
    internal static NativeFileBytes? ReadAgain(string path, out string? problem)
    {
        try
        {
            var file = NativeFileBytes.Read(path);
            problem = Problem(file.Bytes);
            if (problem is null)
            {
                return file;
            }

            file.Dispose();
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            problem = exception.Message;
        }

        return null;
    }

    // The file's bytes and why they are no font; an unreadable file is empty bytes with the reason.
    private static (byte[] Data, string? Problem) Load(string path)
    {
        if (!File.Exists(path))
        {
            return ([], "it is missing");
        }

        try
        {
            var data = File.ReadAllBytes(path);
            return (data, Problem(data));
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            return ([], exception.Message);
        }
    }
}
