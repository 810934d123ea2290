using Raylib_cs;
using static Raylib_cs.Raylib;

namespace Murrowen.Runtime.Raylib;

/// <summary>One voice of the raylib backend: a music stream of its current clip, decoded as it plays.</summary>
internal sealed class RaylibVoice : IDisposable
{
    private Music _music;
    private string? _file;

    /// <summary>The voice's volume, 0..1.</summary>
    public float Volume { get; private set; } = 1f;

    /// <summary>Whether the clip starts again when it ends.</summary>
    public bool Loop { get; private set; }

    /// <summary>True while paused.</summary>
    public bool Paused { get; private set; }

    /// <summary>True while the stream plays and is not paused.</summary>
    public bool IsPlaying => _file is not null && !Paused && IsMusicStreamPlaying(_music);

    /// <summary>The position in the clip, in seconds.</summary>
    public float Position => _file is null ? 0f : GetMusicTimePlayed(_music);

    /// <summary>Plays a clip from its start; a clip whose file cannot be opened is reported and stays silent.</summary>
    public void Play(AudioClip clip)
    {
        if (_file != clip.FilePath)
        {
            Unload();
            var music = File.Exists(clip.FilePath) ? LoadMusicStream(clip.FilePath) : default;
            if (!IsMusicValid(music))
            {
                Log.Runtime($"Sound file could not be played: {clip.Name}");
                return;
            }

            _music = music;
            _file = clip.FilePath;
        }

        Paused = false;
        Apply();
        StopMusicStream(_music);
        PlayMusicStream(_music);
    }

    /// <summary>Stops and rewinds.</summary>
    public void Stop()
    {
        Paused = false;
        if (_file is not null)
        {
            StopMusicStream(_music);
        }
    }

    /// <summary>Pauses or resumes where the clip is.</summary>
    public void SetPaused(bool paused)
    {
        if (_file is null || paused == Paused)
        {
            return;
        }

        Paused = paused;
        if (paused)
        {
            PauseMusicStream(_music);
        }
        else
        {
            ResumeMusicStream(_music);
        }
    }

    /// <summary>Sets the volume.</summary>
    public void SetVolume(float volume)
    {
        Volume = Math.Clamp(volume, 0f, 1f);
        Apply();
    }

    /// <summary>Sets whether the clip loops.</summary>
    public void SetLoop(bool loop)
    {
        Loop = loop;
        Apply();
    }

    /// <summary>Feeds the stream's buffers; raylib stops a clip that does not loop at its end.</summary>
    public void Update()
    {
        if (_file is not null && IsMusicStreamPlaying(_music))
        {
            UpdateMusicStream(_music);
        }
    }

    /// <inheritdoc/>
    public void Dispose() => Unload();

    private void Apply()
    {
        if (_file is not null)
        {
            SetMusicVolume(_music, Volume);
            _music.Looping = Loop;
        }
    }

    private void Unload()
    {
        if (_file is not null)
        {
            StopMusicStream(_music);
            UnloadMusicStream(_music);
            _file = null;
            _music = default;
        }
    }
}
