namespace Murrowen.Sound;

/// <summary>What a sound request does.</summary>
public enum SoundEvent
{
    /// <summary>Play at once.</summary>
    PlayNow = 0,

    /// <summary>Fade the current music out, then play.</summary>
    PlayFade = 1,

    /// <summary>Play when the current music ends.</summary>
    PlayNext = 2,

    /// <summary>Stop at once.</summary>
    StopNow = 3,

    /// <summary>Fade out, then stop.</summary>
    StopFade = 4,
}
