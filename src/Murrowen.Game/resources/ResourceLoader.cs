using Murrowen.Runtime;

namespace Murrowen.Resources;

/// <summary>
/// The game's one door to its assets: templates, images, sounds, controllers and texts by
/// address, instances of templates, label preloads and scene loads, all as awaitable tasks.
/// </summary>
public static partial class ResourceLoader
{
    /// <summary>The asset of type T at the address, or none when it is missing.</summary>
    public static Task<T?> Load<T>(string address)
        where T : class => LoadResource<T>(address);

    /// <summary>The store's load operation for the address.</summary>
    public static AssetOperation<T> GetAsyncOperation<T>(string address)
        where T : class => Engine.Current.Assets.LoadAsync<T>(address);

    /// <summary>
    /// A new instance of the template at the address, under the parent or at the top of the
    /// active scene, already named after the address when the caller resumes; none when it fails.
    /// </summary>
    public static Task<SceneObject?> Instantiate(string address, SceneObject? parent = null, bool instantiateInWorldSpace = false) =>
        InstantiateResource(address, parent, instantiateInWorldSpace);

    /// <summary>Makes sure the assets carrying the label are at hand; completes when done, failed or not.</summary>
    public static async Task LoadFromLabel<T>(string label) => await PreloadDependencie(label);

    private static Task<T?> LoadResource<T>(string address)
        where T : class => GetAsyncOperation<T>(address).AsTask();

    private static async Task<SceneObject?> InstantiateResource(string address, SceneObject? parent, bool instantiateInWorldSpace)
    {
        var operation = Engine.Current.Assets.InstantiateAsync(address, parent, instantiateInWorldSpace);
        operation.Completed += done =>
        {
            if (done.Result is { } instance)
            {
                instance.Name = address;
            }
        };
        return await operation.AsTask();
    }

    private static async Task PreloadDependencie(string label)
    {
        var stackTrace = Environment.StackTrace;
        var operation = Engine.Current.Assets.DownloadDependenciesAsync(label);
        operation.Completed += done =>
        {
            if (done.Result is null)
            {
                Log.Error($"Resource load failed. resource label = {label}, stack trace = {stackTrace}");
            }
        };
        IAssetOperation pending = operation;
        await pending;
    }
}
