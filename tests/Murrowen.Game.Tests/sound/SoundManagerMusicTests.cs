/*
 * Checks the music events of the sound manager: playing now, next or after a fade, and stopping at
 * once or with a fade. Requests wait in a queue, so several tests depend on the exact number of
 * frames stepped between two Publish calls. The frame limits tell an immediate change from one
 * that waits for a fade or for the end of a track. Volumes are compared after fades, since a fade
 * lowers the source's volume and must put it back.
 */
using Murrowen.Sound;

namespace Murrowen.Game.Tests.Sound;

public sealed class SoundManagerMusicTests : IDisposable
{
    private readonly SoundFixture _sound = new();

    public void Dispose() => _sound.Dispose();

    [Fact]
    public void Play_now_of_the_music_already_playing_does_not_restart_it()
    {
        _sound.Music(SoundEvent.PlayNow, "bgm_home");
        _sound.Until("home music", () => SoundFixture.Playing(_sound.Bgm) == "bgm_home");
        _sound.StepSeconds(2f);
        var before = _sound.Bgm.Time;

        _sound.Music(SoundEvent.PlayNow, "bgm_home");
        _sound.Step(5);

        Assert.Equal("bgm_home", SoundFixture.Playing(_sound.Bgm));
        // The position was about 2 s before the second request. A restart would put it back near
        // zero, and five frames could not bring it past the old value.
        Assert.True(_sound.Bgm.Time > before, $"restarted: {_sound.Bgm.Time} after {before}");
    }

    [Fact]
    public void Play_now_of_other_music_replaces_the_track_at_the_stored_volume()
    {
        _sound.Music(SoundEvent.PlayNow, "bgm_home");
        _sound.Until("home music", () => SoundFixture.Playing(_sound.Bgm) == "bgm_home");
        // Changed while the first track plays, so the new track must start at 0.25 and not at the
        // default of 0.6.
        _sound.Manager.ChangeBGMVolume(0.25f);

        _sound.Music(SoundEvent.PlayNow, "bgm_training");
        _sound.Until("training music", () => SoundFixture.Playing(_sound.Bgm) == "bgm_training");

        Assert.Equal(0.25f, _sound.Bgm.Volume);
        Assert.True(_sound.Bgm.Loop);
    }

    [Fact]
    public void Play_now_queued_with_a_stop_fade_runs_first_and_the_fade_then_stops_it()
    {
        // The play request joins its queue once its clip has loaded; the fade joins at once.
        _sound.Music(SoundEvent.PlayNow, "bgm_home");
        _sound.Step();
        _sound.Music(SoundEvent.StopFade, string.Empty);
        // One frame after the request the clip is not playing yet; the next frame starts it,
        // although the fade has been published by then.
        Assert.Null(SoundFixture.Playing(_sound.Bgm));

        _sound.Step();
        Assert.Equal("bgm_home", SoundFixture.Playing(_sound.Bgm));

        // 0.6 at 0.9 a second: about two thirds of a second, 20 frames.
        var fadeStart = _sound.Engine.Time.FrameCount;
        _sound.Until("the fade stopped the music", () => !_sound.Bgm.IsPlaying, frameLimit: 25);
        // The expected 20 frames get a margin of one below and three above for the frames in which
        // the fade starts and the stop is noticed.
        Assert.InRange(_sound.Engine.Time.FrameCount - fadeStart, 19, 23);
    }

    [Fact]
    public void After_a_fade_every_source_is_back_at_its_stored_volume()
    {
        _sound.Manager.ChangeSEVolume(0.3f);
        _sound.Music(SoundEvent.PlayNow, "bgm_home");
        _sound.Until("home music", () => _sound.Bgm.IsPlaying);
        // Set directly on the sources, past the manager, so these values are not stored. The
        // fade's end has to overwrite them: effects return to the stored 0.3, while music and
        // voice return to their defaults of 0.6 and 1.0.
        _sound.Se.Volume = 0.9f;
        _sound.Voice.Volume = 0.1f;

        _sound.Music(SoundEvent.StopFade, string.Empty);
        _sound.Until("faded out", () => !_sound.Bgm.IsPlaying, frameLimit: 40);

        Assert.Equal([0.6f, 0.3f, 1.0f], [_sound.Bgm.Volume, _sound.Se.Volume, _sound.Voice.Volume]);
    }

    [Fact]
    public void Play_fade_fades_the_current_track_out_before_the_new_one()
    {
        _sound.Music(SoundEvent.PlayNow, "bgm_home");
        _sound.Until("home music", () => _sound.Bgm.IsPlaying);

        _sound.Music(SoundEvent.PlayFade, "bgm_training");
        _sound.Step(10);
        Assert.Equal("bgm_home", SoundFixture.Playing(_sound.Bgm));
        // At 0.9 a second, ten frames of about 1/30 s take off some 0.3, leaving about 0.3 of the
        // initial 0.6. The wide range allows for a few frames of delay.
        Assert.InRange(_sound.Bgm.Volume, 0.01f, 0.5f);

        _sound.Until("training music", () => SoundFixture.Playing(_sound.Bgm) == "bgm_training", frameLimit: 30);
        // The new track begins at the full stored volume, not at the faded level of the old one.
        Assert.Equal(0.6f, _sound.Bgm.Volume);
    }

    [Fact]
    public void Play_next_waits_for_a_track_that_does_not_loop_and_later_requests_wait_behind_it()
    {
        // A short chime as a one-shot track (about half a second).
        _sound.Music(SoundEvent.PlayNow, "se_ping2", isLoop: false);
        _sound.Until("chime", () => _sound.Bgm.IsPlaying);
        _sound.Music(SoundEvent.PlayNext, "bgm_home");
        // Two frames let Play next enter the queue ahead of the Play now that follows.
        _sound.Step(2);
        _sound.Music(SoundEvent.PlayNow, "bgm_training");
        _sound.Step(3);

        // Play now would normally replace the track at once; here it is held behind the waiting
        // Play next, so the chime goes on.
        Assert.Equal("se_ping2", SoundFixture.Playing(_sound.Bgm));
        _sound.Until("home music after the chime", () => SoundFixture.Playing(_sound.Bgm) == "bgm_home", frameLimit: 30);
        // Once the home music has started, the held Play now is free to run and replaces it within
        // three frames.
        _sound.Until("training music after that", () => SoundFixture.Playing(_sound.Bgm) == "bgm_training", frameLimit: 3);
    }

    [Fact]
    public void Play_next_switches_at_once_from_a_looping_track()
    {
        _sound.Music(SoundEvent.PlayNow, "bgm_home");
        _sound.Until("home music", () => _sound.Bgm.IsPlaying);

        _sound.Music(SoundEvent.PlayNext, "bgm_training");
        // A looping track has no end to wait for, so Play next must not wait for one.
        _sound.Step(2);

        Assert.Equal("bgm_training", SoundFixture.Playing(_sound.Bgm));
    }

    [Fact]
    public void Stop_now_stops_the_music()
    {
        _sound.Music(SoundEvent.PlayNow, "bgm_home");
        _sound.Until("home music", () => _sound.Bgm.IsPlaying);

        _sound.Music(SoundEvent.StopNow, string.Empty);
        // One frame is enough, against about 20 for a fade from the default volume.
        _sound.Step();

        Assert.False(_sound.Bgm.IsPlaying);
    }
}
