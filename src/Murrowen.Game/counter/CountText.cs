namespace Murrowen.Counter;

/// <summary>Shows the whole count of any counter on its object.</summary>
public sealed class CountText : WholeCountText<ICounter>
{
}
