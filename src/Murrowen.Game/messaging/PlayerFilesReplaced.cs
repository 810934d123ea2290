namespace Murrowen.Messaging;

/// <summary>
/// Published when the player's files on disk were replaced (a backup restored): the instance
/// managers forget every pooled instance, so the next request of each reads its file again.
/// </summary>
public sealed record PlayerFilesReplaced;
