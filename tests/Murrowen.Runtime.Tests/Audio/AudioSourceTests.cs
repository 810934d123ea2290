/*
 * Plays a one-second clip on an AudioSource and moves time on by stepping frames. Results are read
 * from the source and, for volume and voices, from the silent backend behind it. Playback follows
 * the frame length but not the game's time scale, and the tests that set no frame length count on
 * 0.1 seconds a frame.
 */
using Murrowen.Runtime.Tests.Support;

namespace Murrowen.Runtime.Tests.Audio;

public sealed class AudioSourceTests : HostedTest
{
    private readonly AudioClip _second = new("se_ping", "se_ping.ogg", 1f);
    private readonly AudioSource _source;

    public AudioSourceTests() => _source = SceneObject.Create("SoundManager").AddComponent<AudioSource>();

    /// <summary>
    /// The end comes in the first frame that reaches one second: at 0.3 a frame, three frames give
    /// 0.9 and the fourth gives 1.2, hence 4.
    /// </summary>
    [Theory]
    [InlineData(0.1f, 10)]
    [InlineData(1f / 30f, 30)]
    [InlineData(0.3f, 4)]
    public void A_clip_that_does_not_loop_plays_until_its_length_of_frames_has_passed(float frameSeconds, int framesToEnd)
    {
        Host.FrameSeconds = frameSeconds;
        _source.Clip = _second;
        _source.Play();

        Host.StepFrames(framesToEnd - 1);
        Assert.True(_source.IsPlaying);
        Host.StepFrame();
        Assert.False(_source.IsPlaying);
        Assert.Equal(0f, _source.Time);
    }

    [Fact]
    public void A_looping_clip_wraps_and_keeps_playing_on_real_time_even_when_game_time_stops()
    {
        Time.TimeScale = 0f;
        _source.Clip = _second;
        _source.Loop = true;
        _source.Play();

        // 25 frames of 0.1 make 2.5 seconds, which is two full passes of the clip and 0.5 into the
        // third.
        Host.StepFrames(25);

        Assert.True(_source.IsPlaying);
        Assert.Equal(0.5f, _source.Time, 3);
    }

    [Fact]
    public void Stop_pause_and_play_again()
    {
        _source.Clip = _second;
        _source.Play();
        Host.StepFrames(3);
        _source.Pause();
        // These 20 frames last longer than the clip, so a pause that let time run on would not
        // leave it at 0.3.
        Host.StepFrames(20);
        Assert.False(_source.IsPlaying);
        _source.UnPause();
        Assert.Equal(0.3f, _source.Time, 3);

        _source.Stop();
        Assert.False(_source.IsPlaying);
        // After Stop the clip starts from the beginning: one frame gives 0.1, where resuming would
        // give 0.4.
        _source.Play();
        Host.StepFrame();
        Assert.Equal(0.1f, _source.Time, 3);
    }

    [Fact]
    public void Deactivating_the_object_stops_the_sound_and_an_inactive_source_does_not_start()
    {
        _source.Clip = _second;
        _source.Play();
        _source.SceneObject.SetActive(false);
        Assert.False(_source.IsPlaying);

        _source.Play();

        Assert.False(_source.IsPlaying);
        Assert.Contains(Lines, l => l.Kind == LogKind.Warning && l.Message.Contains("does not play", StringComparison.Ordinal));
    }

    [Fact]
    public void Volume_is_kept_within_range_and_reaches_the_backend()
    {
        var backend = (SilentAudioBackend)Engine.Audio;
        _source.Clip = _second;
        _source.Volume = 1.7f;
        _source.Play();
        Assert.Equal(1f, _source.Volume);

        // Set while the clip plays, so the clamped value has to reach the running voice and not
        // only the next Play.
        _source.Volume = -0.2f;

        Assert.Equal(0f, _source.Volume);
        Assert.Equal(0f, backend.GetVolume(1));
    }

    [Fact]
    public void A_backend_set_by_the_host_takes_over_the_next_play()
    {
        _source.Clip = _second;
        _source.Play();
        var replacement = new SilentAudioBackend();
        Engine.Audio = replacement;

        // The source was playing on the old backend; this is the first sound the replacement
        // starts, so it is voice 1 there.
        _source.Play();

        Assert.True(replacement.IsPlaying(1));
        Assert.True(_source.IsPlaying);
    }
}
