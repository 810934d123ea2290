namespace Murrowen.Runtime;

/// <summary>The loaded scenes, the scene of the surviving objects, and searches across them.</summary>
public sealed class SceneWorld
{
    private readonly List<Scene> _loaded = [];
    private Scene? _active;

    internal SceneWorld()
    {
        PersistentScene = new Scene("DontDestroyOnLoad", isPersistent: true) { IsLoaded = true };
        var untitled = new Scene("Untitled") { IsLoaded = true };
        _loaded.Add(untitled);
        _active = untitled;
    }

    /// <summary>The scene that holds the objects marked to survive scene changes.</summary>
    public Scene PersistentScene { get; }

    /// <summary>The scenes loaded now, oldest first (the surviving objects' scene not included).</summary>
    public ListView<Scene> Loaded => new(_loaded);

    /// <summary>The scene that new top-level objects go into.</summary>
    public Scene ActiveScene => _active ?? PersistentScene;

    /// <summary>Every scene whose objects take part in the frame, the surviving objects' scene last.</summary>
    public IEnumerable<Scene> All => _loaded.Append(PersistentScene);

    /// <summary>Builds and loads a scene. Single mode first destroys every loaded scene's objects except the surviving ones.</summary>
    public Scene Load(string name, Action<Scene> build, SceneLoadMode mode)
    {
        if (mode == SceneLoadMode.Single)
        {
            foreach (var scene in _loaded.ToArray())
            {
                Unload(scene);
            }
        }

        var loaded = new Scene(name);
        build(loaded);
        _loaded.Add(loaded);
        if (mode == SceneLoadMode.Single || _active is null)
        {
            _active = loaded;
        }

        loaded.Activate();
        return loaded;
    }

    /// <summary>Destroys a loaded scene's objects and forgets it.</summary>
    public void Unload(Scene scene)
    {
        if (!_loaded.Remove(scene))
        {
            return;
        }

        scene.DestroyAll();
        if (ReferenceEquals(_active, scene))
        {
            _active = _loaded.LastOrDefault();
        }
    }

    /// <summary>The loaded scene of that name, or none.</summary>
    public Scene? Find(string name) => _loaded.FirstOrDefault(s => s.Name == name);

    /// <summary>The first component of type T on an active object of the loaded scenes.</summary>
    public T? FindObjectOfType<T>()
        where T : class => ActiveObjects().Select(o => o.GetComponent<T>()).FirstOrDefault(c => c is not null);

    /// <summary>Every component of type T on the active objects of the loaded scenes.</summary>
    public List<T> FindObjectsOfType<T>()
        where T : class => [.. ActiveObjects().SelectMany(o => o.GetComponents<T>())];

    /// <summary>The object at a path of names joined by "/", starting at a root of any loaded scene.</summary>
    public SceneObject? FindByPath(string path)
    {
        var parts = path.Split('/', 2, StringSplitOptions.RemoveEmptyEntries);
        if (parts.Length == 0)
        {
            return null;
        }

        foreach (var scene in All)
        {
            foreach (var root in scene.Roots.Where(r => r.Name == parts[0] && r.Exists))
            {
                var found = parts.Length == 1 ? root : root.Find(parts[1]);
                if (found is not null)
                {
                    return found;
                }
            }
        }

        return null;
    }

    /// <summary>Every object active in the hierarchy, scene by scene, depth first.</summary>
    public IEnumerable<SceneObject> ActiveObjects() =>
        All.SelectMany(s => s.Roots.ToArray()).Where(r => r.ActiveInHierarchy).SelectMany(ActiveBelow);

    private static IEnumerable<SceneObject> ActiveBelow(SceneObject node) =>
        node.SelfAndDescendants().Where(o => o.ActiveInHierarchy);
}
