namespace Murrowen.Tests.Shared;

/// <summary>
/// The test classes that start an engine. The running engine, the message broker, the log and
/// the game's own managers are process-wide, so these classes run one after another and never
/// beside another class; classes that touch none of it run in parallel.
/// </summary>
[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class EngineCollection
{
    /// <summary>The collection's name.</summary>
    public const string Name = "Engine";
}
