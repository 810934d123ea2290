namespace Murrowen.Runtime;

/// <summary>How a scene is loaded: replacing every loaded scene, or beside them.</summary>
public enum SceneLoadMode
{
    Single,
    Additive,
}
