using Murrowen.App;
using Murrowen.Content.Ui;
using Murrowen.Runtime;
using Murrowen.Runtime.Ui;
using Murrowen.View;

namespace Murrowen.Content.View;

/// <summary>
/// The settings screen: a heading over a card holding a vertical list of rows (player, sound,
/// the captions switch, the layout's shape, the phone sensor's switch, help, the two web pages, back to the title). More rows go into the list with <see cref="AddRow"/>.
/// The landscape canvas is not tall enough for the list, so there the card is wider and the
/// same rows stand in two columns, the first from the top of the list down to about half its height.
/// </summary>
public static class ConfigScene
{
    /// <summary>The scene's address.</summary>
    public const string Address = Constants.SCENE_CONFIG;

    /// <summary>The height of one row of the list.</summary>
    public const float RowHeight = 74f;

    /// <summary>The gap between two rows.</summary>
    public const float RowGap = 10f;

    private const float CardTop = 152f;
    private const float Margin = 24f;
    private const float Padding = 28f;
    private const float LandscapeCardTop = 116f;
    private const float LandscapePadding = 24f;
    private const float ColumnGap = 32f;

    /// <summary>Fills the scene with its objects.</summary>
    public static void Build(Scene scene)
    {
        var canvas = UiKit.Canvas("Canvas");
        var view = canvas.AddComponent<ConfigView>();
        UiKit.Panel("Background", canvas, Palette.Night);
        UiKit.Panel("Glow", canvas, Palette.Dusk.WithAlpha(0.55f)).Band(top: 0f, height: 136f);
        UiKit.Text("Heading", canvas, "Settings", 48f, Palette.Ember, bold: true).Band(top: 36f, height: 64f, inset: 180f);

        var rows = Rows(canvas);
        AddRow(rows, ViewKit.CaptionedButton("PlayerButton", rows, "Player", "icon_settings", ButtonRole.Secondary, view.OnClickPlayerSetting));
        AddRow(rows, ViewKit.CaptionedButton("SoundButton", rows, "Sound", "icon_sound", ButtonRole.Secondary, view.OnClickConfig));
        AddRow(rows, CaptionsSwitchRow.Build(rows));
        AddRow(rows, LayoutChoiceRow.Build(rows));
        AddRow(rows, Phone.PhoneSensorRow.Build(rows));
        AddRow(rows, ViewKit.CaptionedButton("HelpButton", rows, "Help", "icon_help", ButtonRole.Secondary, view.OnClickHelp));
        PageLinksRow.AddRows(rows, view);
        Backup.BackupButtons.AddRows(rows);
        AddRow(rows, UiKit.Button("TitleButton", rows, "Back to title", ButtonRole.Secondary, view.OnClickGoTitle, 30f));
        InTwoColumns(rows);
        scene.Add(canvas);
    }

    /// <summary>Adds a control as the next row of the list, one row high.</summary>
    public static void AddRow(SceneObject rows, Component row) =>
        row.SceneObject.AddComponent<LayoutElement>().PreferredHeight = RowHeight;

    /// <summary>Adds a line of small text as the next row of the list, of its own height; its owner changes what it says.</summary>
    public static Label AddMessage(SceneObject rows, string name, string text, float height)
    {
        var message = UiKit.Text(name, rows, text, 22f, Palette.InkSoft);
        message.SceneObject.AddComponent<LayoutElement>().PreferredHeight = height;
        return message;
    }

    /// <summary>Fits a control to the left (<paramref name="from"/> 0) or right (0.5) half of its row, leaving <paramref name="gap"/> between the halves.</summary>
    public static void PlaceHalf(Component control, float from, float gap = 0f)
    {
        var rect = control.GetComponent<RectTransform>()!;
        rect.AnchorMin = new(from, 0f);
        rect.AnchorMax = new(from + 0.5f, 1f);
        rect.AnchoredPosition = new(from == 0f ? -gap / 4f : gap / 4f, 0f);
        rect.SizeDelta = new(-gap / 2f, 0f);
    }

    // The card grows with its rows, so rows added later need no new layout.
    private static SceneObject Rows(SceneObject canvas)
    {
        var card = UiKit.Panel("Card", canvas, Palette.Card, ViewKit.CardRadius).SceneObject;
        var rect = card.GetComponent<RectTransform>()!;
        rect.StretchHorizontally(top: CardTop, height: 0f, left: Margin, right: Margin);
        var list = card.AddComponent<VerticalLayoutGroup>();
        list.Padding = RectOffset.All(Padding);
        list.Spacing = RowGap;
        card.AddComponent<ContentSizeFitter>().VerticalFit = FitMode.PreferredSize;
        return card;
    }

    // The landscape arrangement of the finished list: the rows keep their heights and order and
    // fill the first column down to about half the list's height, then the second. The list's
    // own stacking and growing stand aside there, so each row keeps the place given here.
    private static void InTwoColumns(SceneObject card)
    {
        var rows = card.Children.Select(c => (Rect: c.GetComponent<RectTransform>()!, Height: c.GetComponent<LayoutElement>()!.PreferredHeight)).ToList();
        var half = (rows.Sum(r => r.Height) + (RowGap * (rows.Count - 1))) / 2f;
        var width = CanvasShapes.LandscapeSize.X - (2f * Margin);
        var columnWidth = (width - (2f * LandscapePadding) - ColumnGap) / 2f;
        var (x, y, bottom) = (LandscapePadding, LandscapePadding, 0f);
        foreach (var (rect, height) in rows)
        {
            // A row that would end past the middle starts the second column, unless it is the first.
            if (x == LandscapePadding && y > LandscapePadding && y - LandscapePadding + height > half)
            {
                (x, y) = (LandscapePadding + columnWidth + ColumnGap, LandscapePadding);
            }

            var (left, top) = (x, y);
            rect.InLandscape(r => r.SetTopLeftRect(left, top, columnWidth, height));
            y += height + RowGap;
            bottom = MathF.Max(bottom, y - RowGap);
        }

        var cardHeight = bottom + LandscapePadding;
        card.GetComponent<RectTransform>()!.InLandscape(r => r.SetFixed(new(0.5f, 0f), new(0f, LandscapeCardTop), new(width, cardHeight), new(0.5f, 0f)));
        var list = card.GetComponent<VerticalLayoutGroup>()!;
        var fitter = card.GetComponent<ContentSizeFitter>()!;
        ShapeLayout.OnShape(card, shape => list.Enabled = fitter.Enabled = shape == CanvasShape.Portrait);
    }
}
