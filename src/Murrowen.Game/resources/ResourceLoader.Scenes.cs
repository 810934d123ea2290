using Murrowen.Runtime;
using Quorvane;

namespace Murrowen.Resources;

public static partial class ResourceLoader
{
    private const int ScenePriority = 100;

    /// <summary>
    /// Loads the request's scene, activated when loaded; it replaces every loaded scene unless the
    /// request is an addition. Completes with the scene's handle, the empty one when it failed.
    /// </summary>
    public static async Task<SceneInstance> MoveScene(SceneOperationRequest request) =>
        await CreateSceneInstanceHandle(request).AsTask() ?? SceneInstance.Empty;

    /// <summary>Loads the request's scene beside the loaded ones (the mode follows the request); completes with its handle.</summary>
    public static async Task<SceneInstance> AddScene(SceneOperationRequest request) =>
        await CreateSceneInstanceHandle(request).AsTask() ?? SceneInstance.Empty;

    /// <summary>Unloads the scene of a handle; completes with it, or with the empty handle when it was not loaded.</summary>
    public static async Task<SceneInstance> UnloadScene(SceneOperationRequest request, SceneInstance instance) =>
        await Engine.Current.Assets.UnloadSceneAsync(instance).AsTask() ?? SceneInstance.Empty;

    /// <summary>Unloads a scene loaded through the store; completes when it is unloaded (or the unload failed).</summary>
    public static async Task UnloadScene(SceneInstance scene) => await Engine.Current.Assets.UnloadSceneAsync(scene).AsTask();

    /// <summary>The loaded scene of that name; throws when no loaded scene has it.</summary>
    public static Scene GetSceneByName(string name) =>
        Engine.Current.Scenes.Find(name) ?? throw new ArgumentException($"Scene is not fount. scene = {name}");

    private static AssetOperation<SceneInstance> CreateSceneInstanceHandle(SceneOperationRequest request)
    {
        var mode = request.Operation == SceneOperation.Add ? SceneLoadMode.Additive : SceneLoadMode.Single;
        return Engine.Current.Assets.LoadSceneAsync(request.SceneName, mode, activateOnLoad: true, priority: ScenePriority);
    }
}
