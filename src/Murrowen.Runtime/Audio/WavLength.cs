using System.Buffers.Binary;

namespace Murrowen.Runtime;

/// <summary>Reads the length of a RIFF WAVE file from its format and data chunks.</summary>
internal static class WavLength
{
    /// <summary>True when the bytes start like a WAVE file.</summary>
    public static bool Matches(ReadOnlySpan<byte> head) =>
        head.Length >= 12 && head[..4].SequenceEqual("RIFF"u8) && head[8..12].SequenceEqual("WAVE"u8);

    /// <summary>The length in seconds; throws when the file has no usable format or data chunk.</summary>
    public static float Read(Stream stream)
    {
        Span<byte> header = stackalloc byte[8];
        stream.Position = 12;
        long byteRate = 0;
        while (stream.ReadAtLeast(header, 8, throwOnEndOfStream: false) == 8)
        {
            var id = header[..4];
            long size = BinaryPrimitives.ReadUInt32LittleEndian(header[4..]);
            var bodyStart = stream.Position;
            if (id.SequenceEqual("fmt "u8))
            {
                byteRate = ReadByteRate(stream, size);
            }
            else if (id.SequenceEqual("data"u8))
            {
                if (byteRate <= 0)
                {
                    throw new InvalidDataException("The WAVE data chunk comes before a usable format chunk.");
                }

                // Streamed recorders leave the size unset; the data then runs to the end of the file.
                var available = stream.Length - bodyStart;
                return (float)((double)Math.Min(size, available) / byteRate);
            }

            stream.Position = bodyStart + size + (size & 1);
        }

        throw new InvalidDataException("The WAVE file has no data chunk.");
    }

    private static long ReadByteRate(Stream stream, long size)
    {
        if (size < 16)
        {
            throw new InvalidDataException("The WAVE format chunk is too short.");
        }

        Span<byte> format = stackalloc byte[16];
        stream.ReadExactly(format);
        return BinaryPrimitives.ReadUInt32LittleEndian(format[8..12]);
    }
}
