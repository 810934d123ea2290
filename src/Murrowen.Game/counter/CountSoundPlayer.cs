namespace Murrowen.Counter;

/// <summary>Speaks each new whole count of any counter on its object.</summary>
public sealed class CountSoundPlayer : WholeCountSoundPlayer<ICounter>
{
}
