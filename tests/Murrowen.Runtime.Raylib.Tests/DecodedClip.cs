using static Raylib_cs.Raylib;

namespace Murrowen.Runtime.Tests.Backends.Raylib;

/// <summary>
/// A sound file decoded by raylib, the decoder the game plays through, and measured: its length,
/// its level over the whole clip, the level of its loudest 10 ms and whether a sample reaches full scale.
/// </summary>
internal sealed record DecodedClip(float Seconds, float RmsDb, float LoudestFrameDb, bool Clips)
{
    public static unsafe DecodedClip Read(string path)
    {
        var wave = LoadWave(path);
        Assert.True(IsWaveValid(wave), $"{path} does not decode");
        try
        {
            var samples = LoadWaveSamples(wave);
            try
            {
                var span = new ReadOnlySpan<float>(samples, checked((int)(wave.SampleCount * wave.Channels)));
                return Measure(span, (int)wave.SampleRate * (int)wave.Channels / 100, (float)wave.SampleCount / wave.SampleRate);
            }
            finally
            {
                UnloadWaveSamples(samples);
            }
        }
        finally
        {
            UnloadWave(wave);
        }
    }

    private static DecodedClip Measure(ReadOnlySpan<float> samples, int frameLength, float seconds)
    {
        double total = 0, frame = 0, loudestFrame = 0;
        var clips = false;
        for (var i = 0; i < samples.Length; i++)
        {
            var power = (double)samples[i] * samples[i];
            total += power;
            frame += power;
            clips |= MathF.Abs(samples[i]) >= 1f;
            if ((i + 1) % frameLength == 0)
            {
                loudestFrame = Math.Max(loudestFrame, frame / frameLength);
                frame = 0;
            }
        }

        return new DecodedClip(seconds, Db(total / Math.Max(1, samples.Length)), Db(loudestFrame), clips);
    }

    private static float Db(double power) => (float)(10 * Math.Log10(Math.Max(power, 1e-12)));
}
