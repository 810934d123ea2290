using System.Globalization;

namespace Murrowen.Sound;

/// <summary>
/// The words of every spoken line, read from the same table the voice generator speaks from
/// (tab-separated: address, folder, voice, pitch, text; lines starting with "#" and the header
/// are skipped). A count is spoken as its number, so a whole-number address reads as itself.
/// </summary>
public sealed class VoiceLines
{
    /// <summary>The address of the table among the game's text assets.</summary>
    public const string Address = "VoiceLines";

    private readonly Dictionary<string, string> _texts;

    private VoiceLines(Dictionary<string, string> texts) => _texts = texts;

    /// <summary>An empty table: only counts have words.</summary>
    public static VoiceLines Empty { get; } = new([]);

    /// <summary>Reads the table; rows with fewer than five columns are skipped.</summary>
    public static VoiceLines Parse(string table)
    {
        var texts = new Dictionary<string, string>(StringComparer.Ordinal);
        foreach (var line in table.Split('\n'))
        {
            var row = line.TrimEnd('\r');
            if (row.Length == 0 || row.StartsWith('#'))
            {
                continue;
            }

            var columns = row.Split('\t');
            if (columns.Length >= 5 && columns[0] != "address")
            {
                texts[columns[0]] = columns[4].Trim();
            }
        }

        return new VoiceLines(texts);
    }

    /// <summary>The words of the line at an address, or none when the table does not know it.</summary>
    public string? TextOf(string address) =>
        _texts.TryGetValue(address, out var text) ? text
        : int.TryParse(address, NumberStyles.None, CultureInfo.InvariantCulture, out var count) ? count.ToString(CultureInfo.InvariantCulture)
        : null;
}
