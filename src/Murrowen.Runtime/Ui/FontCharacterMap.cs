/*
 * Turns a font's bytes into a set of code points by walking big-endian tables in place, without
 * building any glyph objects. Read finds the character map through the font's table directory,
 * then picks one Unicode subtable and hands its slice to the reader for that format, which adds to
 * the shared set. Each slice starts at its own table, because the offsets stored inside count from
 * there. GlyphCoverage unites the resulting sets of several files.
 */
using System.Buffers.Binary;

namespace Murrowen.Runtime.Ui;

/// <summary>
/// Reads which characters an OpenType or TrueType font has glyphs for, from its character map
/// (the "cmap" table: a format 12 map for all of Unicode, else a format 4 map for its first
/// plane). A file without a readable map has none.
/// </summary>
public static class FontCharacterMap
{
    /// <summary>The characters the font file's bytes map to a glyph (glyph 0, the missing glyph, left out).</summary>
    public static HashSet<int> Read(ReadOnlySpan<byte> font)
    {
        var characters = new HashSet<int>();
        if (Table(font, "cmap") is not { } cmap)
        {
            return characters;
        }

        var map = font[cmap..];
        int? format4 = null;
        for (var i = 0; i < U16(map, 2); i++)
        {
            var record = 4 + (i * 8);
            var (platform, encoding, offset) = (U16(map, record), U16(map, record + 2), (int)U32(map, record + 4));
            // Platform 0 is Unicode; platform 3 is Windows, where encoding 1 covers the first
            // plane and 10 all of Unicode. Other records may key on legacy character codes, which
            // must not enter the set.
            var unicode = platform == 0 || (platform == 3 && encoding is 1 or 10);
            if (!unicode || offset + 2 > map.Length)
            {
                continue;
            }

            var format = U16(map, offset);
            if (format == 12)
            {
                ReadFormat12(map[offset..], characters);
                return characters;
            }

            // Keeps the first format 4 map but goes on looking, since a later record may hold a
            // format 12 map, which wins.
            format4 ??= format == 4 ? offset : null;
        }

        if (format4 is { } at)
        {
            ReadFormat4(map[at..], characters);
        }

        return characters;
    }

    private static int? Table(ReadOnlySpan<byte> font, string tag)
    {
        if (font.Length < 12)
        {
            return null;
        }

        for (var i = 0; i < U16(font, 4); i++)
        {
            // A 12-byte header precedes 16-byte records: tag, checksum, offset, length.
            var record = 12 + (i * 16);
            if (record + 16 > font.Length)
            {
                return null;
            }

            if (font[record] == tag[0] && font[record + 1] == tag[1] && font[record + 2] == tag[2] && font[record + 3] == tag[3])
            {
                var offset = (int)U32(font, record + 8);
                return offset < font.Length ? offset : null;
            }
        }

        return null;
    }

    private static void ReadFormat12(ReadOnlySpan<byte> table, HashSet<int> characters)
    {
        var groups = (int)U32(table, 12);
        // Groups of 12 bytes follow a 16-byte header; the second condition stops at the last group
        // that lies wholly in the data, whatever count is declared.
        for (var i = 0; i < groups && 16 + ((i + 1) * 12) <= table.Length; i++)
        {
            var group = 16 + (i * 12);
            var (first, last, glyph) = (U32(table, group), U32(table, group + 4), U32(table, group + 8));
            for (var c = first; c <= last && c <= 0x10FFFF; c++)
            {
                // Glyphs run in step with characters: a group from 0x41 with glyph 5 gives 0x43
                // glyph 7. Only the sum decides, so a group starting at glyph 0 loses just its
                // first character.
                if (glyph + (c - first) != 0)
                {
                    characters.Add((int)c);
                }
            }
        }
    }

    private static void ReadFormat4(ReadOnlySpan<byte> table, HashSet<int> characters)
    {
        var segments = U16(table, 6) / 2;
        var ends = 14;
        // The extra 2 skips a padding word after the end codes. With two segments the arrays start
        // at 14, 20, 24 and 28, and the table needs 32 bytes.
        var starts = ends + (segments * 2) + 2;
        var deltas = starts + (segments * 2);
        var rangeOffsets = deltas + (segments * 2);
        if (rangeOffsets + (segments * 2) > table.Length)
        {
            return;
        }

        for (var i = 0; i < segments; i++)
        {
            var (first, last) = (U16(table, starts + (i * 2)), U16(table, ends + (i * 2)));
            var delta = U16(table, deltas + (i * 2));
            var rangeAt = rangeOffsets + (i * 2);
            var range = U16(table, rangeAt);
            // 0xFFFF is left out because the closing segment uses it as an end marker.
            for (var c = first; c <= last && c != 0xFFFF; c++)
            {
                // Deltas wrap modulo 65536, so an unsigned read serves negative ones: 65 + 65476
                // gives glyph 5. A nonzero range offset counts from its own entry's position,
                // hence rangeAt in the sum.
                var glyph = range == 0 ? (c + delta) & 0xFFFF : GlyphInArray(table, rangeAt + range + ((c - first) * 2), delta);
                if (glyph != 0)
                {
                    characters.Add(c);
                }
            }
        }
    }

    private static int GlyphInArray(ReadOnlySpan<byte> table, int at, int delta)
    {
        if (at + 2 > table.Length)
        {
            return 0;
        }

        var glyph = U16(table, at);
        // Zero means missing before the delta is applied; adding it first would turn the gap into
        // a real glyph.
        return glyph == 0 ? 0 : (glyph + delta) & 0xFFFF;
    }

    /// <summary>
    /// Reading past the end yields 0, so a cut-off count ends its loop and a cut-off glyph counts
    /// as missing.
    /// </summary>
    private static int U16(ReadOnlySpan<byte> data, int at) =>
        at + 2 <= data.Length ? BinaryPrimitives.ReadUInt16BigEndian(data[at..]) : 0;

    private static uint U32(ReadOnlySpan<byte> data, int at) =>
        at + 4 <= data.Length ? BinaryPrimitives.ReadUInt32BigEndian(data[at..]) : 0u;
}
