namespace Murrowen.Tests.Shared;

/// <summary>
/// The test classes that start no engine and share nothing with the others: no data folder,
/// lock, environment variable or display (parsers, geometry, file readers). Every other class
/// shares the assembly's one collection and runs one after another, since the running engine,
/// the message broker, the log and the game's own managers are process-wide; the classes of
/// this collection run beside them.
/// </summary>
[CollectionDefinition(Name)]
public sealed class WithoutEngine
{
    /// <summary>The collection's name.</summary>
    public const string Name = "Without an engine";
}
