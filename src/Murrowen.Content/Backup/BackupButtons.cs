using Murrowen.Backup;
using Murrowen.Content.Ui;
using Murrowen.Runtime;
using Murrowen.Runtime.Ui;

namespace Murrowen.Content.Backup;

/// <summary>The settings screen's "Back up now" and "Restore" buttons with the line that says where the backup went.</summary>
public static class BackupButtons
{
    /// <summary>Adds the two buttons side by side and the message line under them into <paramref name="parent"/>, from <paramref name="top"/>.</summary>
    public static void Build(SceneObject parent, float top, float inset = 48f)
    {
        var row = RectTransform.Create("Backup", parent).StretchToParent().SceneObject;
        var message = UiKit.Text("BackupMessage", row, string.Empty, 22f, Palette.InkSoft).Band(top: top + 84f, height: 60f, inset: inset);
        UiKit.Button("BackupNowButton", row, "Back up now", Palette.Go, Palette.Light, () => message.Text = BackupActions.BackUpNow(), 28f)
            .Anchored(new(0f, 0f), inset, top, 250f, 72f);
        UiKit.Button("RestoreButton", row, "Restore", Palette.Quiet, Palette.Ink, OpenRestoreWindow, 28f)
            .Anchored(new(1f, 0f), -inset, top, 250f, 72f);
    }

    /// <summary>Opens the restore window over the current screen.</summary>
    public static void OpenRestoreWindow() => Engine.Current.Assets.InstantiateAsync(RestoreWindowTemplate.Address);
}
