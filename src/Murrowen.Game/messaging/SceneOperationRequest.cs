namespace Quorvane;

/// <summary>One scene move, addition or removal; a chain of them through <see cref="SubSceneRequest"/> is one batch.</summary>
public sealed class SceneOperationRequest
{
    /// <summary>Makes a request without a sub-request.</summary>
    public SceneOperationRequest(string sceneName, SceneOperation operation)
        : this(sceneName, operation, null)
    {
    }

    private SceneOperationRequest(string sceneName, SceneOperation operation, SceneOperationRequest? subRequest)
    {
        SceneName = sceneName;
        Operation = operation;
        SubSceneRequest = subRequest;
    }

    /// <summary>The scene's address; also its key among the loaded scenes.</summary>
    public string SceneName { get; }

    /// <summary>What to do with the scene.</summary>
    public SceneOperation Operation { get; }

    /// <summary>The next request of the same batch, or none.</summary>
    public SceneOperationRequest? SubSceneRequest { get; }

    /// <summary>
    /// Builds a batch from entries in insertion order: each request links the one made for the
    /// previous entry, and the request made last is returned.
    /// </summary>
    public static SceneOperationRequest? CreateSceneRequest(IEnumerable<KeyValuePair<string, SceneOperation>> scenes)
    {
        SceneOperationRequest? last = null;
        foreach (var (name, operation) in scenes)
        {
            last = new SceneOperationRequest(name, operation, last);
        }

        return last;
    }
}
