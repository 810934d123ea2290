namespace Murrowen.Counter;

/// <summary>Speaks each new whole count of the tilt edge counter on its object.</summary>
public sealed class CollideCountSoundPlayer : WholeCountSoundPlayer<CollideScreenEdgeCounter>
{
}
