/*
 * Carries out music requests on BGMSource, one at a time as ProcessBgm awaits them. A request for
 * the track already playing is dropped; otherwise the old track is cut, faded or waited out before
 * PlayBGM starts the new one. While a fade or wait runs, later requests stay queued, even priority
 * ones.
 */
using Murrowen.Runtime;

namespace Murrowen.Sound;

public sealed partial class SoundManager
{
    private bool IsSameMusicPlaying(SoundManagementRequest request) =>
        BGMSource is { IsPlaying: true, Clip: { } clip } && clip.Name == request.Filename;

    private void PlayNow(SoundManagementRequest request)
    {
        if (BGMSource is null || IsSameMusicPlaying(request))
        {
            return;
        }

        if (BGMSource.IsPlaying)
        {
            BGMSource.Stop();
        }

        PlayBGM(request.Clip, request.IsLoop);
    }

    private async Task PlayFade(SoundManagementRequest request)
    {
        if (BGMSource is null || IsSameMusicPlaying(request))
        {
            return;
        }

        await FadeBGM();
        PlayBGM(request.Clip, request.IsLoop);
    }

    private async Task PlayNext(SoundManagementRequest request)
    {
        if (BGMSource is not { } source || IsSameMusicPlaying(request))
        {
            return;
        }

        // A looping track never ends by itself, so PlayNow cuts it without waiting.
        if (!source.Loop)
        {
            await GameTask.WaitUntil(() => !source.IsPlaying);
        }

        PlayNow(request);
    }

    private void PlayBGM(AudioClip? clip, bool isLoop)
    {
        // Without a clip nothing starts, though the callers have already silenced the old track.
        if (clip is null || BGMSource is null)
        {
            return;
        }

        BGMSource.Volume = GetBGMVolume();
        BGMSource.Loop = isLoop;
        BGMSource.Clip = clip;
        BGMSource.Play();
    }

    private void StopBGM()
    {
        if (BGMSource is { IsPlaying: true })
        {
            BGMSource.Stop();
        }
    }

    private async Task FadeBGM()
    {
        if (BGMSource is not { IsPlaying: true } source)
        {
            return;
        }

        // From 0.6 at 0.9 per second, silence takes about 0.67 seconds.
        while (source.Volume > 0f)
        {
            source.Volume -= Time.DeltaTime * BgmFadeSpeedRate;
            await GameTask.NextFrame();
        }

        source.Stop();
        // Restored only after the stop, so the faded track is not heard again.
        ApplyStoredVolumes();
    }
}
