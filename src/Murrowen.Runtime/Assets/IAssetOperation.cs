namespace Murrowen.Runtime;

/// <summary>An asset store operation seen without its result type: whether it is done and how it ended.</summary>
public interface IAssetOperation
{
    /// <summary>True once the operation has finished, successfully or not.</summary>
    bool IsDone { get; }

    /// <summary>Running, then Succeeded or Failed.</summary>
    AssetStatus Status { get; }
}
