/*
 * Turns the key of a clicked menu button into scene requests published through Messenger. For a
 * battle it first fills the shared BattleCharacterHolder with the enemy and the player's
 * character, and only then publishes the move.
 */
using Murrowen.App;
using Murrowen.Battle;
using Murrowen.Messaging;
using Murrowen.UI;
using Quorvane;

namespace Murrowen.View.Training;

/// <summary>The home menu: each button's key names the screen it opens.</summary>
public sealed class MenuButtonList : StringArgButtonList
{
    /// <summary>The enemy data every battle from the menu fights.</summary>
    public const string EnemyStatus = "TavrikamonStatus";

    /// <inheritdoc/>
    public override void OnClick(string key)
    {
        // A key that matches no case publishes nothing.
        switch (key)
        {
            // Both keys share this body because the key itself is the scene to move to:
            // SCENE_CONFIG gives a Move to SCENE_CONFIG, then an Add of SCENE_GO_HOME.
            case Constants.SCENE_TRAINING_SELECT:
            case Constants.SCENE_CONFIG:
                Messenger.Publish(SceneOperationRequest.CreateSceneRequest(
                [
                    new(key, SceneOperation.Move),
                    new(Constants.SCENE_GO_HOME, SceneOperation.Add),
                ])!);
                break;
            case Constants.SCENE_BATTLE:
                BattleCharacterHolder.Instance.SetEnemy(EnemyStatus);
                BattleCharacterHolder.Instance.SetMyCharacter();
                Messenger.Publish(new SceneOperationRequest(Constants.SCENE_BATTLE, SceneOperation.Move));
                break;
        }
    }
}
