using Murrowen.App;
using Murrowen.Messaging;
using Murrowen.Runtime;
using Murrowen.Runtime.Ui;
using Quorvane;

namespace Murrowen.Backup;

/// <summary>
/// The restore window: lists the backups newest first with their dates; choosing one asks for
/// confirmation, then backs up the current files, restores the chosen ones, and returns to the
/// title so every screen reads the restored files.
/// </summary>
public sealed class RestoreWindow : Component
{
    private List<BackupFolder> _backups = [];
    private BackupFolder? _chosen;

    /// <summary>The list's rows, one per backup shown (at most <see cref="Backups.Kept"/>), each with the label that shows its date.</summary>
    public List<(Button Button, Label Date)> Rows { get; } = [];

    /// <summary>The line under the list: no backups yet, or why a restore failed.</summary>
    public Label? Message { get; set; }

    /// <summary>The confirmation card, hidden until a backup is chosen.</summary>
    public SceneObject? Confirmation { get; set; }

    /// <summary>The confirmation's question.</summary>
    public Label? Question { get; set; }

    /// <inheritdoc/>
    protected override void Awake()
    {
        Confirmation?.SetActive(false);
        Refresh();
    }

    /// <summary>Reads the backups again and fills the rows.</summary>
    public void Refresh()
    {
        _backups = Backups.List(DataDirectory.Path);
        for (var i = 0; i < Rows.Count; i++)
        {
            var shown = i < _backups.Count;
            Rows[i].Button.SceneObject.SetActive(shown);
            Rows[i].Date.Text = shown ? _backups[i].Label : string.Empty;
        }

        SetMessage(_backups.Count == 0 ? "There are no backups yet." : string.Empty);
    }

    /// <summary>Row handler: asks to confirm the restore of the row's backup.</summary>
    public void Choose(int row)
    {
        if (row >= _backups.Count)
        {
            return;
        }

        _chosen = _backups[row];
        if (Question is not null)
        {
            Question.Text = $"Restore the backup of {_chosen.Label}?\n\nYour progress now is backed up first.";
        }

        Confirmation?.SetActive(true);
    }

    /// <summary>Confirmation handler: restores the chosen backup and returns to the title.</summary>
    public void ConfirmRestore()
    {
        Confirmation?.SetActive(false);
        if (_chosen is not { } backup)
        {
            return;
        }

        try
        {
            Backups.Restore(DataDirectory.Path, backup);
        }
        catch (Exception exception) when (exception is PlayerFilesException or IOException or UnauthorizedAccessException)
        {
            Log.Runtime($"Backup {backup.Name} could not be restored: {exception.Message}");
            SetMessage($"This backup could not be restored: {exception.Message}");
            return;
        }

        PlayerFilesReload.ForgetLoaded();
        Log.Write($"Restored backup {backup.Name}");
        SceneObject.Destroy(SceneObject);
        Messenger.Publish(new SceneOperationRequest(Constants.SCENE_TITLE, SceneOperation.Move));
    }

    /// <summary>Confirmation handler: keeps the files as they are.</summary>
    public void CancelRestore()
    {
        _chosen = null;
        Confirmation?.SetActive(false);
    }

    /// <summary>Close handler.</summary>
    public void Close() => SceneObject.Destroy(SceneObject);

    private void SetMessage(string text)
    {
        if (Message is not null)
        {
            Message.Text = text;
        }
    }
}
