namespace Murrowen.Runtime;

/// <summary>Where an asset store operation stands.</summary>
public enum AssetStatus
{
    /// <summary>Not complete yet.</summary>
    Running,

    /// <summary>Completed with its result.</summary>
    Succeeded,

    /// <summary>Completed without a result.</summary>
    Failed,
}
