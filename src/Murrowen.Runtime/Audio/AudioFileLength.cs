namespace Murrowen.Runtime;

/// <summary>Reads how long a WAV or Ogg Vorbis file plays, from its headers (the kind is taken from the bytes, not the name).</summary>
public static class AudioFileLength
{
    /// <summary>The length in seconds; throws <see cref="InvalidDataException"/> for other or damaged files.</summary>
    public static float Read(string path)
    {
        using var stream = File.OpenRead(path);
        Span<byte> head = stackalloc byte[12];
        var read = stream.ReadAtLeast(head, head.Length, throwOnEndOfStream: false);
        head = head[..read];
        if (WavLength.Matches(head))
        {
            return WavLength.Read(stream);
        }

        if (OggVorbisLength.Matches(head))
        {
            return OggVorbisLength.Read(stream);
        }

        throw new InvalidDataException($"'{Path.GetFileName(path)}' is neither a WAVE nor an Ogg file.");
    }
}
