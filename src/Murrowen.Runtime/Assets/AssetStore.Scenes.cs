namespace Murrowen.Runtime;

public sealed partial class AssetStore
{
    /// <summary>
    /// Loads the scene registered at an address, replacing every loaded scene (the surviving
    /// objects stay) or beside them. Completes with <see cref="SceneInstance.Empty"/> on failure.
    /// Operations complete in request order, so <paramref name="priority"/> orders nothing here.
    /// </summary>
    public AssetOperation<SceneInstance> LoadSceneAsync(string address, SceneLoadMode mode, bool activateOnLoad = true, int priority = 100)
    {
        var operation = new AssetOperation<SceneInstance>();
        Defer(() =>
        {
            if (Resolve<SceneDefinition>(address) is not { } definition)
            {
                operation.Fail(SceneInstance.Empty);
                return;
            }

            var instance = new SceneInstance(address, definition, mode);
            if (activateOnLoad && !TryActivate(instance))
            {
                operation.Fail(SceneInstance.Empty);
                return;
            }

            operation.Succeed(instance);
        });
        return operation;
    }

    /// <summary>Unloads a scene loaded through the store; completes with the instance, or the empty one when it was not loaded.</summary>
    public AssetOperation<SceneInstance> UnloadSceneAsync(SceneInstance instance)
    {
        var operation = new AssetOperation<SceneInstance>();
        Defer(() =>
        {
            if (instance.Scene is not { IsLoaded: true } scene)
            {
                Log.Runtime($"Scene unload failed: address = {instance.Address}, the scene is not loaded");
                operation.Fail(SceneInstance.Empty);
                return;
            }

            Engine.Current.Scenes.Unload(scene);
            operation.Succeed(instance);
        });
        return operation;
    }

    internal AssetOperation<SceneInstance> Activate(SceneInstance instance)
    {
        var operation = new AssetOperation<SceneInstance>();
        Defer(() =>
        {
            if (instance.IsValid && TryActivate(instance))
            {
                operation.Succeed(instance);
            }
            else
            {
                operation.Fail(SceneInstance.Empty);
            }
        });
        return operation;
    }

    private static bool TryActivate(SceneInstance instance)
    {
        try
        {
            instance.ActivateNow();
            return true;
        }
        catch (Exception exception)
        {
            Log.Runtime($"Scene load failed: address = {instance.Address}, error = {exception.Message}");
            return false;
        }
    }
}
