using static Raylib_cs.Raylib;

namespace Murrowen.Runtime.Tests.Backends.Raylib;

/// <summary>
/// A sound file decoded by raylib, the decoder the game plays through, and measured in 10 ms
/// frames: its length, the level of its sound (the RMS of the frames within 30 dB of the loudest,
/// so pauses between words do not count), the level of its loudest frame and whether a sample
/// reaches full scale.
/// </summary>
internal sealed record DecodedClip(float Seconds, float LevelDb, float LoudestFrameDb, bool Clips)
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
        var frames = new List<double>();
        double frame = 0;
        var clips = false;
        for (var i = 0; i < samples.Length; i++)
        {
            frame += (double)samples[i] * samples[i];
            clips |= MathF.Abs(samples[i]) >= 1f;
            if ((i + 1) % frameLength == 0)
            {
                frames.Add(frame / frameLength);
                frame = 0;
            }
        }

        var loudest = frames.Count == 0 ? 0 : frames.Max();
        var sounding = frames.Where(power => power >= loudest / 1000).DefaultIfEmpty(0).Average();
        return new DecodedClip(seconds, Db(sounding), Db(loudest), clips);
    }

    private static float Db(double power) => (float)(10 * Math.Log10(Math.Max(power, 1e-12)));
}
