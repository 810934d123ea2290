/*
 * Checks that the length of a sound is worked out from the file's own headers. Generated WAV and
 * Ogg bytes are written to a temporary folder, then read both directly and through AudioClip,
 * without stepping an engine.
 */
using Murrowen.Runtime.Tests.Support;

namespace Murrowen.Runtime.Tests.Audio;

[Collection(WithoutEngine.Name)]
public sealed class AudioFileLengthTests : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("murrowen-audio-").FullName;

    /// <summary>
    /// The expected length is samples divided by rate, compared to three decimals: 5512 / 22050 =
    /// 0.24998 rounds to 0.25. The streamed file has no usable data size, and the last entry holds
    /// Ogg bytes under a .wav name, so the content decides the format.
    /// </summary>
    public static TheoryData<string, byte[], float> Files => new()
    {
        { "one second.wav", SoundFiles.Wav(8000, 8000), 1f },
        { "quarter.wav", SoundFiles.Wav(22050, 5512), 0.25f },
        { "streamed.wav", SoundFiles.Wav(8000, 4000, unsetDataSize: true), 0.5f },
        { "one and a half.ogg", SoundFiles.Ogg(8000, 12000), 1.5f },
        { "named wrongly.wav", SoundFiles.Ogg(44100, 44100), 1f },
    };

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    [Theory]
    [MemberData(nameof(Files))]
    public void The_length_comes_from_the_headers(string name, byte[] bytes, float seconds)
    {
        var path = Write(name, bytes);

        Assert.Equal(seconds, AudioFileLength.Read(path), 3);
        Assert.Equal(seconds, AudioClip.FromFile("clip", path).Length, 3);
    }

    /// <summary>
    /// The inputs are three bytes with no known signature, a RIFF/WAVE header with no chunks after
    /// it, and an Ogg signature cut off one byte later.
    /// </summary>
    [Theory]
    [InlineData(new byte[] { 1, 2, 3 })]
    [InlineData(new byte[] { (byte)'R', (byte)'I', (byte)'F', (byte)'F', 0, 0, 0, 0, (byte)'W', (byte)'A', (byte)'V', (byte)'E' })]
    [InlineData(new byte[] { (byte)'O', (byte)'g', (byte)'g', (byte)'S', 0 })]
    public void A_damaged_or_foreign_file_is_refused(byte[] bytes)
    {
        var path = Write("bad.ogg", bytes);

        Assert.ThrowsAny<InvalidDataException>(() => AudioFileLength.Read(path));
    }

    private string Write(string name, byte[] bytes)
    {
        var path = Path.Combine(_folder, name);
        File.WriteAllBytes(path, bytes);
        return path;
    }
}
