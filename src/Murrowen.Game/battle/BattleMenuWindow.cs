using Murrowen.Runtime;

namespace Murrowen.Battle;

/// <summary>The in-battle menu: close it, or give up and go home without recording anything.</summary>
public sealed class BattleMenuWindow : Component
{
    /// <summary>Closes the window.</summary>
    public void OnClickClose() => SceneObject.Destroy(SceneObject);

    /// <summary>Abandons the battle for the home screen.</summary>
    public void OnClickGiveUp() => BattleExit.ToHome();
}
