namespace Quorvane;

/// <summary>What a scene request does with its scene.</summary>
public enum SceneOperation
{
    /// <summary>Nothing.</summary>
    None = 0,

    /// <summary>Load the scene in place of every loaded scene.</summary>
    Move = 1,

    /// <summary>Load the scene over the loaded ones.</summary>
    Add = 2,

    /// <summary>Unload a scene that was added.</summary>
    Unload = 3,
}
