using Murrowen.Runtime;

namespace Murrowen.Resources;

public static partial class ResourceLoader
{
    /// <summary>Unloads a scene loaded through the store; completes when it is unloaded (or the unload failed).</summary>
    public static async Task UnloadScene(SceneInstance scene) => await Engine.Current.Assets.UnloadSceneAsync(scene).AsTask();

    /// <summary>The loaded scene of that name; throws when no loaded scene has it.</summary>
    public static Scene GetSceneByName(string name) =>
        Engine.Current.Scenes.Find(name) ?? throw new ArgumentException($"Scene is not fount. scene = {name}", nameof(name));
}
