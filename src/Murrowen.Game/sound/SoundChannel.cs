namespace Murrowen.Sound;

/// <summary>The three playback channels.</summary>
public enum SoundChannel
{
    /// <summary>Background music.</summary>
    BGM = 0,

    /// <summary>Sound effects.</summary>
    SE = 1,

    /// <summary>Voices.</summary>
    Voice = 2,
}
