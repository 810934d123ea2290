namespace Murrowen.Runtime;

public sealed partial class SceneObject
{
    /// <summary>Raised once, after the object has been destroyed (also when it never became active).</summary>
    public event Action<SceneObject>? Destroyed;

    /// <summary>Destroys the object and everything below it at the end of this frame, or after a delay in game seconds.</summary>
    public static void Destroy(SceneObject? sceneObject, float delaySeconds = 0f)
    {
        if (sceneObject is null || !sceneObject.Exists)
        {
            return;
        }

        Engine.Current.Destroyer.Request(sceneObject, delaySeconds);
    }

    /// <summary>Destroys one component at the end of this frame.</summary>
    public static void Destroy(Component? component)
    {
        if (component is null || component.IsDestroyed)
        {
            return;
        }

        Engine.Current.Destroyer.Request(component);
    }

    /// <summary>Destroys the object now: the disable calls run, then the destroy calls, deepest first.</summary>
    internal void DestroyNow()
    {
        if (!Exists)
        {
            return;
        }

        if (ActiveInHierarchy)
        {
            _activeSelf = false;
            Propagate(false);
        }

        foreach (var child in _children.ToArray())
        {
            child.DestroyNow();
        }

        foreach (var component in _components.ToArray())
        {
            Lifecycle.Destroy(component);
        }

        Exists = false;
        Detach();
        var destroyed = Destroyed;
        Destroyed = null;
        Lifecycle.Guard(() => destroyed?.Invoke(this));
    }

    internal void DestroyComponentNow(Component component)
    {
        Lifecycle.Destroy(component);
        _components.Remove(component);
    }
}
