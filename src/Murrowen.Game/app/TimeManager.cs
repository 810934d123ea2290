using Murrowen.Runtime;

namespace Murrowen.App;

/// <summary>The process-wide pause flag of the training; the time counters stand still while it is set.</summary>
public sealed class TimeManager
{
    private static TimeManager? instance;

    static TimeManager() => ProcessState.OnReset(() => instance = null);

    private TimeManager()
    {
    }

    /// <summary>The single instance, made on first use.</summary>
    public static TimeManager Instance => instance ??= new TimeManager();

    /// <summary>True while the training is paused.</summary>
    public bool IsPause { get; set; }
}
