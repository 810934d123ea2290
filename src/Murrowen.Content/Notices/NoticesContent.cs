using Murrowen.Runtime;

namespace Murrowen.Content.Notices;

/// <summary>Enters the notices (the save-failure notice) and the restore window into the catalogue.</summary>
public static class NoticesContent
{
    /// <summary>Registers the built-in notice and the restore window's template.</summary>
    public static void Register(AssetCatalog catalog, string label)
    {
        BuiltInResources.Register(SaveNoticeTemplate.Path, SaveNoticeTemplate.Build);
        catalog.RegisterTemplate(Backup.RestoreWindowTemplate.Address, Backup.RestoreWindowTemplate.Build, label);
    }
}
