using System.Buffers.Binary;
using System.Text;

namespace Murrowen.Runtime.Tests.Support;

/// <summary>Writes tiny WAVE and Ogg Vorbis files whose headers say how long they play.</summary>
public static class SoundFiles
{
    /// <summary>A mono 16-bit WAVE file with an odd-sized chunk before the data, so padding matters.</summary>
    public static byte[] Wav(int sampleRate, int samples, bool unsetDataSize = false)
    {
        using var output = new MemoryStream();
        using var writer = new BinaryWriter(output);
        writer.Write("RIFF"u8);
        writer.Write(0);
        writer.Write("WAVE"u8);
        writer.Write("fmt "u8);
        writer.Write(16);
        writer.Write((short)1);
        writer.Write((short)1);
        writer.Write(sampleRate);
        writer.Write(sampleRate * 2);
        writer.Write((short)2);
        writer.Write((short)16);
        writer.Write("LIST"u8);
        writer.Write(3);
        writer.Write("abc\0"u8);
        writer.Write("data"u8);
        writer.Write(unsetDataSize ? uint.MaxValue : (uint)(samples * 2));
        writer.Write(new byte[samples * 2]);
        writer.Flush();
        var bytes = output.ToArray();
        BinaryPrimitives.WriteInt32LittleEndian(bytes.AsSpan(4), bytes.Length - 8);
        return bytes;
    }

    /// <summary>
    /// An Ogg stream: the Vorbis identification page, a page of another stream, then the stream's
    /// last page at <paramref name="lastGranule"/>, whose body holds a stray "OggS" pattern.
    /// </summary>
    public static byte[] Ogg(int sampleRate, long lastGranule)
    {
        using var output = new MemoryStream();
        var identification = new byte[30];
        identification[0] = 1;
        Encoding.ASCII.GetBytes("vorbis").CopyTo(identification, 1);
        identification[11] = 1;
        BinaryPrimitives.WriteInt32LittleEndian(identification.AsSpan(12), sampleRate);
        Page(output, serial: 7, granule: 0, identification);
        Page(output, serial: 9, granule: lastGranule * 4, new byte[40]);
        var body = new byte[60];
        var stray = body.AsSpan(10);
        "OggS"u8.CopyTo(stray);
        BinaryPrimitives.WriteInt64LittleEndian(stray[6..], lastGranule * 2);
        BinaryPrimitives.WriteUInt32LittleEndian(stray[14..], 7);
        stray[26] = 255;
        Page(output, serial: 7, granule: lastGranule, body);
        return output.ToArray();
    }

    private static void Page(Stream output, uint serial, long granule, byte[] body)
    {
        var header = new byte[28];
        "OggS"u8.CopyTo(header);
        BinaryPrimitives.WriteInt64LittleEndian(header.AsSpan(6), granule);
        BinaryPrimitives.WriteUInt32LittleEndian(header.AsSpan(14), serial);
        header[26] = 1;
        header[27] = (byte)body.Length;
        output.Write(header);
        output.Write(body);
    }
}
