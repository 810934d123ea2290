using Murrowen.Messaging;
using Murrowen.View;

namespace Murrowen.Battle;

/// <summary>Leaves the battle for the home screen with its menu and status panels.</summary>
public static class BattleExit
{
    /// <summary>Publishes the move to "Top" with "Menu" and "Status" added.</summary>
    public static void ToHome() => Messenger.Publish(HomeScreen.Open());
}
