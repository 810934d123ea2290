using Murrowen.Model;
using Murrowen.Runtime;
using Murrowen.ViewModel;

namespace Murrowen.Backup;

/// <summary>Makes the running game forget what it read of the player's files, so every screen reads them again (after a restore).</summary>
public static class PlayerFilesReload
{
    /// <summary>Empties the model and view-model pools and has the preferences read again on their next use.</summary>
    public static void ForgetLoaded()
    {
        ModelManager.Instance.ModelPool.Clear();
        ViewModelManager.Instance.ModelPool.Clear();
        Engine.Current.Preferences.Reload();
    }
}
