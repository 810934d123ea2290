using System.Buffers.Binary;

namespace Murrowen.Runtime;

/// <summary>
/// Reads the length of an Ogg Vorbis file: the sample rate from the identification header on the
/// first page, the sample count from the granule position of the stream's last page.
/// </summary>
internal static class OggVorbisLength
{
    private const int PageHeaderSize = 27;

    // A page is at most 27 + 255 + 255 * 255 bytes, so the last page starts within this tail.
    private const int TailSize = PageHeaderSize + 255 + (255 * 255);

    /// <summary>True when the bytes start like an Ogg file.</summary>
    public static bool Matches(ReadOnlySpan<byte> head) => head.Length >= 4 && head[..4].SequenceEqual("OggS"u8);

    /// <summary>The length in seconds; throws when the file is no Ogg Vorbis stream.</summary>
    public static float Read(Stream stream)
    {
        var (serial, sampleRate) = ReadIdentification(stream);
        var tailStart = Math.Max(0, stream.Length - TailSize);
        var tail = new byte[stream.Length - tailStart];
        stream.Position = tailStart;
        stream.ReadExactly(tail);
        for (var at = tail.Length - PageHeaderSize; at >= 0; at--)
        {
            var page = tail.AsSpan(at);
            if (!page[..4].SequenceEqual("OggS"u8) || page[4] != 0 || BinaryPrimitives.ReadUInt32LittleEndian(page[14..18]) != serial)
            {
                continue;
            }

            var granule = BinaryPrimitives.ReadInt64LittleEndian(page[6..14]);
            if (granule >= 0 && FitsInFile(page))
            {
                return (float)((double)granule / sampleRate);
            }
        }

        throw new InvalidDataException("The Ogg stream has no page with a sample position.");
    }

    // A capture pattern that happens to sit in packet data would claim a page running past the end.
    private static bool FitsInFile(ReadOnlySpan<byte> page)
    {
        int segments = page[26];
        if (PageHeaderSize + segments > page.Length)
        {
            return false;
        }

        var body = 0;
        foreach (var lacing in page.Slice(PageHeaderSize, segments))
        {
            body += lacing;
        }

        return PageHeaderSize + segments + body <= page.Length;
    }

    private static (uint Serial, uint SampleRate) ReadIdentification(Stream stream)
    {
        stream.Position = 0;
        var header = new byte[PageHeaderSize + 255];
        var read = stream.ReadAtLeast(header, header.Length, throwOnEndOfStream: false);
        if (read < PageHeaderSize || header[4] != 0)
        {
            throw new InvalidDataException("The Ogg file has no first page.");
        }

        var serial = BinaryPrimitives.ReadUInt32LittleEndian(header.AsSpan(14, 4));
        int segments = header[26];
        var packetStart = PageHeaderSize + segments;
        stream.Position = packetStart;
        Span<byte> packet = stackalloc byte[16];
        stream.ReadExactly(packet);
        if (packet[0] != 1 || !packet[1..7].SequenceEqual("vorbis"u8))
        {
            throw new InvalidDataException("The Ogg stream is not Vorbis.");
        }

        var sampleRate = BinaryPrimitives.ReadUInt32LittleEndian(packet[12..16]);
        if (sampleRate == 0)
        {
            throw new InvalidDataException("The Vorbis header gives no sample rate.");
        }

        return (serial, sampleRate);
    }
}
