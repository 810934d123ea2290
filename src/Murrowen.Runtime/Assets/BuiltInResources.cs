namespace Murrowen.Runtime;

/// <summary>Templates that ship inside the game and load synchronously by path (such as "Prefab/Loading").</summary>
public static class BuiltInResources
{
    /// <summary>Registers a built-in template under a path; the running engine keeps it.</summary>
    public static void Register(string path, Template template)
    {
        ArgumentException.ThrowIfNullOrEmpty(path);
        ArgumentNullException.ThrowIfNull(template);
        Engine.Current.Assets.BuiltIn[path] = template;
    }

    /// <summary>Registers a template built by code under a path, which is also its name.</summary>
    public static void Register(string path, Func<SceneObject> build) => Register(path, new Template(path, build));

    /// <summary>The template at a path, or none (with a log line) when there is none.</summary>
    public static Template? Load(string path)
    {
        if (Engine.Current.Assets.BuiltIn.TryGetValue(path, out var template))
        {
            return template;
        }

        Log.Runtime($"Built-in resource not found: path = {path}");
        return null;
    }
}
