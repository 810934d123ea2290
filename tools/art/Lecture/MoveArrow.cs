namespace Murrowen.Tools.Art.Lecture;

/// <summary>An arrow on a lecture page, from one point to another given as shares (0 to 1) of the picture area, bowed by <see cref="Bend"/>.</summary>
public sealed record MoveArrow(float FromX, float FromY, float ToX, float ToY, float Bend = 0f);
