using Murrowen.Messaging;
using Murrowen.Runtime;

namespace Murrowen.Backup;

/// <summary>Makes the running game forget what it read of the player's files, so every screen reads them again (after a restore).</summary>
public static class PlayerFilesReload
{
    /// <summary>Has the instance managers empty their pools and the preferences read again on their next use.</summary>
    public static void ForgetLoaded()
    {
        Messenger.Publish(new PlayerFilesReplaced());
        Engine.Current.Preferences.Reload();
    }
}
