/*
 * Checks how the sound manager shares out its three sources, music, sound effects and voice, when
 * requests replace each other, name a missing clip or fail. Tests publish requests through the
 * fixture, step the engine, and look at the source, the log or both. Two tests put another backend
 * in front of the engine's own: HeardSounds records each start, and FailingBackend throws for one
 * chosen clip. That swap has to come before the requests it is meant to catch.
 */
using Murrowen.Messaging;
using Murrowen.Runtime;
using Murrowen.Sound;

namespace Murrowen.Game.Tests.Sound;

public sealed class SoundManagerChannelTests : IDisposable
{
    private readonly SoundFixture _sound = new();

    public void Dispose() => _sound.Dispose();

    [Fact]
    public void A_second_sound_effect_cuts_the_first_while_a_voice_does_not()
    {
        _sound.Publish(SoundManagementRequest.CreateSERequest("se_battleWin"));
        _sound.Until("fanfare", () => _sound.Se.IsPlaying);

        _sound.Publish(SoundManagementRequest.CreateSERequest("se_ping"));
        // With three frames allowed, the ping has to cut in at once and cannot wait for the
        // fanfare to end.
        _sound.Until("ping", () => SoundFixture.Playing(_sound.Se) == "se_ping", frameLimit: 3);

        _sound.Publish(SoundManagementRequest.CreateVoiceRequest("7"));
        _sound.Until("voice", () => SoundFixture.Playing(_sound.Voice) == "7", frameLimit: 3);
        // The effect's source still plays the ping after the voice has started, so the two
        // channels do not cut each other.
        Assert.Equal("se_ping", SoundFixture.Playing(_sound.Se));
        Assert.False(_sound.Se.Loop);
    }

    [Fact]
    public void A_new_voice_cuts_the_previous_voice()
    {
        _sound.Publish(SoundManagementRequest.CreateVoiceRequest("encourage_interval_start1"));
        _sound.Until("encouragement", () => _sound.Voice.IsPlaying);

        _sound.Publish(SoundManagementRequest.CreateVoiceRequest("3"));
        _sound.Until("count", () => SoundFixture.Playing(_sound.Voice) == "3", frameLimit: 3);
    }

    [Theory]
    [InlineData(SoundChannel.SE)]
    [InlineData(SoundChannel.Voice)]
    public void A_request_overtaken_while_its_clip_loads_never_plays_and_the_newest_does(SoundChannel channel)
    {
        var heard = HeardSounds.On(_sound.Engine);
        var announced = new List<string>();
        using var captions = Messenger.Subscribe<VoiceStarted>(v => announced.Add(v.Filename));
        // Both requests go out in one main-thread action, so no frame passes between them and the
        // second arrives before the first can start its clip.
        _sound.Engine.RunOnMainThread(() =>
        {
            Messenger.Publish(Request(channel, "se_ping"));
            Messenger.Publish(Request(channel, "se_ping2"));
        });

        _sound.Step(3);

        // Started keeps each clip that was ever begun, so even a single frame of the overtaken one
        // would show up here.
        Assert.Equal(["se_ping2"], heard.Started);
        // VoiceStarted belongs to the voice channel: one announcement for the clip that played,
        // and none for a sound effect.
        Assert.Equal(channel == SoundChannel.Voice ? ["se_ping2"] : [], announced);
    }

    [Theory]
    [InlineData(SoundChannel.SE)]
    [InlineData(SoundChannel.Voice)]
    public void A_missing_clip_stops_the_channel_plays_nothing_and_is_logged_once(SoundChannel channel)
    {
        var source = channel == SoundChannel.SE ? _sound.Se : _sound.Voice;
        _sound.Publish(Request(channel, "se_battleWin"));
        _sound.Until("playing", () => source.IsPlaying);
        // Cleared once the first clip plays, so the log checks below see only what the missing
        // clip caused.
        _sound.Game.LogLines.Clear();

        _sound.Publish(Request(channel, "no_such_clip"));
        _sound.Step(3);

        // The old clip is stopped although nothing takes its place, so a bad name leaves the
        // channel silent.
        Assert.False(source.IsPlaying);
        Assert.Single(_sound.Game.LogLines, line => line.Contains("no_such_clip", StringComparison.Ordinal));
        Assert.DoesNotContain(_sound.Game.LogLines, line => line.Contains("Exception", StringComparison.Ordinal));
    }

    [Fact]
    public void Play_now_of_missing_music_stops_the_track_and_later_requests_still_play()
    {
        _sound.Music(SoundEvent.PlayNow, "bgm_home");
        _sound.Until("home music", () => _sound.Bgm.IsPlaying);

        _sound.Music(SoundEvent.PlayNow, "bgm_nowhere");
        // The same rule for music: the home track ends, and the request after it must still be
        // served.
        _sound.Step(3);
        Assert.False(_sound.Bgm.IsPlaying);

        _sound.Music(SoundEvent.PlayNow, "bgm_training");
        _sound.Until("training music", () => SoundFixture.Playing(_sound.Bgm) == "bgm_training", frameLimit: 3);
    }

    [Fact]
    public void An_unknown_music_event_is_logged_and_the_queue_goes_on()
    {
        // The cast passes a number that the manager does not know as an event. The track name is a
        // valid one, so the silence below comes from the event and not from the clip.
        _sound.Music((SoundEvent)42, "bgm_home");
        _sound.Step(3);
        Assert.Contains(_sound.Game.LogLines, line => line.StartsWith("Unknown message. ", StringComparison.Ordinal));
        Assert.False(_sound.Bgm.IsPlaying);

        _sound.Music(SoundEvent.PlayNow, "bgm_training");
        _sound.Until("training music", () => SoundFixture.Playing(_sound.Bgm) == "bgm_training", frameLimit: 3);
    }

    [Fact]
    public void A_music_request_that_fails_is_logged_and_does_not_block_the_next_one()
    {
        var real = _sound.Engine.Audio;
        // Wraps the real backend, so other clips still play through it and only bgm_home fails.
        _sound.Engine.Audio = new FailingBackend(real, "bgm_home");
        _sound.Music(SoundEvent.PlayNow, "bgm_home");
        _sound.Step(3);
        // The exception's own message has to reach the log, which shows that the failure was
        // caught and reported.
        Assert.Contains(_sound.Game.LogLines, line => line.Contains("device lost", StringComparison.Ordinal));

        _sound.Music(SoundEvent.PlayNow, "bgm_training");
        // Music requests are handled one after another, so an error that ended the handling would
        // leave this one waiting and the limit of three frames would run out.
        _sound.Until("training music", () => SoundFixture.Playing(_sound.Bgm) == "bgm_training", frameLimit: 3);
    }

    /// <summary>
    /// Any channel other than SE becomes a voice request, so this helper must not be used for
    /// music.
    /// </summary>
    private static SoundManagementRequest Request(SoundChannel channel, string filename) =>
        channel == SoundChannel.SE ? SoundManagementRequest.CreateSERequest(filename) : SoundManagementRequest.CreateVoiceRequest(filename);

    // A sound device that fails on one clip and otherwise passes every call on.
    private sealed class FailingBackend(IAudioBackend inner, string failingClip) : PassThroughBackend(inner)
    {
        public override void Play(int voice, AudioClip clip)
        {
            if (clip.Name == failingClip)
            {
                // Thrown before the call is passed on, so the inner backend is not told to start
                // the clip.
                throw new IOException("device lost");
            }

            base.Play(voice, clip);
        }
    }
}
