namespace Murrowen.View.CharacterMake;

/// <summary>
/// Why the stored profile cannot be played, in words a player reads, and the stats that could
/// still be read from it (none when no stat could).
/// </summary>
public sealed record ProfileProblem(string Message, ProfileStats? Stats);
