namespace Murrowen.Runtime;

/// <summary>How a scene is loaded: replacing every loaded scene, or beside them.</summary>
public enum SceneLoadMode
{
    /// <summary>Replaces every loaded scene; the surviving objects stay.</summary>
    Single,

    /// <summary>Loads beside the loaded scenes.</summary>
    Additive,
}
