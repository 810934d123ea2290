using Murrowen.App;
using Murrowen.Messaging;
using Murrowen.Resources;
using Murrowen.Runtime;

namespace Quorvane;

/// <summary>
/// The scene stack: carries out every <see cref="SceneOperationRequest"/> batch (one move that
/// replaces the loaded scenes, the sub-scenes added over it, removals) behind the loading window,
/// and remembers which scenes it loaded. A batch that arrives while another is loading is ignored,
/// so a double tap cannot interleave two batches and break the stack.
/// </summary>
public sealed class SceneManager
{
    private static SceneManager? _instance;
    private readonly Dictionary<string, SceneInstance> _scenes = new(StringComparer.Ordinal);
    private readonly IDisposable _subscription;
    private bool _isLoading;

    static SceneManager() => ProcessState.OnReset(() =>
    {
        _instance?._subscription.Dispose();
        _instance = null;
    });

    private SceneManager() => _subscription = Messenger.Subscribe<SceneOperationRequest>(req => SceneLoadRequest(req).Forget());

    /// <summary>The single manager, created on first use.</summary>
    public static SceneManager Instance => _instance ??= new SceneManager();

    /// <summary>The scenes this manager loaded that are still loaded, by name.</summary>
    public static Dictionary<string, SceneInstance> Scenes => Instance._scenes;

    /// <summary>True while a batch is being carried out.</summary>
    public static bool IsLoading => Instance._isLoading;

    /// <summary>Makes sure the manager exists and listens to scene requests.</summary>
    public static void Load() => _ = Instance;

    /// <summary>True when a loaded scene has that name.</summary>
    public static bool CheckExistScene(string scene) => Engine.Current.Scenes.Loaded.Any(s => s.Name == scene);

    /// <summary>Shows the loading window and carries out the batch, unless another batch is still loading.</summary>
    public async Task SceneLoadRequest(SceneOperationRequest req)
    {
        if (_isLoading)
        {
            Log.Warning($"SceneOperationRequest ignored while another batch loads. {req.SceneName} : {req.Operation}");
            return;
        }

        _isLoading = true;
        try
        {
            LoadingWindowManager.Instance?.SceneObject.SetActive(true);
            await ExecuteSceneEvent(req);
        }
        finally
        {
            _isLoading = false;
        }
    }

    /// <summary>Carries out one batch in operation order (move, additions, removals), one request after the other.</summary>
    public async Task ExecuteSceneEvent(SceneOperationRequest req)
    {
        var requests = SceneBatch.Ordered(req);
        var count = requests.Count(r => r.Operation is SceneOperation.Move or SceneOperation.Add);
        LoadingWindowManager.Instance?.SetLoadSceneCount(count);
        Log.Write($"SceneLoadCount : {count}");
        foreach (var request in requests)
        {
            Log.Write($"{request.SceneName} : {request.Operation}");
            if (await Carry(request))
            {
                Log.Write($"{request.SceneName} : {request.Operation} : end.");
            }
        }
    }

    private async Task<bool> Carry(SceneOperationRequest request)
    {
        switch (request.Operation)
        {
            case SceneOperation.Move:
                _scenes.Clear();
                _scenes[request.SceneName] = await ResourceLoader.MoveScene(request);
                return true;
            case SceneOperation.Add:
                if (_scenes.ContainsKey(request.SceneName))
                {
                    return false;
                }

                _scenes[request.SceneName] = await ResourceLoader.AddScene(request);
                return true;
            case SceneOperation.Unload:
                if (!_scenes.TryGetValue(request.SceneName, out var handle))
                {
                    return false;
                }

                await ResourceLoader.UnloadScene(request, handle);
                _scenes.Remove(request.SceneName);
                return true;
            default:
                return true;
        }
    }
}
