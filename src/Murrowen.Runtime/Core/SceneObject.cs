namespace Murrowen.Runtime;

/// <summary>
/// A node of a scene: a name, a place in the hierarchy, a transform and components. An object
/// made with no parent is detached until it is added to a scene (or given a parent that is),
/// which is how templates and scene layouts are built before they come alive.
/// </summary>
public sealed partial class SceneObject
{
    private readonly List<SceneObject> _children = [];
    private readonly List<Component> _components = [];
    private bool _activeSelf = true;

    /// <summary>Makes a detached object, or a child of <paramref name="parent"/>.</summary>
    public SceneObject(string name, SceneObject? parent = null)
    {
        Name = name;
        Transform = new Transform(this);
        if (parent is not null)
        {
            SetParent(parent);
        }
    }

    /// <summary>The object's name; paths join names with "/".</summary>
    public string Name { get; set; }

    /// <summary>The object's place relative to its parent.</summary>
    public Transform Transform { get; }

    /// <summary>The parent, or none for a root or a detached object.</summary>
    public SceneObject? Parent { get; private set; }

    /// <summary>The children in order.</summary>
    public ListView<SceneObject> Children => new(_children);

    /// <summary>The components in the order they were added.</summary>
    public ListView<Component> Components => new(_components);

    /// <summary>The scene that holds the object's root, or none while detached.</summary>
    public Scene? Scene => Parent is null ? RootScene : Parent.Scene;

    /// <summary>The object's own active flag.</summary>
    public bool ActiveSelf => _activeSelf;

    /// <summary>True when the object and all its ancestors are active in a loaded scene.</summary>
    public bool ActiveInHierarchy { get; private set; }

    /// <summary>False once the object has been destroyed.</summary>
    public bool Exists { get; private set; } = true;

    /// <summary>True when a destruction has been requested and not yet carried out.</summary>
    public bool IsDestroyPending { get; internal set; }

    internal Scene? RootScene { get; set; }

    /// <summary>True when the object and the component both still exist.</summary>
    public static bool IsAlive(SceneObject? sceneObject) => sceneObject is { Exists: true };

    /// <summary>Makes an object and places it at the top of the active scene.</summary>
    public static SceneObject Create(string name)
    {
        var sceneObject = new SceneObject(name);
        Engine.Current.Scenes.ActiveScene.Add(sceneObject);
        return sceneObject;
    }

    /// <summary>Sets the object's own active flag; the hierarchy below follows.</summary>
    public void SetActive(bool active)
    {
        if (_activeSelf == active || !Exists)
        {
            return;
        }

        _activeSelf = active;
        RefreshActivation();
    }

    /// <summary>Moves the object under another parent (none: to the top of its scene).</summary>
    public void SetParent(SceneObject? parent)
    {
        if (ReferenceEquals(parent, Parent))
        {
            return;
        }

        for (var ancestor = parent; ancestor is not null; ancestor = ancestor.Parent)
        {
            if (ReferenceEquals(ancestor, this))
            {
                throw new InvalidOperationException($"'{Name}' cannot be placed under its own descendant.");
            }
        }

        var scene = Scene;
        Detach();
        if (parent is not null)
        {
            Parent = parent;
            parent._children.Add(this);
        }
        else
        {
            scene?.Add(this);
        }

        RefreshActivation();
    }

    /// <summary>Adds a component; on an active object it is awoken and enabled at once.</summary>
    public T AddComponent<T>()
        where T : Component, new() => AddComponent(new T());

    /// <summary>Adds a component made by the caller; on an active object it is awoken and enabled at once.</summary>
    public T AddComponent<T>(T component)
        where T : Component
    {
        if (component.SceneObject is not null)
        {
            throw new InvalidOperationException($"{component.GetType().Name} already sits on '{component.SceneObject.Name}'.");
        }

        component.SceneObject = this;
        _components.Add(component);
        if (ActiveInHierarchy)
        {
            Lifecycle.Awake(component);
            if (component.Enabled && ActiveInHierarchy)
            {
                Lifecycle.Enable(component);
            }
        }

        return component;
    }

    /// <summary>Marks the object's root to survive scene changes.</summary>
    public void MarkSurviveSceneChange()
    {
        var root = this;
        while (root.Parent is not null)
        {
            root = root.Parent;
        }

        if (root.RootScene is { } scene && !scene.IsPersistent)
        {
            scene.Remove(root);
            Engine.Current.Scenes.PersistentScene.Add(root);
        }
    }

    /// <summary>The path of names from the scene root down to this object, joined by "/".</summary>
    public string Path => Parent is null ? Name : $"{Parent.Path}/{Name}";

    /// <inheritdoc/>
    public override string ToString() => Path;

    internal void RemoveComponent(Component component) => _components.Remove(component);

    internal void Detach()
    {
        if (Parent is not null)
        {
            Parent._children.Remove(this);
            Parent = null;
        }
        else
        {
            RootScene?.Remove(this);
        }
    }

    internal void RefreshActivation()
    {
        var now = ShouldBeActive();
        if (now != ActiveInHierarchy)
        {
            Propagate(now);
        }
    }

    private bool ShouldBeActive() =>
        Exists && _activeSelf && (Parent is null ? RootScene is { IsLoaded: true } : Parent.ActiveInHierarchy);

    private void Propagate(bool active)
    {
        ActiveInHierarchy = active;
        foreach (var component in _components.ToArray())
        {
            if (ActiveInHierarchy != active)
            {
                return; // a callback changed the state again and has already spread it
            }

            if (active)
            {
                if (!component.IsAwake)
                {
                    Lifecycle.Awake(component);
                }

                if (component.Enabled && ActiveInHierarchy)
                {
                    Lifecycle.Enable(component);
                }
            }
            else
            {
                Lifecycle.Disable(component);
                Engine.Current.Routines.StopAll(component);
            }
        }

        foreach (var child in _children.ToArray())
        {
            if (ActiveInHierarchy != active)
            {
                return;
            }

            if (ReferenceEquals(child.Parent, this))
            {
                child.RefreshActivation();
            }
        }
    }
}
