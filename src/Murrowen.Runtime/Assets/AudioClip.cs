namespace Murrowen.Runtime;

/// <summary>A sound: an OGG or WAV file and its length in seconds.</summary>
public sealed class AudioClip(string name, string filePath, float lengthSeconds)
{
    /// <summary>The clip's name (its address).</summary>
    public string Name { get; } = name;

    /// <summary>The OGG or WAV file the samples come from.</summary>
    public string FilePath { get; } = filePath;

    /// <summary>Length in seconds.</summary>
    public float Length { get; } = lengthSeconds;

    /// <summary>A clip of a WAV or Ogg Vorbis file, its length read from the file's headers.</summary>
    public static AudioClip FromFile(string name, string filePath) => new(name, filePath, AudioFileLength.Read(filePath));
}
