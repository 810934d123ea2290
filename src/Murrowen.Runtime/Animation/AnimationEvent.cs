namespace Murrowen.Runtime;

/// <summary>
/// A call at a clip time: the animator calls the method <see cref="FunctionName"/> on a component
/// of its own object, with no argument or with <see cref="Parameter"/> (a string, int or float).
/// It fires once in every pass of the clip that reaches its time.
/// </summary>
public sealed record AnimationEvent(float Time, string FunctionName, object? Parameter = null);
