using Murrowen.Runtime;

namespace Murrowen.Battle;

/// <summary>The close button of the win and lose windows: back to the home screen.</summary>
public sealed class ResultCloseButton : Component
{
    /// <summary>Leaves the battle.</summary>
    public void OnClickClose() => BattleExit.ToHome();
}
