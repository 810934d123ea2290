using Murrowen.App;
using Murrowen.Messaging;
using Quorvane;

namespace Murrowen.Battle;

/// <summary>Leaves the battle for the home screen with its menu and status panels.</summary>
public static class BattleExit
{
    /// <summary>Publishes the move to "Top" with "Menu" and "Status" added.</summary>
    public static void ToHome() => Messenger.Publish(SceneOperationRequest.CreateSceneRequest(
    [
        new(Constants.SCENE_TOP, SceneOperation.Move),
        new(Constants.SCENE_MENU, SceneOperation.Add),
        new(Constants.SCENE_STATUS, SceneOperation.Add),
    ])!);
}
