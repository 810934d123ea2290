using Murrowen.App;
using Quorvane;

namespace Murrowen.View;

/// <summary>The scene batches that open the home screen: "Top" with "Menu" and "Status" over it.</summary>
public static class HomeScreen
{
    /// <summary>The entries as the title and the character form give them: the move first, then the two additions.</summary>
    public static readonly KeyValuePair<string, SceneOperation>[] Batch =
    [
        new(Constants.SCENE_TOP, SceneOperation.Move),
        new(Constants.SCENE_MENU, SceneOperation.Add),
        new(Constants.SCENE_STATUS, SceneOperation.Add),
    ];

    /// <summary>The entries as the way back home gives them: the two additions, then the move.</summary>
    public static readonly KeyValuePair<string, SceneOperation>[] ReturnBatch =
    [
        new(Constants.SCENE_MENU, SceneOperation.Add),
        new(Constants.SCENE_STATUS, SceneOperation.Add),
        new(Constants.SCENE_TOP, SceneOperation.Move),
    ];

    /// <summary>The batch that opens home from the title or the character form.</summary>
    public static SceneOperationRequest Open() => SceneOperationRequest.CreateSceneRequest(Batch)!;

    /// <summary>The batch that returns home from another screen.</summary>
    public static SceneOperationRequest Return() => SceneOperationRequest.CreateSceneRequest(ReturnBatch)!;
}
