using Murrowen.Runtime;

namespace Murrowen.App;

/// <summary>
/// Base of the scene components the game keeps one of. <see cref="Instance"/> finds the one in
/// the loaded scenes or makes one on a surviving object; once the application quits it hands
/// out none.
/// </summary>
public abstract class SingletonComponent<T> : Component
    where T : SingletonComponent<T>, new()
{
    private static readonly object syncObj = new();
    private static T? instance;
    private static bool applicationIsQuitting;

    static SingletonComponent() => ProcessState.OnReset(() =>
    {
        instance = null;
        applicationIsQuitting = false;
    });

    /// <summary>The single T, found among the active objects or created; none once quitting.</summary>
    public static T? Instance
    {
        get
        {
            if (applicationIsQuitting || Engine.Current.IsQuitting)
            {
                applicationIsQuitting = true;
                return null;
            }

            if (instance is { Exists: true })
            {
                return instance;
            }

            var found = Engine.Current.Scenes.FindObjectsOfType<T>();
            instance = found.FirstOrDefault();
            if (found.Count <= 1 && instance is null)
            {
                lock (syncObj)
                {
                    var holder = SceneObject.Create($"{typeof(T).FullName} (singleton)");
                    instance = holder.AddComponent<T>();
                    holder.MarkSurviveSceneChange();
                }
            }

            return instance;
        }
    }

    /// <inheritdoc/>
    protected override void OnApplicationQuit() => applicationIsQuitting = true;

    /// <inheritdoc/>
    protected override void OnDestroy()
    {
        if (ReferenceEquals(instance, this))
        {
            instance = null;
        }
    }
}
