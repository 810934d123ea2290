/*
 * Checks the default volume of each channel and that changed volumes survive a restart. Each check
 * compares the manager's value with the volume on the audio source, always in the order music,
 * effects, voice. The restart is played out by copying the preferences file from one game into
 * another.
 */
using Murrowen.Sound;

namespace Murrowen.Game.Tests.Sound;

public sealed class SoundVolumeTests
{
    [Fact]
    public void Volumes_default_to_their_channel_values_when_nothing_is_stored()
    {
        using var sound = new SoundFixture();

        Assert.Equal([0.6f, 0.4f, 1.0f], [sound.Manager.GetBGMVolume(), sound.Manager.GetSEVolume(), sound.Manager.GetVoiceVolume()]);
        Assert.Equal([0.6f, 0.4f, 1.0f], [sound.Bgm.Volume, sound.Se.Volume, sound.Voice.Volume]);
    }

    [Fact]
    public void Changed_volumes_apply_at_once_and_are_there_after_a_restart()
    {
        string stored;
        using (var first = new SoundFixture())
        {
            first.Manager.ChangeBGMVolume(0.25f);
            first.Manager.ChangeSEVolume(0.75f);
            // Zero is a real setting: after the restart it must come back as 0 and not as the
            // voice default of 1.0.
            first.Manager.ChangeVoiceVolume(0f);
            Assert.Equal([0.25f, 0.75f, 0f], [first.Bgm.Volume, first.Se.Volume, first.Voice.Volume]);
            stored = first.Game.ReadFile("preferences.json");
        }

        var game = new TestGame();
        // Written before the fixture starts the game, so that start-up finds the stored values.
        game.WriteFile("preferences.json", stored);
        using var second = new SoundFixture(game);

        Assert.Equal([0.25f, 0.75f, 0f], [second.Manager.GetBGMVolume(), second.Manager.GetSEVolume(), second.Manager.GetVoiceVolume()]);
        Assert.Equal([0.25f, 0.75f, 0f], [second.Bgm.Volume, second.Se.Volume, second.Voice.Volume]);
        second.Music(SoundEvent.PlayNow, "bgm_home");
        second.Until("home music", () => second.Bgm.IsPlaying);
        // Starting a track must not reset the restored volume to the default.
        Assert.Equal(0.25f, second.Bgm.Volume);
    }
}
