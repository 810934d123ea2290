namespace Murrowen.Desktop.Benchmark;

/// <summary>When, after the process started, the first frame and the first screen were on the window.</summary>
public sealed class LaunchFigures
{
    /// <summary>Milliseconds from launch to the end of the first frame.</summary>
    public double FirstFrameMilliseconds { get; set; }

    /// <summary>Milliseconds from launch to the frame that first showed the first screen; 0 when the stage has none.</summary>
    public double FirstScreenMilliseconds { get; set; }

    /// <summary>Figures of the stage's own ("key value" lines), printed with the others.</summary>
    public List<string> StageFigures { get; } = [];
}
