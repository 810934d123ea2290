namespace Murrowen.Runtime;

/// <summary>Where an asset store operation stands.</summary>
public enum AssetStatus
{
    Running,
    Succeeded,
    Failed,
}
