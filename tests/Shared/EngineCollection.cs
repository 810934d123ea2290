namespace Murrowen.Tests.Shared;

/// <summary>
/// A collection for test classes that start an engine and want to say so. Naming it is the same
/// as naming none: such classes run one after another and never beside another class.
/// </summary>
[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class EngineCollection
{
    /// <summary>The collection's name.</summary>
    public const string Name = "Engine";
}
