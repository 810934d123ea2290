namespace Quorvane;

/// <summary>The order in which the requests of one batch are carried out.</summary>
internal static class SceneBatch
{
    /// <summary>The chain flattened from its head and sorted by operation (stable): none, move, additions, removals.</summary>
    public static List<SceneOperationRequest> Ordered(SceneOperationRequest head)
    {
        var chain = new List<SceneOperationRequest>();
        for (var request = head; request is not null; request = request.SubSceneRequest)
        {
            chain.Add(request);
        }

        return [.. chain.OrderBy(r => (int)r.Operation)];
    }
}
