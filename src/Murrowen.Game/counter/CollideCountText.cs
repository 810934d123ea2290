namespace Murrowen.Counter;

/// <summary>Shows the whole count of the tilt edge counter on its object.</summary>
public sealed class CollideCountText : WholeCountText<CollideScreenEdgeCounter>
{
}
