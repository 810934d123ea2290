using Murrowen.Backup;
using Murrowen.Content.Ui;
using Murrowen.Content.View;
using Murrowen.Runtime;
using Murrowen.Runtime.Ui;

namespace Murrowen.Content.Backup;

/// <summary>The settings screen's "Back up now" and "Restore" buttons, side by side, and the line under them that says where the backup went.</summary>
public static class BackupButtons
{
    /// <summary>What the line says until a backup is made.</summary>
    public const string Hint = "Your files are backed up at each start; the newest 10 are kept.";

    private const float Gap = 16f;
    private const float MessageHeight = 60f;

    /// <summary>Adds the buttons' row and the message row to the settings list.</summary>
    public static void AddRows(SceneObject rows)
    {
        var buttons = RectTransform.Create("Backup", rows).SceneObject;
        ConfigScene.AddRow(rows, buttons.GetComponent<RectTransform>()!);
        var message = ConfigScene.AddMessage(rows, "BackupMessage", Hint, MessageHeight);
        ConfigScene.PlaceHalf(UiKit.Button("BackupNowButton", buttons, "Back up now", ButtonRole.Secondary, () => message.Text = BackupActions.BackUpNow(), 28f), 0f, Gap);
        ConfigScene.PlaceHalf(UiKit.Button("RestoreButton", buttons, "Restore", ButtonRole.Secondary, OpenRestoreWindow, 28f), 0.5f, Gap);
    }

    /// <summary>Opens the restore window over the current screen.</summary>
    public static void OpenRestoreWindow() => Engine.Current.Assets.InstantiateAsync(RestoreWindowTemplate.Address);
}
