namespace Murrowen.Runtime;

/// <summary>A driver step that cannot be carried out: no such object, not interactable, covered, or a wait that ran out.</summary>
public sealed class GameDriverException(string message) : Exception(message);
