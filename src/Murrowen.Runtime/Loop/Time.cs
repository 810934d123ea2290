namespace Murrowen.Runtime;

/// <summary>The running engine's frame clock, for code that reads it the short way.</summary>
public static class Time
{
    /// <summary>Seconds of game time the current frame covers.</summary>
    public static float DeltaTime => Engine.Current.Time.DeltaTime;

    /// <summary>Seconds of real time the current frame covers.</summary>
    public static float UnscaledDeltaTime => Engine.Current.Time.UnscaledDeltaTime;

    /// <summary>Game seconds since the start.</summary>
    public static float Now => Engine.Current.Time.Time;

    /// <summary>The factor between real and game time.</summary>
    public static float TimeScale
    {
        get => Engine.Current.Time.TimeScale;
        set => Engine.Current.Time.TimeScale = value;
    }

    /// <summary>Frames begun since the start.</summary>
    public static int FrameCount => Engine.Current.Time.FrameCount;
}
