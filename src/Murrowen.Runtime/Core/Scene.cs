namespace Murrowen.Runtime;

/// <summary>A loaded scene: a named set of root objects.</summary>
public sealed class Scene
{
    private readonly List<SceneObject> _roots = [];

    internal Scene(string name, bool isPersistent = false)
    {
        Name = name;
        IsPersistent = isPersistent;
    }

    /// <summary>The scene's name (its address for scenes loaded from the asset store).</summary>
    public string Name { get; }

    /// <summary>The top-level objects in order.</summary>
    public ListView<SceneObject> Roots => new(_roots);

    /// <summary>True from the end of the scene's building until it is unloaded.</summary>
    public bool IsLoaded { get; internal set; }

    /// <summary>True for the scene that holds the objects which survive scene changes.</summary>
    public bool IsPersistent { get; }

    /// <summary>Places a root object in this scene; in a loaded scene it comes alive at once.</summary>
    public void Add(SceneObject root)
    {
        if (root.Parent is not null || root.RootScene is not null)
        {
            root.Detach();
        }

        root.RootScene = this;
        _roots.Add(root);
        root.RefreshActivation();
    }

    /// <inheritdoc/>
    public override string ToString() => Name;

    internal void Remove(SceneObject root)
    {
        _roots.Remove(root);
        root.RootScene = null;
    }

    internal void Activate()
    {
        IsLoaded = true;
        foreach (var root in _roots.ToArray())
        {
            root.RefreshActivation();
        }
    }

    internal void DestroyAll()
    {
        foreach (var root in _roots.ToArray())
        {
            root.DestroyNow();
        }

        IsLoaded = false;
    }
}
