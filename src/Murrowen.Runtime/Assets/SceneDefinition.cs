namespace Murrowen.Runtime;

/// <summary>A scene as stored: a builder that fills a new scene with its root objects.</summary>
public sealed class SceneDefinition(string name, Action<Scene> build)
{
    /// <summary>The scene's name (its address).</summary>
    public string Name { get; } = name;

    /// <summary>Adds the scene's root objects to a scene that is being loaded.</summary>
    public void Build(Scene scene) => build(scene);
}
