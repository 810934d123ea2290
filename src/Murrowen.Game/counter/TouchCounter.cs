namespace Murrowen.Counter;

/// <summary>Counts repetitions by taps on its touch control.</summary>
public sealed class TouchCounter : AbstractCounter
{
    /// <summary>Counts one repetition; bound to the touch control of the touch-counting object.</summary>
    public void OnClick() => Count.Value += 1;
}
