using Murrowen.Runtime;
using Murrowen.Runtime.Ui;

namespace Murrowen.App;

/// <summary>The debug panel's text: every line the log reports, newest on top, emptied after 31 lines.</summary>
public sealed class DebugLogText : Component
{
    private const int MaxLines = 30;

    /// <summary>The panel's text element, set in the scene.</summary>
    public Label? message { get; set; }

    /// <summary>Lines shown since the panel was last emptied.</summary>
    public int insertCount { get; private set; }

    /// <inheritdoc/>
    protected override void Awake()
    {
        SetText(string.Empty);
        Log.MessageReceived += OnMessage;
    }

    /// <inheritdoc/>
    protected override void OnDestroy() => Log.MessageReceived -= OnMessage;

    private void OnMessage(LogEntry entry)
    {
        if (insertCount > MaxLines)
        {
            insertCount = 0;
            SetText(string.Empty);
        }

        insertCount++;
        SetText($"{entry.Message} : {entry.StackTrace}\n" + (message?.Text ?? string.Empty));
    }

    private void SetText(string text)
    {
        if (message is not null)
        {
            message.Text = text;
        }
    }
}
