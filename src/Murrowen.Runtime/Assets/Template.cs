namespace Murrowen.Runtime;

/// <summary>A stored hierarchy of objects with their components; each instance is built fresh and detached.</summary>
public sealed class Template(string name, Func<SceneObject> build)
{
    /// <summary>The template's name (its address).</summary>
    public string Name { get; } = name;

    /// <summary>Builds a new detached instance (not yet in a scene, so nothing is awake).</summary>
    public SceneObject Build() => build();

    /// <summary>Builds an instance named after the template and places it under the parent or at the top of the active scene, where it comes alive.</summary>
    public SceneObject Instantiate(SceneObject? parent = null, bool instantiateInWorldSpace = false) =>
        TemplatePlacement.Place(this, parent, instantiateInWorldSpace);
}
