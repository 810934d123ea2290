namespace Murrowen.Counter;

/// <summary>Speaks each new whole second of the time counter on its object.</summary>
public class TimeCountSoundPlayer : WholeCountSoundPlayer<TimeCounter>
{
    /// <inheritdoc/>
    protected override int StartingCount(TimeCounter counter) => counter.InitializeCount;
}
