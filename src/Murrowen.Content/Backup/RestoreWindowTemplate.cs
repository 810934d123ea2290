using Murrowen.Backup;
using Murrowen.Content.Ui;
using Murrowen.Runtime;
using Murrowen.Runtime.Ui;

namespace Murrowen.Content.Backup;

/// <summary>
/// The restore window: a card over a dimmed screen listing the backups newest first, one row
/// per date, with a confirmation card on top. It carries the <see cref="RestoreWindow"/>. On the
/// landscape canvas the card is wider and shorter and the dates stand two to a line, still newest
/// first in reading order.
/// </summary>
public static class RestoreWindowTemplate
{
    /// <summary>The window's address.</summary>
    public const string Address = "RestoreWindow";

    /// <summary>Above the screen that opens it, below the loading window.</summary>
    public const int SortOrder = 500;

    private const float RowTop = 190f;
    private const float RowHeight = 58f;
    private const float RowGap = 8f;
    private const float RowInset = 48f;

    private const float LandscapeWidth = 760f;
    private const float LandscapeHeight = 600f;
    private const float LandscapeRowTop = 144f;
    private const float ColumnGap = 24f;

    /// <summary>Builds a detached window that lists the backups when it is placed.</summary>
    public static SceneObject Build()
    {
        var root = UiKit.Canvas("RestoreWindow", SortOrder);
        var window = root.AddComponent<RestoreWindow>();
        UiKit.Panel("Dim", root, Palette.Dim);
        var card = UiKit.Panel("Card", root, Palette.Card, cornerRadius: 32f).Centered(0f, 0f, 580f, 1000f)
            .InLandscape(r => r.SizeDelta = new(LandscapeWidth, LandscapeHeight)).SceneObject;
        UiKit.Panel("Accent", card, Palette.Ember, cornerRadius: 4f).Centered(0f, -470f, 120f, 8f)
            .InLandscape(r => r.AnchoredPosition = new(0f, 30f - (LandscapeHeight / 2f)));
        UiKit.Text("Heading", card, "Restore a backup", 42f, Palette.Ink, bold: true).Band(top: 50f, height: 60f)
            .InLandscape(r => r.StretchHorizontally(36f, 56f));
        UiKit.Text("Hint", card, "Newest first. Choose the date to go back to.", 24f, Palette.InkSoft).Band(top: 116f, height: 50f, inset: 40f)
            .InLandscape(r => r.StretchHorizontally(92f, 40f, 40f, 40f));
        var columnWidth = (LandscapeWidth - (2f * RowInset) - ColumnGap) / 2f;
        for (var i = 0; i < Backups.Kept; i++)
        {
            var row = i;
            var (left, top) = (RowInset + (i % 2 * (columnWidth + ColumnGap)), LandscapeRowTop + (i / 2 * (RowHeight + RowGap)));
            var button = UiKit.Button($"Backup{i + 1}", card, string.Empty, ButtonRole.Secondary, () => window.Choose(row), 28f)
                .Band(top: RowTop + (i * (RowHeight + RowGap)), height: RowHeight, inset: RowInset)
                .InLandscape(r => r.SetTopLeftRect(left, top, columnWidth, RowHeight));
            window.Rows.Add((button, button.SceneObject.GetComponentInChildren<Label>(includeInactive: true)!));
        }

        window.Message = UiKit.Text("Message", card, string.Empty, 24f, Palette.InkSoft).Band(top: 840f, height: 40f, inset: 40f)
            .InLandscape(r => r.StretchHorizontally(472f, 40f, 40f, 40f));
        UiKit.Button("CloseButton", card, "Close", ButtonRole.Secondary, window.Close, 30f).PressedByEscape(EscapeRole.Cancel).Band(top: 894f, height: 72f, inset: 150f)
            .InLandscape(r => r.StretchHorizontally(LandscapeHeight - 84f, 64f, 240f, 240f));
        BuildConfirmation(root, window);
        return root;
    }

    private static void BuildConfirmation(SceneObject root, RestoreWindow window)
    {
        var layer = UiKit.Panel("Confirmation", root, Palette.Dim).SceneObject;
        var card = UiKit.Panel("Card", layer, Palette.Card, cornerRadius: 32f).Centered(0f, 0f, 520f, 440f).SceneObject;
        window.Question = UiKit.Text("Question", card, string.Empty, 28f, Palette.Ink).Band(top: 40f, height: 200f, inset: 40f);
        UiKit.Button("RestoreButton", card, "Restore", ButtonRole.Destructive, window.ConfirmRestore).Band(top: 260f, height: 76f, inset: 60f);
        UiKit.Button("CancelButton", card, "Cancel", ButtonRole.Secondary, window.CancelRestore, 28f).PressedByEscape(EscapeRole.Cancel).Band(top: 350f, height: 60f, inset: 120f);
        window.Confirmation = layer;
    }
}
