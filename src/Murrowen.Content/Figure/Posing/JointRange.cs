namespace Murrowen.Content.Figure.Posing;

/// <summary>One joint angle the pose solver may turn (axis 0 = X, 1 = Y, 2 = Z) and the range it stays in, in degrees.</summary>
public sealed record JointRange(string Joint, int Axis, float Min, float Max);
