namespace Murrowen.Runtime;

/// <summary>The frame clock: scaled and unscaled frame time, totals, frame count and the target rate.</summary>
public sealed class TimeState
{
    internal TimeState()
    {
    }

    /// <summary>Seconds of game time the current frame covers (unscaled time times <see cref="TimeScale"/>).</summary>
    public float DeltaTime { get; private set; }

    /// <summary>Seconds of real time the current frame covers.</summary>
    public float UnscaledDeltaTime { get; private set; }

    /// <summary>Game seconds since the start (a float view of <see cref="TimeAsDouble"/>).</summary>
    public float Time => (float)TimeAsDouble;

    /// <summary>Game seconds since the start, kept in double so a frame still adds its full time after weeks of frames.</summary>
    public double TimeAsDouble { get; private set; }

    /// <summary>Real seconds since the start, as the frame loop counts them, kept in double.</summary>
    public double UnscaledTimeAsDouble { get; private set; }

    /// <summary>The factor between real and game time (0 freezes game time).</summary>
    public float TimeScale { get; set; } = 1f;

    /// <summary>Frames begun since the start.</summary>
    public int FrameCount { get; private set; }

    /// <summary>The frame rate the loop aims for; 0 or less means as fast as possible.</summary>
    public int TargetFrameRate { get; set; } = 60;

    /// <summary>
    /// True while a window host should run frames as fast as it can, whatever the target rate:
    /// a start-up sets it until its first screen is up. The headless clock ignores it.
    /// </summary>
    public bool Unpaced { get; set; }

    internal void Advance(float unscaledDelta)
    {
        FrameCount++;
        UnscaledDeltaTime = unscaledDelta;
        DeltaTime = unscaledDelta * TimeScale;
        UnscaledTimeAsDouble += unscaledDelta;
        TimeAsDouble += DeltaTime;
    }
}
