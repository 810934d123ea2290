namespace Murrowen.Runtime;

/// <summary>
/// The lifecycle calls of components, made in one place so their order and their error
/// handling are the same everywhere: a throwing callback is logged and the frame goes on.
/// </summary>
internal static class Lifecycle
{
    public static void Awake(Component component)
    {
        component.IsAwake = true;
        Guard(component.Awake);
    }

    public static void Enable(Component component)
    {
        if (component.IsLive || component.IsDestroyed)
        {
            return;
        }

        component.IsLive = true;
        Engine.Current.Components.Add(component);
        Guard(component.OnEnable);
    }

    public static void Disable(Component component)
    {
        if (!component.IsLive)
        {
            return;
        }

        component.IsLive = false;
        Engine.Current.Components.Remove(component);
        Guard(component.OnDisable);
    }

    public static void Destroy(Component component)
    {
        if (component.IsDestroyed)
        {
            return;
        }

        Disable(component);
        Engine.Current.Routines.StopAll(component);
        component.IsDestroyed = true;
        if (component.IsAwake)
        {
            Guard(component.OnDestroy);
        }
    }

    public static void Guard(Action callback)
    {
        try
        {
            callback();
        }
        catch (Exception exception)
        {
            Log.Uncaught(exception);
        }
    }

    /// <summary>Guards a call on an argument; with a static callback no delegate is made per call.</summary>
    public static void Guard<T>(T argument, Action<T> callback)
    {
        try
        {
            callback(argument);
        }
        catch (Exception exception)
        {
            Log.Uncaught(exception);
        }
    }
}
