using System.Numerics;

namespace Murrowen.Content.Figure.Rig;

/// <summary>A joint of the hero: its object's name, its parent joint (none for the hips) and where it sits on the parent at rest.</summary>
public sealed record FigureJoint(string Name, string? Parent, Vector3 RestOffset);
